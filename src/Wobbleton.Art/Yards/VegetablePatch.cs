/*
 * Builds the vegetable patch yard: eight decorations, each a recipe that adds shapes to the model
 * builder it is given, and the ground they stand on. The decorations are private static fields,
 * and Design hands them, placed, to GroundKit.Yard together with the ground's own recipe. Heights
 * count up from y 0, and shapes are joined by matching numbers, so moving one often means moving
 * those that touch it.
 */
using Wobbleton.Art.Vehicles;
using static Wobbleton.Art.Yards.GardenKit;

namespace Wobbleton.Art.Yards;

internal static class VegetablePatch
{
    private static readonly Decoration Scarecrow = new("Scarecrow", (1.2, 1), 1.25, m =>
    {
        m.Rod(Wood, default, (0, 1, 0), .06);
        m.Box(Red, (0, 1.08, 0), (.54, .6, .32), round: .12, top: (.85, 1));
        // The body reaches z .16, half its depth of .32, so at .172 the patch lies just clear of
        // it instead of sharing its surface.
        m.Tile(Yellow, (.1, 1, .172), (.16, .16), turn: (0, 0, 15));
        m.Head(Sand, (0, 1.6, 0), .28);
        m.Cylinder(Orange, (0, 1.6, .34), .05, .2, top: 0, turn: Forward);
        m.Lathe(Gold, (0, 1.77, -.06), [(0, 0), (.48, 0), (.48, .05), (.24, .08), (.16, .34), (0, .36)], .04, turn: (-24, 0, 0));
        m.Bird(Navy, Navy, (.6, 1.36, 0), .34, -20);
        foreach (int _ in m.BothSides())
        {
            m.Rod(Blue, (.13, .8, .02), (.2, .42, .04), .11);
            m.Rod(Red, (.2, 1.26, 0), (.62, 1.28, 0), .11);
            // The sprout is placed from this frame, .04 past the sleeve's end at x .62; the frame
            // ends with the pass.
            using var cuff = m.At((.66, 1.28, 0), Sideways);
            m.Sprout(Yellow, default, .3);
        }
    });

    private static readonly Decoration Greenhouse = new("Greenhouse", (2.4, 1.8), 1.1, m =>
    {
        m.Box(Brick, (0, .15, 0), (1.95, .3, 1.35));
        // The outline starts at .3, the top of the brick base, rises to eaves at 1.3 and meets in
        // a ridge at 1.95. The frames and rods below repeat these numbers and must change with
        // them.
        m.Extrude(Glass.Faded(.28).Gloss(), default, [(-.9, .3), (.9, .3), (.9, 1.3), (0, 1.95), (-.9, 1.3)], 1.2, bevel: 0);
        foreach (int _ in m.Row(3, (0, 0, .6)))
            m.Tube(White, [(-.9, .3, 0), (-.9, 1.3, 0), (0, 1.95, 0), (.9, 1.3, 0), (.9, .3, 0)], .05, round: .04);
        m.Rod(White, (0, 1.95, -.6), (0, 1.95, .6), .06);
        m.Rod(White, (-.9, 1.3, .6), (.9, 1.3, .6), .04);
        foreach (int _ in m.BothSides())
        {
            m.Rod(White, (.9, 1.3, -.6), (.9, 1.3, .6), .04);
            m.Rod(White, (.25, .3, .6), (.25, 1.3, .6), .04);
            m.Ball(Leaf, (.52, .72, .1), (.55, .9, .6));
            // The balls climb in a zigzag: i of 0, 1, 2 gives x .42, .64, .42 and y .52, .72, .92.
            for (int i = 0; i < 3; i++)
                m.Ball(Red.Gloss(), (.42 + i % 2 * .22, .52 + i * .2, .37), .1);
        }
    });

    private static readonly Decoration Windmill = new("Windmill", (1.5, 1.5), 1.15, m =>
    {
        m.Cylinder(Cream, (0, .8, 0), .6, 1.6, top: .38);
        m.Dome(Red, (0, 1.56, 0), (.95, .55, .95));
        m.Door(Teal, Wood, (0, 0, .55), .32, .52);
        // The shaft ends at z .62 and the sails hang at .58, so its tip shows in front of them.
        m.Rod(Cocoa, (0, 1.68, 0), (0, 1.68, .62), .1);
        for (int i = 0; i < 4; i++)
        {
            // The sails stand at 35, 125, 215 and 305 degrees. Each is built upright from the hub,
            // in a turned frame that ends with the pass, before the next one is set up.
            using var sail = m.At((0, 1.68, .58), (0, 0, 35 + i * 90));
            m.Rod(Wood, default, (0, 1.02, 0), .04);
            m.Box(i % 2 == 0 ? Blue : Yellow, (.16, .64, 0), (.32, .72, .05));
        }
    });

    private static readonly Decoration Hen = new("Nesting Hen", (1.1, 1.1), 1.05, m =>
    {
        m.Ring(Gold, (0, .14, 0), .38, .14);
        m.Bird(White, White, (0, .14, -.03), .9);
        m.Ball(Red, (0, .63, .38), (.09, .16, .08));
        // An odd i lifts its ball by .04, to 1.06, so the comb is highest in the middle.
        foreach (int i in m.Row(3, (0, 0, .1)))
            m.Ball(Red, (0, 1.02 + i % 2 * .04, .15), (.09, .18, .13));
        foreach (int _ in m.Row(2, (.2, 0, -.08)))
            m.Ball(Peach, (.36, .13, .52), (.18, .24, .18));
    });

