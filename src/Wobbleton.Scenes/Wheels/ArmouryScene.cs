/*
 * Sets up the weapon roulette by giving RouletteScene a look and rules, then furnishes its gallery
 * with a row of stands. The stands come before Run, which hands the script the places they have
 * registered. The tour row is made before the script, which needs its Tour, and is wired back to
 * the script's Otkr last.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Prizes;
using Wobbleton.Art.Showrooms;
using Wobbleton.Art.Weapons;
using Wobbleton.Scripts.Collections;

namespace Wobbleton.Scenes.Wheels;

/// <summary>The weapon roulette, and the gallery of ten stands that it fills.</summary>
public static class ArmouryScene
{
    private const double WallDistance = 8.2;

    private static readonly RouletteLook Look = new(
        "ARMOURY", "toy weapon", Blue, ArmouryArt.Hall, ArmouryArt.HallNear, ArmouryArt.Wheel, ToyWeapons.All, Rarities.Weapons, Music.Armoury, Loops.ArmouryWheel);

    public static void Build(Scene scene)
    {
        var roulette = new RouletteScene(scene, Look, KolOrujCam.Rules);
        var camera = roulette.Gallery.AddCamera(KolOrujCam.FirstStand, new() { Lighting = Lights.Room, ShadowReach = 11, KeptWidth = .76f });
        // One step before the first stand and one past the last, so a passage closes the row at
        // both ends.
        foreach (int end in (int[])[-1, ArmouryArt.Stands.Count])
            roulette.Gallery.Add(ArmouryArt.Passage, FloorOf(end), yaw: 180).Shadow = Shadow.Still;
        var framing = RouletteScene.KeepRugsWhole(camera);
        TourStop[] stops = [.. ArmouryArt.Stands.Select((_, stand) => AddStand(roulette, stand, framing))];
        var row = new TourRow(camera.Node, roulette.GalleryPanel, stops, KolOrujCam.ClipName, pulsesArrows: true);
        row.Wire(roulette.Run(stage => new KolOrujCam { Stage = stage, Stands = row.Tour }, draw: script => script.RandomV).Otkr);
    }

    private static Pose ViewOf(int stand) => KolOrujCam.FirstStand.Shifted((stand * ArmouryArt.BayWidth, 0, 0));

    private static Xyz FloorOf(int stand) => ViewOf(stand).Point((0, 0, WallDistance + Interior.Wall)) with { Y = 0 };

    private static TourStop AddStand(RouletteScene roulette, int stand, FrameBetweenControls framing)
    {
        var (name, colour) = ArmouryArt.Stands[stand];
        var bay = roulette.Gallery.Add(ArmouryArt.Bay(colour), FloorOf(stand), yaw: 180);
        bay.Shadow = Shadow.Still;
        framing.Keep(bay, ArmouryArt.BayNear);
        framing.Dress(bay.Add(new Node(ArmouryArt.Crest(colour)) { Shadow = Shadow.Still }), ArmouryArt.CrestBox);
        // AddPlace numbers items by the order of its calls, so weapon 0 of stand 1 follows the
        // last of stand 0. The query is lazy and must be walked only once, as AddCaptions does; a
        // second pass would add more places.
        var tags = Enumerable.Range(0, ArmouryArt.WeaponsOnStand)
            .Select(weapon => roulette.AddPlace(bay, ArmouryArt.PlaceOf(weapon), ArmouryArt.WeaponSize, (0, 84), 220));
        return new(ViewOf(stand), roulette.AddCaptions($"{name}  {stand + 1}/{ArmouryArt.Stands.Count}", tags));
    }
}
