/*
 * Draws a paved yard around a swimming pool. Nine decorations are defined as lambdas on a
 * MeshBuilder, and Design passes them to GroundKit.Yard, most with At and the flamingo and duck
 * with Afloat. The pool is no decoration: the ground lambda draws it last, inside its own
 * placement, after the paving, wall, tubs and PoolThings. Positions of floating things are given
 * in yard coordinates, so moving or resizing the pool means moving them as well.
 */
using static Wobbleton.Art.Yards.GardenKit;

namespace Wobbleton.Art.Yards;

internal static class Poolside
{
    private static readonly Decoration Palm = new("Palm Tree", (1.3, 1.3), 1.1, m =>
    {
        // The trunk is a stack of six segments. A segment is .42 tall but they rise by only .37,
        // so they overlap by .05. The i * i term bends the trunk more towards the top: x is -.01
        // at i = 1 and -.25 at i = 5.
        for (int i = 0; i < 6; i++)
            m.Cylinder(i % 2 == 0 ? Wood : Timber, (-i * i * .01, .2 + i * .37, 0), .15 - i * .008, .42, top: .21 - i * .01);
        // Sits at the end of the curved trunk, whose last segment is at x -.25 and tops out at y
        // 2.26. Change the loop's formulas and this point must be worked out again.
        using var crown = m.At((-.27, 2.25, 0));
        foreach (int _ in m.Around(3))
            m.Ball(Cocoa, (0, -.16, .2), .14);
        foreach (int i in m.Around(7))
            using (m.Stretched((2.2, 1, 1)))
                m.Tube(Leaf.Lighter(i % 2 * .15), [(0, 0, .05), (0, .24, .45), (0, .12, .85), (0, -.22, 1.1)], .11, .035);
    });

    private static readonly Decoration BeachHut = new("Beach Hut", (1.9, 1.5), 1.05, m =>
    {
        m.Hut(White, Red, default, (1.4, 1.5, 1.1));
        // The stripes are 1.13 deep against the hut's 1.1, so they stand .015 proud of front and
        // back. The door at z .57 is just beyond their face at .565 and isn't cut by them.
        foreach (int _ in m.Row(4, (.37, 0, 0)))
            m.Box(Blue, (0, .76, 0), (.18, 1.48, 1.13), round: 0);
        m.Door(Yellow, White, (0, 0, .57), .58, 1.2);
        m.Porthole(White, (0, .85, .6), .13);
        m.Star(Orange, (0, 1.62, .57), .17);
    });

    private static readonly Decoration LifeguardChair = new("Lifeguard's Chair", (1.2, 1.2), 1.05, m =>
    {
        m.Legs(White, (.28, 1.25, .26), .06, 1.6);
        m.Ladder(White, (0, 0, .55), (0, 1.25, .3), 3);
        m.Box(Red, (0, 1.28, 0), (.76, .12, .68));
        m.Box(Red, (0, 1.62, -.3), (.72, .66, .1));
        m.Pennant(Yellow, (.3, 1.9, -.3));
        foreach (int _ in m.BothSides())
            m.Tube(White, [(.35, 1.3, .25), (.35, 1.56, .25), (.35, 1.56, -.3)], .04, round: .1);
        using var lifebelt = m.At((0, .78, .52), (78, 0, 0));
        // Eight arcs of 45 degrees close the full circle, and the even count keeps red and white
        // alternating at the join.
        foreach (int i in m.Around(8))
            m.Ring(i % 2 == 0 ? Red : White, default, .25, .09, sweep: 45);
    });

    private static readonly Decoration DivingBoard = new("Diving Board", (.9, 1.1), 1.05, m =>
    {
        m.Box(White, (0, .35, 0), (.55, .7, .6), top: (.8, .7), lean: .1);
        m.Box(Yellow.Gloss(), (0, .75, .65), (.52, .1, 1.9), turn: (-3, 0, 0));
        m.Ladder(Steel, (0, 0, -.55), (0, .72, -.3), 2);
        foreach (int _ in m.BothSides())
            m.Tube(Red.Gloss(), [(.24, .7, -.28), (.27, 1.15, -.2), (.27, 1.15, .3), (.24, .72, .35)], .04, round: .18);
    });

