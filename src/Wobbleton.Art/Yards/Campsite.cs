/*
 * Builds the campsite garden: its decorations, its loose scenery and the YardDesign that sets them
 * out. A recipe is drawn unscaled round its own origin with its front toward +Z; Decoration
 * enlarges it together with its footprint, and At turns it by 180 degrees plus a twist to face the
 * viewer. Kindling draws straight into the garden's space as part of the ground recipe, so it gets
 * no sheet and adds its own shade.
 */
using Wobbleton.Art.Vehicles;
using static Wobbleton.Art.Yards.GardenKit;

namespace Wobbleton.Art.Yards;

internal static class Campsite
{
    private static readonly Decoration Tent = new("Tent", (2.4, 2), 1.1, m =>
    {
        m.Extrude(Orange, default, [(-1.05, 0), (1.05, 0), (0, 1.6)], 1.6, round: .08);
        // The doorway lies at z .812, just past half the tent's depth of 1.6, so that it does not
        // share a plane with the canvas.
        m.Patch(Cocoa, (0, .04, .812), [(-.5, 0), (.5, 0), (0, 1.25)]);
        m.Rod(Cream, (0, 1.53, -.85), (0, 1.53, .85), .05);
        m.Pennant(Teal, (0, 1.5, .8));
        foreach (int _ in m.BothSides())
        {
            m.Tube(Yellow, [(0, 1.3, .82), (.28, .68, .84), (.58, .42, .84), (.58, .08, .84)], .05, .1);
            m.Rod(Cream, (.5, .78, .7), (1.25, .08, 1), .018);
            m.Rod(Wood, (1.22, 0, 1), (1.28, .18, 1), .04);
        }
    });

    private static readonly Decoration Caravan = new("Caravan", (2.9, 1.6), 1.15, m =>
    {
        m.Box(Cream.Gloss(), (0, 1, 0), (2.2, 1.45, 1.2), round: .45);
        m.Box(Teal.Gloss(), (0, .56, 0), (2.26, .62, 1.26), round: .24);
        m.Door(Red, White, (-.42, .36, .6), .44, 1);
        m.Porthole(White, (-.42, 1.08, .63), .11);
        m.Box(Glass.LitAtNight(), (.38, 1.1, .56), (.62, .38, .12));
        m.Box(Teal, (0, 1.74, 0), (.6, .12, .45));
        m.Tube(Steel, [(1, .38, 0), (1.45, .38, 0), (1.45, 0, 0)], .05, round: .08);
        foreach (int i in m.Row(5, (.15, 0, 0)))
            m.Box(i % 2 == 0 ? Red : White, (.38, 1.36, .68), (.15, .05, .32), round: 0, turn: (25, 0, 0));
        // The turn about Y lays the mirrored X along the caravan's Z, which puts the wheels on its
        // two flanks. It holds to the end of the lambda, so anything meant to be unturned must be
        // drawn before it.
        using var axle = m.At((.35, 0, 0), (0, 90, 0));
        foreach (int _ in m.BothSides())
            m.Wheel((.58, .3, 0), .3, Cream);
    });

    private static readonly Decoration Campfire = new("Campfire", (1.4, 1.4), 1.2, m =>
    {
        foreach (int i in m.Around(9))
            m.Dome(Stone.Lighter(i % 2 * .25), (0, 0, .52), (.38, .2, .28));
        foreach (int _ in m.Around(5))
            m.Rod(Wood.Darker(), (0, .08, .36), (0, .28, .06), .08);
        (Rgba, Xyz, double)[] flames = [(Red, (.12, .2, -.08), .8), (Orange, (-.04, .2, 0), 1), (Yellow, (0, .24, .16), .6)];
        // Each flame is scaled from its own foot: orange is the tallest, from .2 to 1, while
        // yellow runs from .24 to .72.
        foreach (var (colour, at, size) in flames)
            using (m.At(at, size: size))
                m.Lathe(colour.Glowing(), default, [(0, 0), (.23, .18), (.13, .48), (0, .8)], smooth: true);
        m.Smudge(LampPool, (0, .05, 0), (3.4, 3.4));
        m.Rod(Timber, (.7, 0, .1), (.34, .85, .1), .02);
        // The turn of 23 degrees matches the stick, which moves .36 across while it rises .85.
        m.Cylinder(White, (.36, .8, .1), .08, .17, turn: (0, 0, 23));
    });

    private static readonly Decoration Canoe = new("Canoe", (2.4, 1), 1.1, m =>
    {
        // The stretch draws a round bowl out into a hull, 3.1 times .36 or about 1.12 from middle
        // to end. It closes before the raised ends and seats, which are given in unstretched
        // measures.
        using (m.Stretched((3.1, 1, 1)))
        {
            m.Lathe(Red.Gloss(), default, [(0, 0), (.26, .02), (.36, .38)], .15);
            m.Lathe(Cream, default, [(0, .02), (.24, .04), (.355, .38), (.31, .38), (.24, .12), (0, .1)]);
        }

        foreach (int _ in m.BothSides())
        {
            m.Tube(Red.Gloss(), [(.8, .14, 0), (1.08, .3, 0), (1.14, .58, 0)], .13, .06);
            m.Box(Wood, (.42, .32, 0), (.2, .05, .56));
        }

        m.Rod(Cocoa, (-.4, .46, -.4), (.25, .38, .45), .03);
        m.Ball(Yellow, (.36, .36, .58), (.24, .06, .5), (8, 37, 0));
    });

