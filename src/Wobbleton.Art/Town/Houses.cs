/*
 * Draws the suburban houses, each a Model whose delegate builds it on the MeshBuilder it is given.
 * The delegates put up walls first, cap them with a RoofKit roof at the height of the wall top,
 * then open a scope per wall for doors and windows. At and OnWall scopes nest, and leaving one
 * returns to the placement around it, so the braces decide what a coordinate is measured from.
 * Distances passed to OnWall and SideWalls are half the wall box's depth or width and must change
 * with it.
 */
using static Wobbleton.Art.Town.WallKit;

namespace Wobbleton.Art.Town;

/// <summary>The suburbs. Walls are repaintable.</summary>
public static class Houses
{
    public static readonly Model Cottage = new("Cottage", m =>
    {
        var walls = Paint(Cream);
        m.Walls(walls, default, (3.8, 1.95, 2.9));
        // GableRoof runs its ridge along Z until turned, so yaw 90 lays it along the front. The
        // size is in the roof's own terms, which swaps the walls' 3.8 and 2.9.
        m.GableRoof(Red, walls, (0, 1.95, 0), (2.9, 1.3, 3.8), yaw: 90);
        // This is the cap, and the stack hangs 1.3 below it, to 2.55. The roof plane under its
        // lower edge is at about 2.74, so the foot stays buried.
        m.Chimney((1.2, 3.85, -.35));
        using (m.OnWall(1.45))
        {
            m.Door(Teal, 0);
            foreach (int _ in m.BothSides())
                m.Window(1.17, 1.1, shutters: Teal, flowers: Pink, width: .54);
        }

        foreach (int _ in m.SideWalls(1.9))
        {
            m.Window(0, 1.1, shutters: Teal);
            m.RoundWindow(0, 2.35);
            m.Bricks(-1, .5);
        }

        m.BackWindows(1.45, 1.1);
    });

    public static readonly Model DormerHouse = new("Dormer House", m =>
    {
        var walls = Paint(Yellow.Lighter(.45));
        m.Walls(walls, default, (4, 2, 3.1));
        m.GableRoof(Blue, walls, (0, 2, 0), (3.1, 1.8, 4), yaw: 90);
        m.Chimney((-1.4, 4.3, -.4));
        // The dormer's body runs 1.2 back from its face, to z .25, and is 3.25 high at the top.
        // The roof plane there is at about 3.51, which hides its back. A lower roof pitch would
        // bare it.
        m.Dormer(Blue, walls, (.45, 2.3, 1.45));
        using (m.OnWall(1.55))
        {
            m.Door(Red, -1.1);
            m.Window(.7, 1.1, shutters: Blue, flowers: Red, width: 1.2);
        }

        foreach (int _ in m.SideWalls(2))
        {
            m.Window(-.7, 1.1);
            m.Window(.7, 1.1);
            m.Window(0, 2.6, width: .5, height: .6);
        }

        m.BackWindows(1.55, 1.1);
    });

    public static readonly Model Bungalow = new("Bungalow", m =>
    {
        // The porch reaches z 2.35 while the back wall is at -1.3. Moving everything back by .45
        // makes that 1.9 and -1.75, so the plan sits about evenly round the origin.
        using var placed = m.At((0, 0, -.45));
        var walls = Paint(Teal.Lighter(.6));
        m.Walls(walls, default, (4, 1.9, 2.6));
        m.HipRoof(Orange, (0, 1.9, 0), (4, 1.15, 2.6), top: (.45, .06));
        m.Chimney((-1, 3.35, -.3), height: 1);
        m.GableRoof(Orange, White, (.85, 1.85, 1.2), (1.9, .7, 2), courses: 2);
        m.Box(Wood.Lighter(), (.85, .08, 1.8), (2.1, .16, 1.1), round: m.Bevel(.05));
        // The posts run from .1 to 1.8. Their feet sink into the slab, whose top is .16, and their
        // heads into the porch gable, which starts at 1.75.
        foreach (int _ in m.Row(2, (1.66, 0, 0)))
            m.Box(White, (.85, .95, 2.1), (.17, 1.7, .17), round: m.Bevel(.05));
        // The porch gable's face is at 1.2 + 1 = 2.2, so 2.215 keeps the disc just in front of it
        // instead of in the same plane.
        m.Disc(Orange.Darker(), (.85, 2.08, 2.215), .14);
        using (m.OnWall(1.3))
        {
            m.Door(Plum, .85);
            m.Window(-1.05, 1.1, flowers: Yellow, width: 1.1);
        }

        foreach (int _ in m.SideWalls(2))
            m.Window(0, 1.1, shutters: Orange, flowers: Red, width: .8);
        m.BackWindows(1.3, 1.1);
    });

