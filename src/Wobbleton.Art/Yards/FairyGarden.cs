/*
 * Draws the fairy garden: decorations that Design sets out with At, and small traces of fairy life
 * between them. Each decoration's recipe faces +Z round its own origin, and Decoration scales it,
 * shades it and turns it to the viewer. FairyTraces runs inside the ground recipe instead, after
 * the hedge, stones and verge toadstools, so it must place, shade and turn its pieces itself.
 */
using static Wobbleton.Art.Yards.GardenKit;

namespace Wobbleton.Art.Yards;

internal static class FairyGarden
{
    private static readonly Decoration ToadstoolHouse = new("Toadstool House", (2.1, 2), 1, m =>
    {
        using (m.Stretched((1, 1.15, 1)))
            m.Toadstool(Red, default, 2.2);
        m.Door(Teal, Wood, (0, 0, .62), .42, .72);
        m.Ball(Gold, (.11, .34, .68), .04);
        m.Cylinder(Stone, (.55, 2.5, -.1), .11, .55, top: .15);
        m.Toadstool(Orange, (-.8, 0, .5), .45);
        // Each window is turned 48 degrees round the stem within its side, to about .42 across and
        // .37 forward; without the turn both would sit at x 0 and coincide.
        foreach (int _ in m.BothSides())
            using (m.At(default(Xyz), (0, 48, 0)))
                m.Porthole(Wood, (0, .72, .56), .12);
    });

    private static readonly Decoration Well = new("Wishing Well", (1.4, 1.4), 1.05, m =>
    {
        m.Cylinder(Water.Gloss(), (0, .22, 0), .46, .44);
        // Blocks stand 45 degrees apart, so turning each course by a further 22 sets them over the
        // joints below. The step of .19 is less than their height of .2, which leaves no gap
        // between courses.
        for (int course = 0; course < 3; course++)
            using (m.At((0, .1 + course * .19, 0), (0, course * 22, 0)))
                foreach (int i in m.Around(8))
                    m.Box(Stone.Lighter((i + course) % 3 * .2), (0, 0, .46), (.42, .2, .18), round: .05);
        foreach (int _ in m.BothSides())
            m.Rod(Wood, (.47, .5, 0), (.47, 1.5, 0), .055);
        m.Tube(Wood, [(-.47, 1.15, 0), (.68, 1.15, 0), (.68, .98, 0), (.82, .98, 0)], .04, round: .03);
        m.Rod(Cream, (0, 1.15, 0), (0, .9, 0), .02);
        m.Cylinder(Gold, (0, .82, 0), .1, .2, top: .14);
        m.Roof(Orange, (0, 1.42, 0), .5, .8);
    });

    private static readonly Decoration Castle = new("Fairy Castle", (2.1, 1.5), 1.1, m =>
    {
        m.Box(Cream, (0, .45, .1), (1.3, .9, .7));
        m.Door(Plum, Gold, (0, 0, .45), .4, .62);
        foreach (int _ in m.Row(3, (.26, 0, 0)))
            m.Box(Cream, (0, .95, .36), (.16, .18, .16));
        foreach (int i in m.Row(3, (.68, 0, 0)))
        {
            // The middle tower is taller and stands further back. Roof, window and star are
            // measured from height and so follow it: the cone's foot is at height - .03, just
            // inside the tower, and its tip at height + .67 meets the star.
            double height = i == 1 ? 1.75 : 1.15;
            using var tower = m.At((0, 0, i == 1 ? -.15 : .25));
            m.Cylinder(Pink.Lighter(), (0, height / 2, 0), .28, height);
            m.Cylinder(i == 1 ? Blue : Lilac, (0, height + .32, 0), .39, .7, top: 0);
            m.Porthole(White, (0, height - .3, .26), .09);
            m.Star(Yellow.Glowing(), (0, height + .68, 0), .13);
        }
    });

    private static readonly Decoration Unicorn = new("Unicorn", (1, 1.5), 1.1, m =>
    {
        m.Pony(White, Lilac, Pink, Teal, Yellow);
        m.Cylinder(Gold.Gloss(), (0, 1.56, .58), .07, .46, top: 0, turn: (22, 0, 0));
        foreach (int _ in m.BothSides())
            m.Ball(Pink, (.3, .78, -.05), (.08, .28, .52), (32, 0, -20));
    });

    private static readonly Decoration FrogPrince = new("Frog Prince", (1.2, 1.2), 1.15, m =>
    {
        m.Cylinder(Teal, (0, .05, 0), .55, .07);
        m.Ball(Green.Gloss(), (0, .36, 0), (.74, .6, .62));
        m.Ball(Yellow.Lighter(.5), (0, .25, .17), (.44, .3, .28));
        m.Tube(Ink, [(-.18, .49, .245), (0, .43, .305), (.18, .49, .245)], .018);
        foreach (int _ in m.BothSides())
        {
            m.Ball(Green.Gloss(), (.2, .66, .1), .13);
            m.Ball(White, (.2, .68, .16), .095);
            m.Ball(Ink.Gloss(), (.195, .7, .225), .05);
            m.Ball(Green, (.36, .2, -.02), (.24, .3, .42));
            m.Rod(Green, (.22, .3, .2), (.26, .11, .33), .05, .07);
        }

        using var crown = m.At((0, .72, -.08));
        m.Cylinder(Gold.Gloss(), default, .12, .2, top: .15);
        foreach (int _ in m.Around(5))
            m.Cylinder(Gold.Gloss(), (0, .16, .11), .055, .16, top: 0);
    });

