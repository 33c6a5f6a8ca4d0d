/*
 * Lays out a playground of rides, with a few toys left between them. The rides are private
 * decorations drawn by lambdas around their own origin, while the smaller toys come from the Toys
 * class through the static using. Design gives GroundKit.Yard the colours, a lambda for the ground
 * and the placed decorations. That lambda puts down the mat, fence, edging and tufts before
 * LeftOut adds hopscotch, bucket and rope. Placements opened with a using nest, so the scope of
 * each decides which parts move together.
 */
using static Wobbleton.Art.Yards.GardenKit;
using static Wobbleton.Art.Yards.Toys;

namespace Wobbleton.Art.Yards;

internal static class Playground
{
    private static readonly Decoration Swing = new("Swing", (2, 1.3), 1, m =>
    {
        m.Rod(Yellow.Gloss(), (-.85, 1.9, 0), (.85, 1.9, 0), .09);
        foreach (int side in m.BothSides())
        {
            m.Tube(Red.Gloss(), [(.92, 0, -.55), (.82, 2.05, 0), (.92, 0, .55)], .075, round: .08);
            // The sign of side sends one seat forward and the other back by .18, so the swings are
            // caught in mid-flight. The ropes below end at the same height and z, and must change
            // with the seat.
            m.Box(side > 0 ? Blue : Teal, (.36, .55, side * .18), (.52, .09, .28));
            foreach (int _ in m.Row(2, (.4, 0, 0)))
                m.Rod(White, (.36, 1.9, 0), (.36, .55, side * .18), .024);
        }
    });

    private static readonly Decoration Slide = new("Slide", (1, 2.3), 1, m =>
    {
        using var tower = m.At((0, 0, -.55));
        m.Legs(Blue, (.28, 1.85, .26), .055);
        m.Box(Teal, (0, 1.15, 0), (.66, .1, .62));
        m.Box(Red, (0, 2.08, 0), (.9, .5, .86), round: .05, top: (.1, .1));
        m.Ladder(Blue, (0, 0, -.6), (0, 1.15, -.3), 4);
        // The outline is drawn flat as distance and height, then turned by -90 degrees so that
        // distance runs along z. The rails below follow the same curve with z written out: the
        // outline's (1.25, .22) matches the rail's y .24 and z 1.25. Reshape both together.
        m.Extrude(Yellow.Gloss(), default, [(.25, 1.2), (.45, 1.17), (1.25, .22), (1.65, .16), (1.65, .04), (1.2, .08), (.4, 1.04), (.25, 1.08)], .52,
            turn: (0, -90, 0));
        foreach (int _ in m.BothSides())
            m.Tube(Orange.Gloss(), [(.28, 1.24, .26), (.28, 1.22, .46), (.28, .24, 1.25), (.28, .17, 1.62)], .07, round: .25);
    });

    private static readonly Decoration Rocket = new("Play Rocket", (1.3, 1.3), 1, m =>
    {
        m.Lathe(White.Gloss(), default, [(0, .3), (.34, .35), (.5, 1.1), (.4, 1.8)], smooth: true);
        // The nose starts at y 1.76, .04 below the top of the body and slightly wider (.42 against
        // .4), so it overlaps the hull and leaves no gap.
        m.Lathe(Red.Gloss(), default, [(.42, 1.76), (.27, 2.15), (0, 2.5)], smooth: true);
        m.Porthole(Blue, (0, 1.45, .45), .18);
        m.Star(Yellow, (0, .92, .48), .17);
        // Opened after the porthole and star, so the 40 degree turn affects the fins alone and the
        // front details keep facing forward.
        using var fins = m.At(default(Xyz), (0, 40, 0));
        foreach (int _ in m.Around(4))
            m.Extrude(Red.Gloss(), default, [(.3, .45), (.58, 0), (.76, 0), (.72, .6), (.42, 1)], .12, round: .06);
    });

    private static readonly Decoration Hoop = new("Basketball Hoop", (1, 1), 1, m =>
    {
        m.Box(Navy, (0, .1, -.15), (.6, .2, .6));
        m.Rod(Blue, (0, .1, -.2), (0, 1.9, -.2), .07);
        m.Box(White, (0, 2, -.1), (1.05, .75, .09));
        // The board's front face is at z -.055. The red tile lies .012 in front of it and the
        // white one .012 further, leaving a red border .06 wide on all four sides.
        m.Tile(Red, (0, 1.94, -.043), (.5, .4), .04);
        m.Tile(White, (0, 1.94, -.031), (.38, .28));
        m.Ball(Orange, (0, 1.86, .2), .19);
        using var basket = m.At((0, 1.74, .2));
        m.Ring(Red, default, .25, .035);
        foreach (int _ in m.Around(8))
            m.Rod(White, (0, 0, .24), (.1, -.38, .11), .018);
    });

    private static readonly Decoration Playhouse = new("Playhouse", (1.8, 1.5), 1, m =>
    {
        m.Hut(Yellow.Lighter(), Pink, default, (1.45, 1.25, 1.1));
        m.Door(Teal, White, (.28, 0, .55), .46, .9);
        m.Ball(Gold, (.14, .44, .61), .04);
        m.Porthole(White, (-.38, .75, .55), .18);
        m.Star(Red, (0, 1.34, .56), .16);
        m.Box(Leaf, (-.38, .44, .61), (.46, .14, .16));
        m.Pennant(Blue, (0, 1.8, .4));
    });