    public static readonly Model TurretHouse = new("Turret House", m =>
    {
        var walls = Paint(Pink.Lighter(.4));
        // This offset ends with the block, so the turret below is placed from the house's own
        // origin. The body's front corner falls at (1.4, 1.25), about .4 from the turret's axis
        // and well within its radius of .85.
        using (m.At((-.3, 0, -.2)))
        {
            m.Walls(walls, default, (3.4, 2.2, 2.9));
            m.HipRoof(Plum.Lighter(.15), (0, 2.2, 0), (3.4, 1.3, 2.9), top: (.35, .1));
            m.Chimney((-.8, 3.8, -.4));
            using (m.OnWall(1.45))
            {
                m.Door(Teal, -.85);
                m.RoundWindow(.12, 1.35, .22);
            }

            foreach (int side in m.SideWalls(1.7))
                m.Window(side > 0 ? .6 : 0, 1.25, flowers: Yellow);
            m.BackWindows(1.45, 1.25);
        }

        using var turret = m.At((1.2, 0, .9));
        m.Lathe(walls, default, [(.85, 0), (.85, 3.3)]);
        // The ring's top edge ends at .84, just inside the .85 wall, so no gap shows between them.
        m.Lathe(Stone.Lighter(), default, [(.92, 0), (.92, .24), (.84, .28)]);
        m.Lathe(White, (0, 1.9, 0), [(.84, 0), (.93, .08), (.84, .16)]);
        m.ConeRoof(Plum.Lighter(.15), (0, 3.3, 0), .85, 1.6);
        foreach (int yaw in (ReadOnlySpan<int>)[-10, 85])
        {
            // A flat window on a round wall has to sit slightly inside the radius. At .21 either
            // side of its middle the .85 wall has curved back to about .824, so .82 lets the edges
            // meet it.
            using var wall = m.OnWall(.82, yaw);
            m.Window(0, 1.15, width: .42);
            m.Window(0, 2.65, width: .42, height: .55);
        }
    });

    public static readonly Model RoundHouse = new("Round House", m =>
    {
        m.Lathe(Paint(Peach), default, [(1.55, 0), (1.55, 2.1)]);
        m.Lathe(Stone.Lighter(), default, [(1.63, 0), (1.63, .24), (1.54, .28)]);
        m.Smudge(Shade, (0, .02, 0), (4.8, 4.8), core: .68);
        m.ConeRoof(Gold.Lighter(.15), (0, 2.05, 0), 1.72, 1.9);
        m.Chimney((-.85, 3.6, -.3), height: 1.1);
        using (m.OnWall(1.56))
            m.Door(Red, 0);
        foreach (int yaw in (ReadOnlySpan<int>)[-105, -50, 50, 105, 180])
        {
            using var wall = m.OnWall(1.53, yaw);
            m.RoundWindow(0, 1.2, .32);
            // Yaws of 50 and -50 are the two windows nearest the door, and they alone get flower
            // boxes.
            if (Math.Abs(yaw) == 50 && !m.IsFar())
                m.FlowerBox(Lilac, (0, .66, .1), .8);
        }
    });

    public static readonly Model AFrame = new("A-Frame", m =>
    {
        var walls = Paint(Sand);
        m.Walls(walls, default, (3.7, .55, 3));
        m.GableRoof(Teal, walls, (0, .55, 0), (3.7, 3.5, 3), courses: 4);
        m.Chimney((.95, 3.7, -.7), height: 1.6);
        using (m.OnWall(1.5))
        {
            m.Door(Red, 0);
            m.Window(0, 2.45, width: .6, height: .8);
            m.Box(Wood, (0, 1.78, .2), (1.9, .12, .5), round: m.Bevel(.05));
            m.Box(White, (0, 2.2, .4), (1.7, .08, .08), round: 0);
            // The balusters span 1.81 to 2.19, which overlaps the deck's top at 1.84 and the
            // rail's underside at 2.16.
            if (!m.IsFar())
                foreach (int _ in m.Row(6, (.3, 0, 0)))
                    m.Box(White, (0, 2, .4), (.06, .38, .06), round: 0);
            foreach (int _ in m.BothSides())
                m.RoundWindow(.95, .95, .22);
        }

        using (m.OnWall(1.5, 180))
            m.Window(0, 1.5);
        // The slope climbs at atan(3.5 / 1.85), about 62 degrees, so a pane tipped 28 from upright
        // lies along it. At height 2.15 the gable's edge is 1.0 out and the tiles add about .24,
        // which 1.32 clears. A new pitch needs new numbers here.
        foreach (int _ in m.SideWalls(1.32, z: .3))
            using (m.At((0, 2.15, 0), (-28, 0, 0)))
                m.Pane(.7, .6);
    });

