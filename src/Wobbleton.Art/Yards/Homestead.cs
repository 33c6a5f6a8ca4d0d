/*
 * Holds ready-made models for the yard's entry, with the moving parts kept out of the house so
 * that each can be placed and turned by itself. MillHouse draws the walls, roof and front, then
 * passes its builder to Tower and FrontGarden, which work in the same house coordinates. The
 * static points give places on that house for fitting parts, and they repeat numbers used in the
 * drawing code, so a change to the tower, roof or doorway must be carried over to them.
 */
using Wobbleton.Art.Town;

namespace Wobbleton.Art.Yards;

/// <summary>The mill house at the yard's entry with its front garden and its moving parts, and the pavement that leads on from it.</summary>
public static class Homestead
{
    /// <summary>
    /// Front is half the depth of the house, so the walls are 3.4 deep and the front wall stands at
    /// z = 1.7.
    /// </summary>
    private const double Front = 1.7, DoorWidth = 1, DoorHeight = 1.8, TowerX = 3.5;

    /// <summary>
    /// SailsHub is the outer end of the axle in Tower: .3 + 1.45 = 1.75 in z. RoofTop is the ridge,
    /// 2.5 + 1.45 = 3.95. Hinge is half a door's width left of the middle, which centres a closed
    /// door in its doorway.
    /// </summary>
    public static readonly Xyz SailsHub = (TowerX, 3.5, 1.75), RoofTop = (-1.5, 3.95, 0), Hinge = (-DoorWidth / 2, .05, Front + .14);

    public static readonly Model MillHouse = new("Mill House", m =>
    {
        Surface walls = Yellow.Lighter(.55);
        m.Walls(walls, default, (5, 2.5, 2 * Front));
        // The roof is given as 3.4 by 5 and then turned by 90 degrees, so its ridge runs along the
        // 5 of the walls.
        m.GableRoof(Red, walls, (0, 2.5, 0), (2 * Front, 1.45, 5), yaw: 90);
        m.Dormer(Red, walls, (0, 2.7, Front - .15));
        using (m.OnWall(Front))
        {
            m.Extrude(White, default, WindowKit.Arch(DoorWidth + .24, DoorHeight + .16), .16, bevel: 0);
            // The doorway is only a dark patch on the wall; the leaf is the separate Door model.
            m.Patch(Cocoa.Darker(), (0, 0, .092), WindowKit.Arch(DoorWidth, DoorHeight));
            foreach (int _ in m.BothSides())
                m.Window(1.55, 1.4, shutters: Teal, flowers: Pink, width: .72, height: .85);
        }

        Tower(m);
        FrontGarden(m);
    });

    public static readonly Model Sails = new("Sails", m =>
    {
        m.Ball(Red.Gloss(), (0, 0, .08), .2);
        for (int sail = 0; sail < 4; sail++)
        {
            // Each turn is counted from the model's own frame, since the last one closes with its
            // pass of the loop. Left open, the turns would add up.
            using var turned = m.At(default(Xyz), (0, 0, sail * 90));
            m.Rod(Wood, default, (0, 1.75, 0), .055);
            // The cloth spans .01 to .51 in x, so it lies to one side of its spar.
            m.Box(White, (.26, 1.1, 0), (.5, 1.25, .06));
            foreach (int _ in m.Row(3, (0, .4, 0)))
                m.Tile(Party[sail], (.27, 1.1, .042), (.42, .2), round: .04);
        }
    });

    public static readonly Model Weathercock = new("Weathercock", m =>
    {
        m.Rod(Navy, (0, -.2, 0), (0, .4, 0), .04);
        m.Rod(Navy, (-.45, .22, 0), (.4, .22, 0), .03);
        m.Cylinder(Navy, (.45, .22, 0), .09, .22, top: 0, turn: GardenKit.Sideways);
        // The bird faces +Z by itself, and a yaw of 90 turns it to +X, the way the arrow points.
        m.Bird(Gold, Gold, (0, .36, 0), .7, 90);
    });

    /// <summary>It hangs from its hinge at the origin.</summary>
    public static readonly Model Door = new("Door", m =>
    {
        // Moving the leaf by half its width brings its left edge to the origin, so turning the
        // model swings the door on its hinge.
        using var leaf = m.At((DoorWidth / 2, 0, 0));
        m.Extrude(Teal, default, WindowKit.Arch(DoorWidth, DoorHeight - .04), .08, bevel: 0);
        m.Porthole(White, (0, 1.25, .04), .2);
        m.Ball(Gold.Gloss(), (.34, .8, .09), .07);
    });

    public static readonly Model Doormat = new("Doormat", m =>
    {
        m.Cylinder(Red, (0, .01, 0), .75, .04);
        // Its top is .01 above the red disc's, which leaves a red border .15 wide.
        m.Cylinder(Cream, (0, .02, 0), .6, .04);
    });

