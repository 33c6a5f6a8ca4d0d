using Wobbleton.Art.Country;
using Wobbleton.Art.Figures;
using Wobbleton.Art.Town;

namespace Wobbleton.Scenes.Hub;

/// <summary>The park beside the square, which the menu's second page looks at.</summary>
internal static class TownPark
{
    private static readonly Xyz Middle = (36, 0, 0);

    public static readonly Pose View = Pose.Looking(Middle + (0, 3.4, -8.6), Middle + (0, 1.2, 0));

    // A tall window sees the park from higher and nearer, over its pond and the things round it rather than a band of lawn and sky.
    private static readonly Climb OverThePond = new(Up: .07f, Ahead: .05f, Tip: .3f);

    /// <summary>The climb for a tall window, which grows as the camera's stand nears the park from the square, where it has none.</summary>
    public static Climb Climbing(Node stand) => Climb.Lerp(default, OverThePond, Math.Clamp(stand.Position.X / (float)Middle.X, 0, 1));

    private static readonly (Model Model, Xyz At, double Yaw, double Size)[] Things =
    [
        (Forest.Pond, (0, 0, .6), 180, 1.5), (Seaside.IceCreamKiosk, (-5.6, 0, 6.4), 155, .9), (Farm.Windmill, (4.6, 0, 15), 200, 1),
        (StreetProps.Bench, (4.4, 0, 3.6), 215, 1), (StreetProps.Lamp, (5.8, 0, 2), 0, 1), (StreetProps.Lamp, (-2.2, 0, 5.4), 0, 1),
        (StreetProps.Balloons, (-3.6, 0, 4.4), 0, 1), (StreetProps.Dog, (3.6, 0, -.6), 220, 1), (StreetProps.Parasol, (2, 0, 7.4), 0, 1),
        (Plants.FlowerBed, (-4.4, 0, -1.6), -40, 1), (Plants.FlowerBush, (4.9, 0, -1.4), 0, 1), (Plants.Tulips, (-5.8, 0, .6), 0, 1.2),
        (Plants.BlossomTree, (-7.8, 0, 2.6), 0, 1.2), (Plants.AppleTree, (7.8, 0, 5.4), 0, 1.3), (Plants.BlossomTree, (-.6, 0, 11), 60, 1.3),
        (Plants.RoundTree, (10, 0, 10), 0, 1.5), (Plants.TallTree, (-10.4, 0, 10), 0, 1.5), (Plants.Pine, (-5, 0, 15), 0, 1.5), (Plants.RoundTree, (-14, 0, 17), 0, 1.7),
        (Houses.Bungalow, (-8, 0, 22), 170, 1), (Houses.RoundHouse, (-.6, 0, 24), 180, 1), (Houses.DormerHouse, (12, 0, 20), 205, 1), (Plants.Pine, (16, 0, 15), 0, 1.7),
    ];

    // Either side of the path towards the player, on the lawn that only a tall window sees from over the pond.
    private static readonly (Model Model, Xyz At, double Yaw, double Size)[] NearLawn =
    [
        (Plants.Bush, (-2.3, 0, -2.7), 30, .9), (Plants.Tulips, (-1.4, 0, -3.3), 0, 1), (Plants.FlowerBed, (-2, 0, -4.1), 60, .9),
        (Plants.Tulips, (1.4, 0, -3.2), 40, 1), (Plants.FlowerBush, (2.3, 0, -2.7), 60, .8), (StreetProps.Bicycle, (3.2, 0, -1.9), 120, 1),
    ];

    /// <summary>Adds the park to the square, and returns what dresses only a tall window's picture of it, each thing with a box round it.</summary>
    public static IReadOnlyList<(Node, (Xyz, Xyz))> Add(Node square)
    {
        var lawn = square.Add(new Node { Name = "Park's near lawn" });
        var nearLawn = NearLawn.Select(thing =>
            (lawn.Add(new Node(thing.Model) { Pose = Pose.At(Middle + thing.At, thing.Yaw), Size = thing.Size, Shadow = Shadow.Still }).Hidden(),
                PictureEdges.Box(thing.Model))).ToList();

        var scenery = new Scenery(square, chunkSize: 9);
        foreach (var (model, at, yaw, size) in Things)
            scenery.Add(model, Middle + at, yaw, size);
        var walk = Route.Through([Middle + (-3.9, 0, .4), Middle + (0, 0, 3.9), Middle + (3.9, 0, 1.2), Middle + (0, 0, -2.4)], closed: true);
        scenery.Draw(Middle, m => m.Ribbon(Sand, walk, 0, walk.Length, [(-.5, .005), (.5, .005)]));
        // A path from the ring towards the player, which leads the eye in over the lawn that a tall window sees before the pond. It is
        // drawn in a chunk of its own, which keeps the pond's chunk as coarse as its size on screen calls for.
        var towardsPlayer = Route.Through([Middle + (0, 0, -2.4), Middle + (.5, 0, -4.6), Middle + (-.4, 0, -7), Middle + (.2, 0, -10)]);
        scenery.Draw(Middle + (0, 0, -6), m => m.Ribbon(Sand, towardsPlayer, 0, towardsPlayer.Length, [(-.55, .004), (.55, .004)]));
        for (int i = 0; i < 2; i++)
            square.AddFigure(Townsfolk.All[4 + i], default, 0, Stance.Walk).Node
                .Attach(new PathMover { Path = walk, Speed = .7f, Loops = true, StartsOnBegin = true, HeadStart = i * walk.Length / 2 });
        return nearLawn;
    }
}