    public static readonly Model GarageHouse = new("Garage House", m =>
    {
        var walls = Paint(Blue.Lighter(.6));
        using (m.At((.85, 0, 0)))
        {
            m.Walls(walls, default, (2.4, 3.1, 3.2));
            m.GableRoof(Brick, walls, (0, 3.1, 0), (2.4, 1.1, 3.2));
            using (m.OnWall(1.6))
            {
                m.Door(Yellow, -.5);
                m.Window(.58, 1.1, width: .5);
                m.Window(0, 2.5, shutters: Navy, flowers: Red, width: .9);
            }

            using (m.OnWall(1.2, 90))
                foreach (int storey in m.Row(2, (0, 1.25, 0)))
                    m.Window(storey - .5, 1.75, shutters: Navy);
            // This wall faces the garage, whose roof slab tops out at 1.88, so its window starts
            // above that, at 2.225.
            using (m.OnWall(1.2, -90))
                m.Window(0, 2.45, width: .9, height: .45);
            m.BackWindows(1.6, 2.3, spacing: 1.1);
        }

        // The garage spans x -2.2 to -.3 and the house starts at -.35, so they overlap by .05 and
        // leave no slit.
        using var garage = m.At((-1.25, 0, -.1));
        m.Walls(walls, default, (1.9, 1.7, 2.7));
        m.Box(Brick, (0, 1.76, 0), (2.1, .24, 3), round: .085);
        using (m.OnWall(.95, -90))
            m.RoundWindow(0, 1);
        m.Box(White, (0, .72, 1.36), (1.6, 1.44, .14), round: m.Bevel(.05));
        foreach (int _ in m.Row(4, (0, .32, 0)))
            m.Tile(Orange, (0, .7, 1.445), (1.38, .28));
    });

    public static readonly Model BarnHouse = new("Barn House", m =>
    {
        var walls = Paint(Red.Lighter(.2));
        m.Walls(walls, default, (3.4, 2, 3.1));
        m.Extrude(walls, (0, 1.9, 0), [(-1.7, 0), (1.7, 0), (1.15, 1.3), (0, 1.9), (-1.15, 1.3)], 3.1, bevel: 0);
        // One closed outline: over the top from left to right, then back along the underside.
        ReadOnlySpan<Xy> roof =
            [(-2.08, 0), (-1.4, 1.58), (0, 2.3), (1.4, 1.58), (2.08, 0), (1.82, -.08), (1.22, 1.38), (0, 2.03), (-1.22, 1.38), (-1.82, -.08)];
        // The scope's size scales length as well as outline, so length is divided by it first: 3.4
        // / .93 is about 3.66, which scales back to 3.4.
        foreach (var (colour, size, length) in (ReadOnlySpan<(Rgba, double, double)>)[(White, .93, 3.4), (Navy.Lighter(.2), 1, 3.6)])
            using (m.At((0, 1.85, 0), size: size))
                m.Extrude(colour, default, roof, length / size, round: .12, bevel: .07);
        m.Box(White, (0, 4.25, 0), (.55, .6, .55), round: m.Bevel(.05));
        m.Box(Red, (0, 4.72, 0), (.85, .42, .85), round: m.Bevel(.05), top: (.1, .1));
        using (m.OnWall(1.55))
        {
            m.Door(Navy, 0, width: .85);
            m.Window(0, 2.6, shutters: Cream, flowers: Yellow);
            m.Box(White, (0, 1.82, 0), (3.4, .12, .12), round: 0);
            foreach (int _ in m.BothSides())
                m.Window(1.1, 1.1, width: .45);
        }

        // A foreach variable named _ is a real local, so the nested loop needs another name.
        foreach (int _ in m.SideWalls(1.7))
            foreach (int _2 in m.BothSides())
                m.Window(.7, 1.1, flowers: Pink, height: .6);
        m.BackWindows(1.55, 1.1);
    });

    /// <summary>
    /// Static initialisers run in the order they are written, so this list has to stay below the
    /// models or it would hold nulls.
    /// </summary>
    public static IReadOnlyList<Model> All { get; } = [Cottage, DormerHouse, Bungalow, TurretHouse, RoundHouse, AFrame, GarageHouse, BarnHouse];

    /// <summary>
    /// Two plain unlit panes centred on the back wall, at .85 either side by default. The reach is
    /// half the depth of the walls, measured from the current placement.
    /// </summary>
    private static void BackWindows(this MeshBuilder m, double reach, double y, double spacing = 1.7)
    {
        using var wall = m.OnWall(reach, 180);
        foreach (int _ in m.Row(2, (spacing, 0, 0)))
            using (m.At((0, y, 0)))
                m.Pane(.6, .7, lit: false);
    }
}
