using Wobbleton.Art.Figures;
using Wobbleton.Art.Town;
using Wobbleton.Art.Vehicles;

namespace Wobbleton.Scenes.Hub;

/// <summary>The corner of town behind the main menu, with the player's car and character under the game's title.</summary>
public sealed class TownSquare
{
    public static readonly Pose MenuView = Pose.Looking((0, 2.9, -8.2), (0, 1.45, 0));

    private static readonly Xyz CarSpot = (.75, .06, -.2), CharacterSpot = (-1.45, .06, -.9);

    public TownSquare(Node world)
    {
        Root = world.Add(new Node { Name = "Town square" });
        // The camera hangs from a stand of its own, which the menu's pages move, so that a tall window may climb it over the park.
        Camera = Root.Add(new Node { Name = "Camera stand", Pose = MenuView }).AddCamera(default, new() { ShadowReach = 19 });
        Root.AddHorizon(Camera.Node, Grass);
        var scenery = new Scenery(Root, chunkSize: 3);

        // Casting no shadow makes it the backdrop, drawn after all that stands on it.
        Root.Add(new Node(new Model("Paving", SquareArt.Paving)) { Shadow = Shadow.None });
        scenery.Add(SquareArt.TitleArch, (0, 0, 4.2), 180, .88);
        AddBuildings(scenery);
        AddFurniture(scenery);
        AddTownsfolk();

        CarModels = [.. Cars.All.Select(car => Root.Add(car, CarSpot, -138, 1.25).Hidden())];
        foreach (var parked in CarModels)
            parked.Shadow = Shadow.Still;
        CharacterModels = [.. Characters.All.Select(character => Root.Add(character, CharacterSpot, 165, 1.25).Hidden())];
        Root.Attach(new FigureAnimator(CharacterModels) { Rest = Stance.Wave });
        Root.Attach(new Motion(_ => ShowChosen(world.Scene!.Game.Store)) { Unscaled = true });
    }

    /// <summary>Everything of the square and its camera. Hide it while a room is shown.</summary>
    public Node Root { get; }

    public Camera Camera { get; }
    public IReadOnlyList<Node> CarModels { get; }

    /// <summary>The top of the chosen car's roof and of the character's head.</summary>
    public IReadOnlyList<Xyz> Tops { get; } = [CarSpot + (0, 2.05, 0), CharacterSpot + (0, 2.3, 0)];
    public IReadOnlyList<Node> CharacterModels { get; }

    private static void AddBuildings(Scenery scenery)
    {
        (Model Building, Xyz At, double Yaw)[] fronts =
        [
            (Shops.Bakery, (-10.2, 0, 6.2), 125), (Shops.ToyShop, (-7.6, 0, 11), 140),
            (Shops.Cafe, (10.2, 0, 6.2), -125), (Shops.Bank, (7.6, 0, 11), -140),
            (Houses.TurretHouse, (-6.2, 0, 25), 160), (Houses.Cottage, (6.2, 0, 25), 200), (Shops.ClockTower, (0, 0, 33), 180),
        ];
        foreach (var (building, at, yaw) in fronts)
            scenery.Add(building, at, yaw);
    }

    private void AddFurniture(Scenery scenery)
    {
        scenery.Add(StreetProps.Fountain, (0, 0, 9.5), size: 1.15);
        scenery.Add(StreetProps.MarketStall, (-5.6, 0, 4.6), 150);
        scenery.Add(StreetProps.Parasol, (5.9, 0, 4.4));
        scenery.Add(StreetProps.Balloons, (-3.1, 0, 5.4));
        Root.Add(StreetProps.Dog, (-2.6, .02, -.5), 140).Shadow = Shadow.Still;
        foreach (int side in (int[])[-1, 1])
        {
            scenery.Add(StreetProps.Bench, (side * 3.1, 0, 8), 180 + side * 30);
            scenery.Add(SquareArt.Planter, (side * 1.7, 0, -4.75), side * 40, .85);
            scenery.Add(Plants.BlossomTree, (side * 3.7, 0, 14), side * 70);
            scenery.Add(Plants.RoundTree, (side * 2.9, 0, 21), side * 30);
            scenery.Draw((side * 6, 0, 4), m => m.Bunting((side * 3.6, 3.2, 4.2), (side * 9, 3.9, 5.6)));
        }
    }

    private void AddTownsfolk()
    {
        var stroll = Route.Rounded([(-4.2, 0, 6.4), (4.2, 0, 6.4), (2.4, 0, 12.5), (-2.4, 0, 12.5)], 1.8, closed: true);
        for (int i = 0; i < 2; i++)
            Root.AddFigure(Townsfolk.All[i], default, 0, Stance.Walk).Node
                .Attach(new PathMover { Path = stroll, Speed = .75f, Loops = true, StartsOnBegin = true, HeadStart = i * stroll.Length / 2 });

        var balloon = Root.Add(new Node(Backdrop.HotAirBalloon) { Shadow = Shadow.None });
        balloon.Attach(new Motion(seconds => balloon.Position = (-17 + 3 * Ease.Wave(seconds, 60), 8.5 + .5 * Ease.Wave(seconds, 9), 52)));
    }

    private void ShowChosen(PreferenceStore store)
    {
        CarModels.ShowOnly(Keys.VibralCar.Chosen(store));
        CharacterModels.ShowOnly(Keys.VibrPersa.Chosen(store));
    }
}