    private static readonly Decoration Pumpkin = new("Prize Pumpkin", (1.4, 1.4), 1.05, m =>
    {
        // Odd ribs take .15 of red. With an even count the two shades alternate all the way round;
        // an odd count would put two alike side by side.
        foreach (int i in m.Around(8))
            m.Ball(Orange.Mix(Red, i % 2 * .15), (0, .42, .3), (.52, .86, .66));
        m.Tube(Leaf.Darker(), [(0, .7, 0), (0, .96, 0), (.14, 1.06, 0)], .1, .06);
        m.Ball(Leaf, (-.22, .87, 0), (.4, .08, .28));
        m.Star(Blue, (0, .55, .62), .19);
        m.Ball(Yellow, (0, .55, .65), (.13, .13, .06));
    });

    private static readonly Decoration Carrots = new("Carrot Bed", (2, 1.1), 1, m =>
    {
        m.Box(Timber, (0, .12, 0), (1.75, .24, .8));
        // The bed's top is at .24, and the soil lies just above it.
        m.Mat(Cocoa, (0, .252, 0), (1.58, .64), .06);
        foreach (int i in m.Row(4, (.4, 0, 0)))
        {
            // Lengths alternate between .4 and .56 about a centre at .38, so the tops reach .58
            // and .66. The sprouts, at .56 and .64, start .02 below them and have to follow any
            // new length.
            m.Cylinder(Orange, (0, .38, 0), .08, .4 + i % 2 * .16, top: .17, round: .08);
            m.Sprout(Leaf, (0, .56 + i % 2 * .08, 0), .42);
        }
    });

    private static readonly Decoration Gnome = new("Garden Gnome", (.9, .9), 1.05, m =>
    {
        m.Ball(Blue, (0, .33, 0), (.54, .58, .48));
        m.Head(Peach, (0, .72, 0), .22, smiles: false);
        m.Rod(White, (0, .56, .13), (0, .34, .26), .16, .04);
        m.Ball(Pink, (0, .72, .23), .055);
        m.Cylinder(Red, (0, 1.1, -.11), .23, .56, top: 0, turn: (-15, 0, 0));
        m.Rod(Wood, (.38, .2, .12), (.38, .8, .12), .025);
        // The blade spans y .01 to .27, so the shaft, which starts at .2, ends inside it without a
        // gap.
        m.Box(Steel, (.38, .14, .12), (.2, .26, .04));
        foreach (int _ in m.BothSides())
        {
            m.Ball(Cocoa, (.13, .07, .1), (.2, .16, .32));
            m.Rod(Blue, (.2, .48, 0), (.32, .42, .09), .07);
            m.Ball(Peach, (.36, .42, .12), .07);
        }
    });

    private static readonly Decoration Tractor = new("Little Tractor", (1.3, 1.7), 1.1, m =>
    {
        m.Box(Red.Gloss(), (0, .55, .28), (.52, .46, .85), round: .14);
        m.Box(Red.Gloss(), (0, .42, -.35), (.6, .3, .6));
        m.Box(Yellow, (0, .78, -.56), (.44, .46, .12));
        m.Tile(Ink, (0, .48, .717), (.26, .16), .04);
        m.Rod(Steel, (.14, .7, .45), (.14, 1.12, .45), .05);
        m.Rod(Ink, (0, .7, 0), (0, .9, -.14), .03);
        // Centred on the upper end of the rod before it, so the two move together.
        m.Ring(Ink, (0, .9, -.14), .13, .03, (-40, 0, 0));
        m.Headlamps((.16, .66, .69), .07);
        foreach (int _ in m.BothSides())
        {
            // Each wheel's centre is as high as its radius, .4 here and .23 for the next, which
            // rests both on y 0.
            m.Wheel((.44, .4, -.35), .4, Yellow, .65);
            m.Wheel((.34, .23, .48), .23, Yellow);
        }
    });

    /// <summary>
    /// Static initializers run from top to bottom, so this has to stay below the decorations: above
    /// them, it would read fields that are not set yet.
    /// </summary>
    public static YardDesign Design { get; } = GroundKit.Yard("Vegetable Patch", Grass, Cocoa.Mix(Wood, .5), m =>
    {
        // The two strips run between the three rows of decorations, which stand near z 2.5, 0 and
        // -2.5.
        m.Mat(Timber, (0, .012, -1.15), (10.2, .55), .25);
        m.Mat(Timber, (0, .012, 1.45), (10.2, .45), .2);
        m.PicketFence(Sand, Timber.Lighter(.2));
        m.Edging(Wood);
        foreach (int i in m.Verges())
        {
            // Chosen once for each cabbage, so that the pale heart and its five leaves match.
            var cabbage = i % 2 == 0 ? Leaf : Plum;
            m.Ball(cabbage.Lighter(.4), (0, .14, 0), .14);
            foreach (int _ in m.Around(5))
                m.Ball(cabbage, (0, .09, .15), (.22, .07, .24), (-40, 0, 0));
        }
    },
        Scarecrow.At(.2, 2.5), Greenhouse.At(-3.5, 2.5, -12), Windmill.At(3.4, 2.6, 12), Hen.At(3.1, -2.5, 50), Pumpkin.At(1.9, 0),
        Carrots.At(0, -2.5), Gnome.At(-2.9, -2.5, -15), Tractor.At(-1.5, -.1, -65));
}