    private static readonly Decoration Seesaw = new("Seesaw", (2, .7), 1, m =>
    {
        m.Extrude(Blue, default, [(-.32, 0), (.32, 0), (0, .58)], .42, round: .08);
        // The seats and handles are drawn inside this tilt and so lean with the plank. With a half
        // length of 1, 16 degrees lifts one end and lowers the other by about .28, leaving the low
        // end near y .18, clear of the ground.
        using var plank = m.At((0, .46, 0), (0, 0, 16));
        m.Box(Yellow, default, (2, .1, .3));
        foreach (int side in m.BothSides())
        {
            m.Cylinder(side > 0 ? Red : Lilac, (.82, .08, 0), .21, .1);
            m.Tube(Red, [(.52, 0, -.12), (.52, .34, -.14), (.52, .34, .14), (.52, 0, .12)], .035, round: .1);
        }
    });

    private static readonly Decoration Roundabout = new("Roundabout", (1.6, 1.6), 1, m =>
    {
        m.Cylinder(Navy, (0, .12, 0), .76, .2);
        // Three colours go twice into six gores, so the pattern closes without equal neighbours. A
        // gore count that is no multiple of three could break this.
        m.Gores(default, 6, [Red, Yellow, Teal], (.74, .21), (.6, .26), (0, .27));
        m.Rod(White, default, (0, .75, 0), .06);
        m.Ball(Red.Gloss(), (0, .8, 0), .13);
        foreach (int _ in m.Around(3))
            m.Tube(White, [(0, .7, 0), (0, .7, -.62), (0, .2, -.62)], .04, round: .2);
    });

    private static readonly Decoration Trampoline = new("Trampoline", (1.6, 1.6), 1, m =>
    {
        m.Legs(Steel, (.46, .42, .46), .05, 1.1);
        m.Ring(Blue, (0, .45, 0), .67, .11);
        m.Cylinder(Ink, (0, .44, 0), .62, .04);
        using var flat = m.At((0, .45, 0), Arched);
        m.Star(Yellow, (0, 0, -.02), .28);
    });

    /// <summary>What the children leave between the rides: a chalked hopscotch, a bucket and spade and a skipping rope.</summary>
    private static void LeftOut(MeshBuilder m)
    {
        // Small on the lawn, so they are drawn coarsely.
        using var rough = m.Coarser(.06);
        int[] hops = [1, 1, 2, 1, 2, 1];
        // An entry in hops is the number of squares side by side at that step, eight in all. Steps
        // advance by .58 along x, from -1.9 to 1, and the .56 squares leave a .02 gap.
        for (int i = 0; i < hops.Length; i++)
            foreach (int side in m.Row(hops[i], (0, 0, .58)))
            {
                m.Mat(White, (-1.9 + i * .58, .016, 1.45), (.56, .56), .06);
                // The coloured square lies .004 above the white one and is .1 smaller, which
                // leaves a white outline .05 wide. Both heights must stay above the yard mat at
                // .012. The modulo wraps the colour index: i = 4 with side 1 asks for colour 9
                // before wrapping.
                m.Mat(Party[(i * 2 + side) % Party.Count].Lighter(.15), (-1.9 + i * .58, .02, 1.45), (.46, .46), .05);
            }

        // The x of -.16 is that of the fourth square (-1.9 + 3 * .58), so the pebble has to move
        // if the hopscotch does.
        m.Dome(Stone, (-.16, .02, 1.16), (.16, .08, .13));

        // This block closes before the rope is placed; otherwise the rope would inherit the
        // bucket's turn and its scale of 1.6.
        using (m.At((2.7, 0, -1.3), (0, 150, 0), 1.6))
        {
            m.Smudge(Shade, (0, .02, 0), (.9, .7));
            m.Lathe(Red.Gloss(), default, [(.13, 0), (.17, .3), (.14, .3), (.11, .05), (0, .05)], .02);
            m.Ring(Yellow, (0, .3, 0), .16, .02, (0, 90, 60), 180);
            using var spade = m.At((.3, .04, 0), (0, 0, -4));
            m.Box(Blue.Gloss(), (0, 0, .16), (.18, .04, .2), round: .03);
            m.Rod(Yellow, (0, 0, .04), (0, .02, -.3), .025);
            m.Box(Yellow, (0, .02, -.32), (.14, .04, .04), round: .02);
        }

        using var rope = m.At((-2.75, .04, -1.35), (0, 10, 0), 1.3);
        m.Tube(White, [(-.55, 0, 0), (-.3, 0, -.22), (.05, 0, -.15), (.25, 0, .12), (.55, 0, .05)], .035, round: .15);
        foreach (int side in m.BothSides())
            m.Cylinder(side > 0 ? Red.Gloss() : Teal.Gloss(), (.66, .02, .05), .045, .2, round: .02, turn: Sideways);
    }

    /// <summary>
    /// Must stay below the rides it reads, because static initialisers run from top to bottom. The
    /// Toys fields belong to another class with its own initialisation, so their order doesn't
    /// matter here.
    /// </summary>
    public static YardDesign Design { get; } = GroundKit.Yard("Playground", Grass, Grass.Lighter(.15), m =>
    {
        m.Mat(Peach, (0, .012, 0), (10.2, 7.2), 1);
        m.PicketFence(White, Glass.Lighter(.2));
        m.Edging(Yellow);
        m.Tufts(White);
        LeftOut(m);
    },
        Swing.At(-1.55, 2.8), Slide.At(-3.9, 2.2, -50), Rocket.At(.6, 2.8), Hoop.At(2.1, 3), Playhouse.At(3.9, 2.6, 15),
        Seesaw.At(-1.4, -.1), Roundabout.At(1.2, -.05), Trampoline.At(3.7, -.1), SpringHorse.At(-4, -.6, -65),
        Sandpit.At(0, -2.45), Tricycle.At(-3.6, -2.4, -50), Blocks.At(1.85, -2.5), Train.At(3.6, -2.4, 60), Teddy.At(-1.9, -2.5, -10));
}