    private static readonly Decoration Flamingo = new("Flamingo Float", (1.2, 1.3), 1.1, m =>
    {
        m.Ring(Pink.Gloss(), (0, .18, 0), .4, .19);
        m.Tube(Pink.Gloss(), [(0, .25, .42), (0, .55, .52), (0, .82, .36), (0, 1.05, .44)], .13, .09);
        m.Head(Pink.Gloss(), (0, 1.1, .48), .18, smiles: false);
        m.Rod(Cream, (0, 1.07, .6), (0, 1.03, .76), .075, .06);
        m.Rod(Ink, (0, 1.03, .77), (0, .92, .83), .058, .025);
        m.Rod(Pink.Gloss(), (0, .26, -.45), (0, .52, -.68), .14, .04);
        foreach (int _ in m.BothSides())
            m.Ball(Pink.Mix(Red, .35), (.52, .32, -.05), (.14, .3, .56), (18, 0, 0));
    });

    private static readonly Decoration Lounger = new("Sun Lounger", (1.1, 1.7), 1.05, m =>
    {
        m.Legs(Wood, (.26, .22, .45), .045);
        // Strips .135 wide at a spacing of .13 overlap by .005, so no gap shows. Seat and backrest
        // choose their colour by the same index, which carries the stripes on over the bend.
        foreach (int i in m.Row(5, (.13, 0, 0)))
        {
            m.Box(i % 2 == 0 ? Teal : White, (0, .27, .2), (.135, .1, 1.05), round: .03);
            m.Box(i % 2 == 0 ? Teal : White, (0, .48, -.5), (.135, .1, .66), round: .03, turn: (45, 0, 0));
        }

        m.Rod(Yellow, (-.15, .66, -.56), (.15, .66, -.56), .09);
        // Pole and canopy share this lean of 6 degrees, so the parasol tips as a whole about its
        // foot.
        using var parasol = m.At((.45, 0, -.55), (0, 0, 6));
        m.Rod(White, default, (0, 1.72, 0), .035);
        m.Gores(default, 8, [Orange, Cream], (.72, 1.35), (.45, 1.57), (0, 1.68));
    });

    private static readonly Decoration BeachBall = new("Beach Ball", (.9, .9), 1, m =>
    {
        using var tipped = m.At((0, .42, 0), (35, 0, 25));
        // Seven points at 30 degree steps, from 180 down to 0, trace half a circle of radius .42,
        // which the gores carry round into a ball. The centre is also at height .42, so the ball
        // touches the ground however it is tipped.
        m.Gores(default, 6, [Red, White, Blue, Yellow, White, Leaf], [.. Enumerable.Range(0, 7).Select(i => Spoke(180 - i * 30, .42))]);
        m.Dome(White, (0, .405, 0), (.2, .03, .2));
    });

    private static readonly Decoration RubberDuck = new("Rubber Duck", (.9, 1), 1, m => m.Bird(Yellow, Yellow, default, 1));

    private static readonly Decoration Surfboards = new("Surfboards", (1.6, .9), 1.05, m =>
    {
        m.Dome(Sand, default, (1.5, .2, .7));
        foreach (int i in m.Row(3, (.42, 0, 0)))
        {
            // For i = 0, 1, 2 the boards lean 9, 0 and -9 degrees like a fan. The middle one also
            // stands .12 forward and is 1.15 times as large.
            using var board = m.At((0, 0, i % 2 * .12), (-6, 0, 9 - i * 9), 1 + i % 2 * .15);
            // The index runs from 2 to 4 without a modulo, so Party needs at least five colours.
            m.Extrude(Party[i + 2].Gloss(), default, [(-.14, 0), (.14, 0), (.23, .8), (.15, 1.35), (0, 1.6), (-.15, 1.35), (-.23, .8)], .09, smooth: true);
            m.Tile(White, (0, .6, .057), (.08, .8), .04);
            m.Star(Yellow, (0, 1.16, .04), .12);
        }
    });

