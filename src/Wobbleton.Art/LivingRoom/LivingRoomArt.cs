using Wobbleton.Art.Showrooms;
using Wobbleton.Art.Town;
using static Wobbleton.Art.Showrooms.Interior;

namespace Wobbleton.Art.LivingRoom;

/// <summary>The living room in which the vacuums fight, on a rug fenced in with toy blocks.</summary>
public static class LivingRoomArt
{
    /// <summary>The rug inside the fence, centred on the origin.</summary>
    public static readonly Xy Rug = (6.4, 4);

    public static readonly Model Room = new("Living room", m =>
    {
        m.Walls(Peach.Lighter(.25), Teal.Lighter(.45));
        m.Floor(Sand.Mix(Wood, .2), Sand.Mix(Wood, .3), (.6, 3));
        m.View(-4.3);
        m.View(4.3);
        m.Mat(Lilac.Lighter(.45), (0, .012, 0), (Rug.X + .3, Rug.Y + .3));
        m.Ring(Cream, (0, -.03, 0), 1.25, .07);
        m.Mat(Lilac.Lighter(.15), (0, .024, 0), (1.9, 1.9), round: .95);
        Fence(m);
        using (m.FarBack())
            Sofa(m, (0, 0, Wall + .85));

        FloorLamp(m, (2.8, 0, Wall + .8));
        m.Place(StreetProps.Cat, (-1, .72, Wall + 1.05), 15, 1.1);
        m.Box(Wood, (-2.85, .42, Wall + .8), (.9, .84, .8), round: .08);
        m.Ball(Glass.Gloss(), (-2.85, 1.12, Wall + .8), .32);
        BraidedMat(m);

    });

    private static readonly Model PottedTree = new("Potted tree", m => m.Place(Plants.PottedPlant, size: 1.8));

    /// <summary>
    /// Things on the floor about the rug, where the room is turned to face the viewer: a potted tree in either far corner, a pouffe at
    /// either side, and by the mat nearest
    /// the viewer a floor cushion at either side of a pile of books. Each stands on its own, so that a picture that would cut one at its
    /// edge can leave it out.
    /// </summary>
    public static readonly IReadOnlyList<(Model Model, Xyz At, double Yaw)> Strewn =
    [
        (PottedTree, (-4.8, 0, -Wall - 1), 0),
        (PottedTree, (4.8, 0, -Wall - 1), 0),
        (Pouffe("Orange pouffe", Orange), (-5.3, 0, 1.2), 0),
        (Pouffe("Pink pouffe", Pink), (5.3, 0, 1.2), 0),
        (FloorCushion("Lilac cushion", Lilac), (-1.75, 0, -3.95), 195),
        (FloorCushion("Teal cushion", Teal), (1.75, 0, -3.95), 165),
        (new("Pile of books", m =>
        {
            foreach (var (lift, colour, yaw) in (ReadOnlySpan<(double, Rgba, double)>)[(0, Blue, 10), (.1, Yellow, -8), (.2, Red, 25)])
            {
                using var book = m.At((0, lift, 0), (0, yaw, 0));
                m.Box(colour, (0, .05, 0), (.5, .1, .36), round: .025);
                m.Box(Cream, (.02, .05, 0), (.48, .07, .33));
            }
        }), (.95, 0, -3.75), 180),
    ];

    /// <summary>Things left lying on the rug, each with the colour of its pieces.</summary>
    public static readonly IReadOnlyList<(Model Model, Rgba Colour)> Breakables =
    [
        (new("Vase", m =>
        {
            m.Lathe(Teal.Gloss(), default, [(0, 0), (.13, 0), (.22, .2), (.09, .45), (.14, .55)], smooth: true);
            m.Place(Plants.Tulips, (0, .4, 0), size: .55);
        }), Teal),
        (new("Block tower", m =>
        {
            for (int i = 0; i < 3; i++)
                m.Box(Party[i * 2 + 1], (0, .13 + i * .26, 0), (.26, .26, .26), turn: (0, i * 25, 0));
        }), Yellow),
        (new("Teapot", m =>
        {
            m.Ball(Pink.Gloss(), (0, .2, 0), (.48, .4, .48));
            m.Ball(White, (0, .42, 0), .05);
            m.Rod(Pink.Gloss(), (.18, .18, 0), (.36, .34, 0), .06, .035);
            m.Ring(White, (-.26, .22, 0), .1, .03, turn: (90, 0, 0));
        }), Pink),
    ];