    private static readonly Decoration Telescope = new("Telescope", (1.1, 1.1), 1.2, m =>
    {
        foreach (int _ in m.Around(3))
            m.Rod(Wood, (0, .03, .44), (0, .85, .03), .045);
        m.Ball(Gold.Gloss(), (0, .88, 0), .11);
        // From here on Y runs along the barrel, which spans -.35 to .55; the gold rim and lens cap
        // its upper end, and the eyepiece overlaps the lower one by .04.
        using var barrel = m.At((0, 1.03, 0), (60, 60, 0));
        m.Cylinder(Navy.Gloss(), (0, .1, 0), .12, .9, top: .17);
        m.Cylinder(Gold.Gloss(), (0, .54, 0), .2, .14);
        m.Dome(Glass.Gloss(), (0, .6, 0), (.3, .06, .3));
        m.Cylinder(Gold.Gloss(), (0, -.45, 0), .06, .28);
    });

    private static readonly Decoration OwlPine = new("Owl's Pine", (1.6, 1.6), 1.1, m =>
    {
        m.Cylinder(Wood, (0, .6, 0), .22, 1.2, top: .16);
        // Each tier is narrower, shorter and lighter in colour than the one below and starts
        // inside it: the first spans y 1.1 to 2.1, the second 1.59 to 2.51.
        for (int i = 0; i < 3; i++)
            m.Cylinder(Leaf.Darker(.2 - i * .1), (0, 1.6 + i * .45, 0), .9 - i * .2, 1 - i * .08, top: 0, round: .08);
        m.Cylinder(Wood, (.6, .15, .85), .3, .3, top: .25);
        using var owl = m.At((.6, .28, .85), size: 1.3);
        m.Ball(Cocoa.Lighter(.2), (0, .3, 0), (.5, .62, .44));
        m.Ball(Sand, (0, .2, .13), (.3, .3, .2));
        m.Ball(Orange, (0, .36, .23), (.07, .11, .08));
        foreach (int _ in m.BothSides())
        {
            m.Ball(White, (.1, .44, .16), (.2, .2, .12));
            m.Ball(Ink.Gloss(), (.1, .45, .21), .048);
            m.Cylinder(Cocoa, (.15, .62, 0), .08, .18, top: 0, turn: (0, 0, -25));
        }
    });

    /// <summary>A log to sit on, a chopping stump with its axe, and fallen pine cones.</summary>
    private static void Kindling(MeshBuilder m)
    {
        using (m.At((1.9, 0, -1), (0, -25, 0)))
        {
            m.Smudge(Shade, (0, .02, 0), (1.5, .7));
            m.Cylinder(Wood, (0, .2, 0), .2, 1.2, turn: (0, 0, 90));
            foreach (int _ in m.BothSides())
                m.Cylinder(Sand, (.6, .2, 0), .17, .02, turn: (0, 0, 90));
        }

        using (m.At((-4.4, 0, .3)))
        {
            m.Smudge(Shade, (0, .02, 0), (.9, .9));
            m.Cylinder(Wood, (0, .2, 0), .3, .4, round: .04);
            m.Cylinder(Sand, (0, .405, 0), .26, .02);
            m.Rod(Wood.Lighter(.2), (.05, .42, 0), (.35, .85, .1), .035);
            m.Box(Steel.Gloss(), (.02, .46, -.02), (.2, .14, .04), round: .015, turn: (0, 20, 35));
        }

        // The turn is taken from x, so the cones lie at different angles that stay the same on
        // each build: x of -1.6 gives -64 degrees.
        foreach (var (x, z) in (ReadOnlySpan<(double, double)>)[(-1.6, -.6), (-.9, .55), (2.6, .3), (4.5, -1.2)])
            m.Ball(Cocoa.Mix(Wood, .4), (x, .07, z), (.13, .12, .2), (0, x * 40, 0));
    }

    /// <summary>
    /// Must follow the decorations, since its initialiser calls At on them and static members are
    /// set in textual order.
    /// </summary>
    public static YardDesign Design { get; } = GroundKit.Yard("Campsite", Grass.Mix(Leaf, .45), Timber, m =>
    {
        m.Mat(Grass, (0, .012, -.5), (8.8, 5.4), 2.6);
        m.RailFence(Cocoa, Wood);
        m.Edging(Stone);
        m.Tufts(Yellow, White);
        m.Stones(Stone.Lighter(), (.5, -3.3), (.35, -2.7), (-1.2, .1), (-1.7, .6), (1.3, .2), (1.8, .8));
        Kindling(m);
    },
        Tent.At(-3.2, 1.9, -22), Caravan.At(3.1, 2.3, 12), Campfire.At(.2, -1.4), Canoe.At(-2.9, -2.1, -15),
        Telescope.At(3.3, -2.3), OwlPine.At(-.1, 2.6));
}