    private static readonly Decoration Rainbow = new("Rainbow", (2.9, 1), 1.1, m =>
    {
        // The first colour gets the largest radius, so red is outermost at 1.25 and lilac
        // innermost at .65. One more colour would add an arch inside at .53.
        Rgba[] bands = [Red, Orange, Yellow, Green, Blue, Lilac];
        using (m.Stretched((1, 1.35, 1.5)))
            for (int i = 0; i < bands.Length; i++)
                m.Ring(bands[i], (0, .25, 0), 1.25 - i * .12, .075, Arched, 180);
        // The clouds cover the arches' feet: .95 is midway between the radii 1.25 and .65.
        foreach (int _ in m.BothSides())
            m.Foliage(White, (.95, .3, 0), .5);
        m.Ball(Ink.Gloss(), (0, .22, .15), (.55, .46, .55));
        m.Ring(Ink.Gloss(), (0, .42, .15), .21, .04);
        m.Dome(Yellow.Gloss(), (0, .43, .15), (.4, .16, .4));
    });

    private static readonly Decoration Snail = new("Giant Snail", (1.5, .9), 1.1, m =>
    {
        m.Tube(Sand, [(-.65, .07, 0), (0, .13, 0), (.42, .18, 0), (.5, .5, .03)], .06, .17);
        m.Head(Sand, (.5, .6, .05), .2);
        m.Ball(Lilac.Gloss(), (-.1, .5, 0), (.8, .8, .44));
        foreach (int i in m.Row(2, (.18, 0, 0)))
        {
            m.Rod(Sand, (.5, .72, .03), (.45 + i * .1, .95, .03), .025);
            m.Ball(Pink, (.45 + i * .1, .97, .03), .055);
        }

        // Fifteen points wind outward through 700 degrees, almost two turns, from radius .02 to
        // .356.
        var spiral = Enumerable.Range(0, 15).Select(i => Spoke(i * 50, .02 + i * .024));
        // Lifts each point onto the shell's +Z side, using the shell's half sizes of .4 and .22;
        // .16 is .4 squared. The radius must not pass .4, or the root of a negative number gives
        // NaN; at .356, z is about .1. Resizing or moving the shell means changing these numbers
        // too.
        m.Tube(Plum, [.. spiral.Select(p => (Xyz)(p.X - .1, p.Y + .5, .22 * Math.Sqrt(1 - (p.X * p.X + p.Y * p.Y) / .16)))], .03);
    });

    /// <summary>Signs that the fairies live here: a ring of toadstools, a cluster of crystals and a stump with a door in it.</summary>
    private static void FairyTraces(MeshBuilder m)
    {
        // Small on the lawn, so they are drawn coarsely.
        using var rough = m.Coarser(.06);
        using (m.At((-1.6, 0, .85), size: 1.2))
            foreach (int i in m.Around(7))
            {
                m.Toadstool(i % 2 == 0 ? White : Pink, (0, 0, .55), .2 + i % 3 * .04);
                m.Star(Yellow.Glowing(), (0, .45 + i % 2 * .2, .3), .05);
            }

        using (m.At((-1.45, 0, -2.55), size: 1.8))
        {
            m.Smudge(Shade, (0, .02, 0), (.8, .7));
            Rgba[] crystals = [Lilac, Pink, Teal, Lilac, Blue];
            // Odd crystals are .12 longer and their middles .06 higher, so that before the tilt
            // they all stand on y 0.
            foreach (int i in m.Around(crystals.Length))
                m.Cylinder(crystals[i].Lighter(.2).Gloss(), (0, .16 + i % 2 * .06, .14), .09 + i % 2 * .03, .32 + i % 2 * .12, top: .02, turn: (22, 0, 0));
            m.Cylinder(Lilac.Gloss(), (0, .25, 0), .13, .5, top: .02);
        }

        // The yaw of 200 does here what Decoration.At does with 180 plus a twist: it turns the
        // door from +Z toward the viewer.
        using var stump = m.At((3.6, 0, .3), (0, 200, 0), 1.6);
        m.Smudge(Shade, (0, .02, 0), (.9, .9));
        m.Cylinder(Wood, (0, .22, 0), .32, .44, top: .28, round: .05);
        m.Cylinder(Sand, (0, .445, 0), .25, .02);
        foreach (int _ in m.Around(3))
            m.Rod(Wood, (0, .08, .22), (0, 0, .42), .08, .03);
        m.Door(Teal, Gold, (0, 0, .3), .2, .28);
        m.Toadstool(Orange, (.22, .44, .05), .16);
    }

    /// <summary>
    /// Comes after the decorations because its initialiser calls At on them; above them it would
    /// meet null fields.
    /// </summary>
    public static YardDesign Design { get; } = GroundKit.Yard("Fairy Garden", Grass.Mix(Teal, .4), Lilac.Lighter(.3), m =>
    {
        m.Mat(Grass.Mix(Teal, .3).Lighter(.18), (0, .012, -.3), (9.4, 6.2), 3);
        m.Hedge(Lilac.Darker(.1), Yellow);
        m.Edging(Pink);
        m.Stones(Pink.Lighter(.5), (0, -3.3), (-.25, -2.7), (-.3, -2.05), (-.1, -1.4), (.15, -.75), (.25, -.1), (.1, .6), (0, 1.3));
        // The colour wraps round Party however many verges there are, and the sizes cycle through
        // .24, .29 and .34.
        foreach (int i in m.Verges())
            m.Toadstool(Party[i % Party.Count], default, .24 + i % 3 * .05);
        FairyTraces(m);
    },
        ToadstoolHouse.At(-3.1, 2.4, -15), Well.At(-3.6, -1.9, -15), Castle.At(3.4, 2.5, 15), Unicorn.At(1.5, -1.2, 55), FrogPrince.At(-1.5, -.9, -10),
        Rainbow.At(0, 2.7), Snail.At(3.3, -2.5));
}
