/*
 * Sets up the doll roulette by giving RouletteScene a look and rules, then furnishes its gallery
 * with a row of cabinets and a tour between them. The cabinets come before Run, because the script
 * receives the places they have registered. Two scripts work together here: CamKolLudi drives the
 * tour, and RandomS, which runs the wheel, is given it as Walls.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Prizes;
using Wobbleton.Art.Showrooms;
using Wobbleton.Art.Toys;
using Wobbleton.Scripts.Collections;

namespace Wobbleton.Scenes.Wheels;

/// <summary>The doll roulette, and the three cabinets side by side that it fills.</summary>
public static class ToyShopScene
{
    private const double WallSpacing = 9, WallDistance = 8.2;

    private static readonly RouletteLook Look = new(
        "TOY SHOP", "doll", Pink.Darker(.1), ToyShopArt.Shop, ToyShopArt.ShopNear, ToyShopArt.Wheel, Dolls.All, Rarities.Dolls, Music.ToyShop, Loops.ToyWheel);

    public static void Build(Scene scene)
    {
        var roulette = new RouletteScene(scene, Look, RandomS.Rules);
        var camera = roulette.Gallery.AddCamera(ViewOf(0), new() { Lighting = Lights.Cabinet, ShadowReach = 10, KeptWidth = .88f });
        // The shop is one model for the whole row, so it is centred on wall 1, the middle of the
        // three.
        var shop = roulette.Gallery.Add(ToyShopArt.Gallery, FloorOf(1), yaw: 180);
        shop.Shadow = Shadow.Still;
        var framing = RouletteScene.KeepRugsWhole(camera);
        framing.Keep(shop, ToyShopArt.GalleryNear);
        TourStop[] stops = [.. ToyShopArt.Walls.Select((_, wall) => AddWall(roulette, wall, framing))];
        var row = new TourRow(camera.Node, roulette.GalleryPanel, stops, CamKolLudi.ClipName, pulsesArrows: false);
        // The script needs the row's Tour and the row needs the script's Stenka, so the row is
        // made first and wired once both exist.
        var walls = scene.Run(new CamKolLudi { Tour = row.Tour });
        row.Wire(walls.Stenka);

        // A squarish or a tall window takes it into the row along the bottom, so that the near floor stands whole above the buttons.
        var freeSpin = roulette.Panel.Add(Buttons.Main("FREE SPIN", width: 220).At(Anchor.BottomLeft, 22, -116).TallAt(Anchor.BottomLeft, 597, -28, above: ScreenLayout.SquareHeight));
        // The button has to exist before the script that receives it, and its click can be wired
        // only after the script is made.
        var script = roulette.Run(stage => new RandomS { Stage = stage, FreeSpin = freeSpin, Walls = walls }, draw: script => script.Rulet);
        freeSpin.Does(script.PoluchitBonus);
    }

    private static Pose ViewOf(int wall) => new(RandomS.FirstWall + (wall * WallSpacing, 0, 0), Quat.FromEuler((-5, 0, 0)));

    /// <summary>
    /// Shares its X with ViewOf, so each view faces its own cabinet squarely: wall 2 lies 2 * 9 =
    /// 18 along from the first. Y is set to 0 to stand the cabinet on the floor, whatever the
    /// camera's height.
    /// </summary>
    private static Xyz FloorOf(int wall) => (RandomS.FirstWall.X + wall * WallSpacing, 0, RandomS.FirstWall.Z + WallDistance + Interior.Wall);

    private static TourStop AddWall(RouletteScene roulette, int wall, FrameBetweenControls framing)
    {
        var (name, colour) = ToyShopArt.Walls[wall];
        var cabinet = roulette.Gallery.Add(ToyShopArt.Cabinet(colour), FloorOf(wall), yaw: 180);
        cabinet.Shadow = Shadow.Still;
        framing.Keep(cabinet, [(ToyShopArt.CabinetTop, ToyShopArt.CabinetTop)]);
        framing.Dress(cabinet.Add(new Node(ToyShopArt.Crown(colour)) { Shadow = Shadow.Still }), ToyShopArt.CrownBox);
        foreach (var (model, box) in ToyShopArt.TallDressing(colour))
            framing.Dress(cabinet.Add(new Node(model) { Shadow = Shadow.Still }), box);
        // Dolls are numbered in the order that AddPlace is called, wall by wall, so reordering the
        // walls or the dolls puts other items in these places.
        var tags = Enumerable.Range(0, ToyShopArt.DollsOnWall)
            .Select(doll => roulette.AddPlace(cabinet, ToyShopArt.PlaceOf(doll), ToyShopArt.DollSize, (0, 11), 112));
        return new(ViewOf(wall), roulette.AddCaptions($"{name}  {wall + 1}/{ToyShopArt.Walls.Count}", tags));
    }
}