    /// <summary>What swimmers leave on the paving: a rolled towel, flip-flops and a rubber ring.</summary>
    private static void PoolThings(MeshBuilder m)
    {
        using (m.At((2.1, 0, 1.2), (0, 20, 0)))
        {
            m.Smudge(Shade, (0, .02, 0), (1.2, .6));
            // The pieces are as long as their spacing, .2, so four of them join into one striped
            // roll .8 long. Turned on its side, the roll rests on the ground because its height
            // equals its radius, .16.
            foreach (int stripe in m.Row(4, (.2, 0, 0)))
                m.Cylinder(stripe % 2 == 0 ? Teal : White, (-.3, .16, 0), .16, .2, round: .03, turn: (0, 0, 90));
        }

        foreach (int foot in m.Row(2, (.28, 0, .08)))
            using (m.At((-2.05, .02, 1.15), (0, 10 - foot * 20, 0)))
            {
                m.Box(Pink, default, (.22, .05, .5), round: .025);
                m.Tube(Yellow, [(-.09, .03, .05), (0, .1, .14), (.09, .03, .05)], .025);
            }

        m.Smudge(Shade, (4.3, .02, .5), (1, 1));
        m.Ring(Orange.Gloss(), (4.3, .11, .5), .34, .12);
        // The white bands are arcs laid over the orange ring. Their tube is .005 thicker, which
        // keeps them visible on its surface.
        foreach (int _ in m.Around(4))
            m.Ring(White, (4.3, .11, .5), .34, .125, sweep: 30);
    }

    public static YardDesign Design { get; } = GroundKit.Yard("Poolside", Cream.Darker(.08), Pink.Mix(Orange, .4), m =>
    {
        m.Paving(Cream, Sand);
        m.Wall(Teal.Lighter(), White);
        m.Edging(White);
        m.Tubs(Blue, Red, Pink);
        PoolThings(m);
        // Stays open to the end of the lambda, so everything for the yard as a whole has to be
        // drawn before it. The pool covers x -2.5 to 2.5 and, in yard coordinates, z -2.9 to .7.
        using var pool = m.At((0, 0, -1.1));
        m.Mat(Water.Gloss(), (0, .022, 0), (5, 3.6), .7);
        // The rim starts and ends in the middle of one side, so all four corners are inner points
        // of the path and can be rounded. The .7 matches the corner of the water mat.
        m.Tube(White, [(0, .03, -1.8), (2.5, .03, -1.8), (2.5, .03, 1.8), (-2.5, .03, 1.8), (-2.5, .03, -1.8), (0, .03, -1.8)], .14, round: .7);
        // Ripples form a grid of four columns and three rows, shifted by a hash of the index. The
        // integer division picks the row: i = 6 gives column 2 and row 1, so x .3 and z -.3 before
        // the shift.
        for (int i = 0; i < 12; i++)
            m.Mat(Water.Lighter(.45), (i % 4 * 1.1 - 1.9 + Rng.Hash(i) * .5, .034, i / 4 - 1.3 + Rng.Hash(i, 1) * .6), (.5, .08), .04);
        // The rails run from z 2.1 to 1.5 and so straddle the pool's edge at 1.8.
        foreach (int _ in m.Row(2, (.45, 0, 0)))
            m.Tube(Steel.Gloss(), [(-.4, 0, 2.1), (-.4, .55, 2.1), (-.4, .55, 1.5), (-.4, 0, 1.5)], .04, round: .25);
    },
        Palm.At(-4.1, 2.6), BeachHut.At(3.2, 2.6, 12), LifeguardChair.At(.7, 2.4), DivingBoard.At(-3.3, -.2, -80), Flamingo.Afloat(1.2, -1.7, 55),
        Lounger.At(3.9, -1.7, 35), BeachBall.At(-3.4, -2.2), RubberDuck.Afloat(-1, -1.9, -40), Surfboards.At(-1.6, 2.7));
}