    /// <summary>A piece of something that has burst, in the node's material.</summary>
    public static readonly Model Shard = new("Shard", m => m.Extrude(White.Gloss().Repaintable(), default, [(-.11, -.08), (.12, -.05), (.03, .12)], .05));

    private static void Fence(MeshBuilder m)
    {
        const double Block = .4;
        foreach (int half in m.Around(2))
        {
            foreach (int i in m.Row(9, ((Rug.X + 2 * Block) / 9, 0, 0)))
                m.Box(Party[(i + half * 3) % Party.Count], (0, .14, (Rug.Y + Block) / 2), (.77, .28, Block), round: .07);
            foreach (int i in m.Row(5, (0, 0, Rug.Y / 5)))
                m.Box(Party[(i + 2 + half) % Party.Count], ((Rug.X + Block) / 2, .14, 0), (Block, .28, .77), round: .07);
        }
    }

    private static void Sofa(MeshBuilder m, Xyz foot)
    {
        using var placed = m.At(foot);
        m.Smudge(Shade, (0, .02, .1), (5.2, 2.2));
        m.Box(Navy.Lighter(.15), (0, .3, 0), (3.9, .45, 1.3), round: .16);
        m.Box(Navy.Lighter(.15), (0, .95, -.5), (3.9, 1.3, .4), round: .2);
        foreach (int _ in m.Row(3, (1.12, 0, 0)))
            m.Box(Blue.Lighter(.15), (0, .6, .12), (1.1, .26, 1.05), round: .12);
        foreach (int _ in m.BothSides())
            m.Box(Navy.Lighter(.15), (1.9, .6, 0), (.42, .9, 1.3), round: .2);
        m.Box(Yellow, (1.15, 1.02, -.18), (.66, .62, .24), round: .12, turn: (-14, 0, 10));
    }

    /// <summary>A round braided mat on the boards nearest the viewer.</summary>
    private static void BraidedMat(MeshBuilder m)
    {
        using (m.Finer(.3))
            foreach (var (radius, colour) in (ReadOnlySpan<(double, Rgba)>)[(1.6, Teal), (1.47, Cream), (1.2, Pink.Lighter(.2)), (1.07, Cream), (.62, Teal.Lighter(.3))])
                m.Disc(colour, (0, .012 + (1.6 - radius) * .005, 4.75), radius, turn: (-90, 0, 0));
    }

    private static Model Pouffe(string name, Rgba colour) => new(name, m =>
    {
        m.Smudge(Shade, (0, .02, 0), (1.8, 1.8));
        m.Cylinder(colour, (0, .26, 0), .6, .52, round: .22);
        m.Ball(White, (0, .51, 0), (.16, .08, .16));
    });

    private static Model FloorCushion(string name, Rgba colour) => new(name, m =>
    {
        m.Smudge(Shade, (0, .01, 0), (1.3, 1.3));
        m.Box(colour, (0, .17, 0), (.9, .34, .9), round: .15);
        m.Mat(colour.Lighter(.25), (0, .341, 0), (.56, .56), round: .12);
    });

    private static void FloorLamp(MeshBuilder m, Xyz foot)
    {
        m.Cylinder(Gold.Gloss(), foot + (0, .05, 0), .32, .1);
        m.Rod(Gold.Gloss(), foot, foot + (0, 1.7, 0), .04);
        m.Cylinder(Yellow.Lighter(.5).Glowing(), foot + (0, 1.85, 0), .48, .56, top: .28);
    }
}