    public static readonly Model Pavement = new("Pavement", m =>
    {
        m.Mat(Sand.Darker(.12), (0, .015, 0), (15, 2.5));
        foreach (int column in m.Row(12, (1.25, 0, 0)))
            foreach (int row in m.Row(2, (0, 0, 1.2)))
                m.Mat(Palette.Pavement.Mix(Peach, .5 * Rng.Hash(column, row)), (0, .03, 0), (1.19, 1.14), round: .16);
    });

    /// <summary>The two rows of the lawn before the pavement, which only a tall window shows, each centred on a plot's middle and starting
    /// at the pavement's front edge: hedges and flowering bushes along it, and flower beds and tulips nearer the viewer. None of it is a
    /// garden's decoration, as those are what a player wins.</summary>
    public static readonly IReadOnlyList<Model> Verge =
    [
        new("Verge by the pavement", m =>
        {
            foreach (int side in m.BothSides())
            {
                m.Place(Plants.Tulips, (1, 0, -.55), side * 40);
                m.Place(Plants.Tuft, (1.5, 0, -1));
                m.Place(Plants.FlowerBush, (2.1, 0, -.75), side * 30, .55);
                m.Place(Plants.Hedge, (3.6, 0, -.7), side * 4, .7);
                m.Place(Plants.Hedge, (5.3, 0, -.65), 0, .7);
                m.Place(Plants.Tulips, (6.7, 0, -.6), side * 70);
            }

            // The middle bed stays out of the loop, which would draw it twice in one place.
            m.Place(Plants.FlowerBed, (0, 0, -.7), 0, .7);
        }),
        new("Verge before the viewer", m =>
        {
            foreach (int side in m.BothSides())
            {
                m.Place(Plants.Tulips, (.6, 0, -1.65), 100);
                m.Place(Plants.FlowerBed, (1.7, 0, -1.45), side * 8, .65);
                m.Place(Plants.Tuft, (2.8, 0, -1.25), 60);
                m.Place(Plants.Bush, (3.5, 0, -1.55), side * 40, .65);
                m.Place(Plants.Tulips, (4.4, 0, -1.35));
                m.Place(Plants.FlowerBed, (5.5, 0, -1.55), side * -6, .65);
                m.Place(Plants.Bush, (7, 0, -1.45), side * 70, .7);
            }

            m.Place(Plants.Tuft, (0, 0, -1.35));
        }),
    ];

    private static void Tower(MeshBuilder m)
    {
        using var placed = m.At((TowerX, 0, .3));
        m.Smudge(Shade, (0, .02, 0), (3.8, 3.8));
        m.Lathe(White, default, [(1.35, 0), (1.2, 1.8), (1, 3.7)]);
        m.Ring(Teal, (0, 2, 0), 1.19, .09);
        m.Ring(Stone.Lighter(), (0, .1, 0), 1.33, .14);
        m.ConeRoof(Blue, (0, 3.7, 0), 1.1, 1.15);
        // The wall is about 1.02 from the axis here, so the axle starts inside it and carries the
        // sails clear. Their 1.75 spars hang down to 1.75, where the wall is still about .25
        // behind them.
        m.Rod(Wood, (0, 3.5, .8), (0, 3.5, 1.45), .11);
        // The wall's radius at this height is about 1.25, so the window sits on its surface; a new
        // tower profile means a new z.
        m.Porthole(Teal, (0, 1.15, 1.26), .3);
    }

    private static void FrontGarden(MeshBuilder m)
    {
        // Stones .7 deep at steps of .82 leave gaps of .12, and they wander .08 to either side of
        // the middle.
        foreach (int i in m.Row(5, (0, 0, .82)))
            m.Mat(Sand, (i % 2 * .16 - .08, .025, 3.95), (1.3, .7), round: .3);
        foreach (int side in m.BothSides())
        {
            m.Place(Plants.FlowerBed, (2.2, 0, 3.6), side * 8);
            m.Place(Plants.Tulips, (1.2, 0, 5));
            m.Place(Plants.Tulips, (3.6, 0, 4.8), 70);
            m.Place(Plants.PottedPlant, (.95, 0, 2.15));
            foreach (int _ in m.Row(2, (2, 0, 0)))
                m.Place(StreetProps.PicketFence, (3.2, 0, 5.7));
        }

        // These stand on one side only, so they are placed outside the mirrored loop.
        m.Place(Plants.AppleTree, (-4.6, 0, .4), size: 1.25);
        m.Place(StreetProps.Bench, (-4.3, 0, 2.8), 20);
        m.Place(StreetProps.Cat, (4.2, 0, 3.2), -20, 1.2);
    }
}
