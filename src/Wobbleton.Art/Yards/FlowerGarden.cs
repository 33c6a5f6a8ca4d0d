/*
 * Describes a flower garden yard as drawing code. Each decoration field pairs a name and sizes
 * with a lambda that draws it round its own origin, and Design gives those decorations their
 * positions through GroundKit.Yard. That method draws the floor, then the ground lambda with its
 * fence, path and GardenersOdds, then a bed under each spot that has a pad. The builder carries
 * the state: a frame or detail level from At, Coarser or Finer lasts until its using scope ends,
 * so where a shape lands depends on the scopes open around it.
 */
using Wobbleton.Art.Vehicles;
using static Wobbleton.Art.Yards.GardenKit;

namespace Wobbleton.Art.Yards;

internal static class FlowerGarden
{
    private static readonly Decoration RoseArch = new("Rose Arch", (2.2, .9), 1.1, m =>
    {
        foreach (int _ in m.Row(2, (0, 0, .45)))
            m.Tube(White, [(-.8, 0, 0), (-.8, 2.1, 0), (.8, 2.1, 0), (.8, 0, 0)], .06, round: .79);
        for (int i = -6; i <= 6; i++)
        {
            // The clumps are 28 degrees apart over the top and stop turning at the posts. At i = 3
            // the angle is 84; at i = 4 it would be 112, so it is held at 90 and the height takes
            // over.
            var bend = Spoke(Math.Clamp(i * 28, -90, 90), .82);
            // Each step past 3 drops the clump .36 down its post, so i = 4, 5 and 6 give heights
            // of .94, .58 and .22.
            Xyz at = (bend.X, 1.3 + bend.Y - Math.Max(0, Math.Abs(i) - 3) * .36, 0);
            // i & 1 is 1 for odd i on both sides of zero, where i % 2 would give -1 for the
            // negative ones and upset the symmetry.
            m.Ball(Leaf.Lighter((i & 1) * .12), at, (.44, .48, .7));
            m.Ball(i % 2 == 0 ? Red : Pink, at + ((i & 1) * .16 - .08, .07, .32), .125);
        }
    });

    private static readonly Decoration CherryTree = new("Cherry Tree", (1.6, 1.5), 1.1, m =>
    {
        m.Tube(Wood, [(0, 0, 0), (.08, .7, 0), (0, 1.6, 0)], .22, .13);
        m.Rod(Wood, (.05, .8, 0), (.6, 1.5, 0), .1);
        m.Foliage(Pink, (0, 1.95, 0), 1.05);
        // Foliage sets five lobes that reach 1.05 of its radius, here 1.05 * 1.05 = 1.10, so
        // cherries at 1.08 sit in the surface of the leaves. Change the crown's radius or lobe
        // count and these must follow.
        foreach (int i in m.Around(5))
            foreach (int _ in m.Row(2, (.16, 0, 0)))
                m.Ball(Red.Gloss(), (0, 1.78 + i % 2 * .2, 1.08), .09);
    });

    private static readonly Decoration Sunflowers = new("Sunflowers", (1.9, 1), 1.1, m =>
    {
        m.Box(Brick, (0, .17, 0), (1.5, .34, .55), top: (1.08, 1.1));
        m.Mat(Cocoa, (0, .352, 0), (1.42, .42), .08);
        foreach (int i in m.Row(3, (.58, 0, 0)))
        {
            // The middle stalk is tallest at 2.1, and the outer two differ a little at 1.35 and
            // 1.53.
            double height = i == 1 ? 2.1 : 1.35 + i * .09;
            m.Rod(Leaf, (0, .3, 0), (0, height, 0), .05);
            foreach (int side in m.BothSides())
                m.Ball(Leaf, (.17, height * .5 + side * .1, 0), (.4, .18, .1), (0, 0, 30));
            // The bloom is drawn flat and then tipped 72 degrees toward +Z. The frame closes with
            // each pass of the loop, so the next stalk starts upright.
            using var bloom = m.At((0, height, .08), (72, 0, 0));
            m.Dome(Cocoa, (0, .02, 0), (.44, .13, .44));
            foreach (int _ in m.Around(10))
                m.Ball(Yellow, (0, 0, .3), (.18, .07, .3));
        }
    });

    private static readonly Decoration BirdBath = new("Bird Bath", (1.1, 1.1), 1.15, m =>
    {
        m.Lathe(Steel, default, [(.4, 0), (.38, .14), (.13, .22), (.2, .42), (.12, .62), (.56, .78), (.6, .92), (.5, .92), (.45, .8)], .06);
        // At this height the bowl's inner wall is about .47 from the axis and its outer wall about
        // .58, so a radius of .5 hides the water's edge inside the wall.
        m.Cylinder(Water.Gloss(), (0, .84, 0), .5, .04);
        m.Bird(Blue, Blue, (.42, .9, -.15), .42, -35);
        m.Bird(Red, Red, (-.16, .82, .1), .34, 40);
    });

    private static readonly Decoration Bench = new("Garden Bench", (1.8, 1), 1.1, m =>
    {
        // The legs stop at .38, the underside of seat slats that are .08 thick and centred on .42.
        m.Legs(Ink, (.66, .38, .2), .05, 1.08);
        foreach (int _ in m.Row(3, (0, 0, .19)))
            m.Box(Teal, (0, .42, 0), (1.55, .08, .17));
        foreach (int i in m.Row(2, (0, .22, 0)))
            m.Box(Teal, (0, .78, -.26 - i * .03), (1.55, .18, .08));
        foreach (int _ in m.BothSides())
            m.Tube(Ink, [(.72, .4, .25), (.72, .66, .25), (.72, .66, -.3), (.72, .95, -.34)], .045, round: .12);
        m.Box(Yellow, (.35, .62, -.1), (.38, .36, .16), round: .08, turn: (-20, 0, 8));
    });

    private static readonly Decoration Beehive = new("Beehive", (1.1, 1.1), 1.15, m =>
    {
        m.Legs(Wood, (.3, .3, .3), .06, 1.2);
        m.Cylinder(Wood, (0, .33, 0), .55, .1);
        // Coils are .2 high but rise by .16, so they overlap. Their radii are .48, .46, .40, .30
        // and .16; a sixth would come out at -.02, so a taller hive needs another formula.
        for (int i = 0; i < 5; i++)
            m.Cylinder(Gold.Lighter(i % 2 * .25), (0, .47 + i * .16, 0), .48 - i * i * .02, .2, round: .09);
        m.Ball(Cocoa, (0, .54, .44), (.24, .28, .12));
        foreach (int side in m.BothSides())
        {
            using var bee = m.At((.42 - side * .06, .95 + side * .14, .16));
            m.Ball(Yellow, default, (.3, .2, .2));
            // The band's radius of .105 is just over the body's .1, which leaves it showing as a
            // thin stripe.
            m.Cylinder(Ink, default, .105, .07, turn: Sideways);
            foreach (int _ in m.BothSides())
                m.Ball(White, (.05, .15, 0), (.1, .18, .05), (0, 0, -25));
        }
    });

    private static readonly Decoration FlowerBarrow = new("Flower Barrow", (1, 1.7), 1.1, m =>
    {
        m.Box(Red.Gloss(), (0, .5, 0), (.55, .34, .75), top: (1.4, 1.4));
        m.Dome(Leaf, (0, .66, 0), (.68, .16, .92));
        foreach (int _ in m.BothSides())
        {
            m.Wheel((.03, .21, .58), .21, Yellow, .5);
            m.Rod(Timber, (.12, .22, .58), (.34, .58, -.9), .04);
            m.Rod(Timber, (.26, .42, -.32), (.28, 0, -.4), .04);
        }

        // Integer division makes three rows of two: i / 2 picks the row and i % 2 the side. Party
        // must have at least seven colours, as the index runs from 1 to 6.
        for (int i = 0; i < 6; i++)
            m.Flower(Party[i + 1], (i % 2 * .34 - .17, .7, i / 2 * .3 - .3), .32 - i % 2 * .12, .17, -60);
    });

    private static readonly Decoration WateringCan = new("Watering Can", (1.3, .9), 1.05, m =>
    {
        m.Cylinder(Blue.Gloss(), (0, .32, 0), .34, .64, top: .29);
        m.Cylinder(Navy, (0, .64, 0), .2, .02);
        m.Ring(Blue.Lighter(), (0, .62, 0), .26, .04, (-90, 0, 0), 180);
        // This is a full ring, but its centre is close to the can's wall, so the inner half is
        // buried and the rest forms the handle.
        m.Ring(Blue.Lighter(), (-.33, .36, 0), .19, .045, Forward);
        m.Rod(Blue.Gloss(), (.25, .18, 0), (.64, .62, 0), .08, .05);
        // The spout rises .44 while it goes out .39, which is about 42 degrees from upright, so
        // this turn keeps the rose in line with it.
        m.Cylinder(Yellow.Gloss(), (.68, .67, 0), .06, .16, top: .17, turn: (0, 0, -42));
        m.Star(Cream, (0, .33, .31), .14);
    });

    private static readonly Decoration Sundial = new("Sundial", (1.1, 1.1), 1, m =>
    {
        m.Lathe(Cream, default, [(.42, 0), (.42, .12), (.2, .18), (.17, .42), (.52, .5), (.52, .6), (0, .6)], .05);
        m.Cylinder(Gold.Gloss(), (0, .61, 0), .45, .04);
        m.Extrude(Navy, (0, .62, 0), [(-.25, 0), (.22, 0), (.26, .42)], .06, turn: (0, 25, 0));
        // The dial's top is at .63, so marks at .642 lie just above it and do not share its plane.
        foreach (int _ in m.Around(12))
            m.Mat(Cocoa, (0, .642, .36), (.045, .11));
    });

    /// <summary>What the gardener leaves on the lawn: clay pots stacked by a trowel, a tray of seedlings and a gnome keeping watch.</summary>
    private static void GardenersOdds(MeshBuilder m)
    {
        // Small on the lawn, so they are drawn coarsely.
        using var rough = m.Coarser(.06);
        // The profile climbs the outside to the rim and returns down the inside to a floor at .08,
        // so the pot is hollow and the stacked ones can nest.
        Xy[] pot = [(.13, 0), (.18, .24), (.21, .25), (.21, .31), (.17, .31), (.14, .08), (0, .08)];
        using (m.At((-4.1, 0, .8), (0, 200, 0), 1.5))
        {
            m.Smudge(Shade, (0, .02, 0), (1.2, .8));
            foreach (int _ in m.Row(3, (0, .09, 0)))
                m.Lathe(Brick, (-.22, .09, 0), pot, .02);
            m.Lathe(Brick.Lighter(.12), (.3, .21, 0), pot, .02, turn: (0, 0, 80));
            // This frame sits inside the pots' frame and takes on its scale of 1.5, so the blade's
            // .3 comes out .45 long.
            using var trowel = m.At((.05, .03, -.32), (0, 35, 0));
            m.Ball(Steel.Gloss(), (0, 0, .14), (.17, .04, .3));
            m.Cylinder(Red.Gloss(), (0, .02, -.13), .045, .22, round: .02, turn: Forward);
        }

        using (m.At((-2.6, 0, 1.4), (0, 170, 0), 1.5))
        {
            m.Smudge(Shade, (0, .02, 0), (1, .7));
            m.Box(Teal, (0, .08, 0), (.8, .16, .5), round: .03);
            m.Mat(Cocoa, (0, .165, 0), (.72, .42), .04);
            foreach (int _ in m.Row(3, (.24, 0, 0)))
                foreach (int row in m.Row(2, (0, 0, .2)))
                    m.Sprout(Leaf.Lighter(row > 0 ? .15 : 0), (0, .16, 0), .13);
        }

        // The gnome's frame stays open to the end of the method, so anything added below is placed
        // and scaled with him. Draw other lawn items above this line.
        using var gnome = m.At((.95, 0, -1.9), (0, 195, 0), 1.35);
        m.Smudge(Shade, (0, .02, 0), (.6, .6));
        m.Cylinder(Blue, (0, .19, 0), .18, .38, top: .13, round: .05);
        using (m.Finer(.4))
            m.Head(Peach, (0, .5, 0), .16);
        m.Ball(Pink, (0, .48, .16), .04);
        m.Ball(White, (0, .36, .08), (.26, .16, .14));
        m.Cylinder(Red.Gloss(), (0, .76, -.03), .17, .32, top: 0, round: .02, turn: (-15, 0, 0));
        foreach (int _ in m.BothSides())
            m.Ball(Cocoa, (.08, .04, .03), (.11, .08, .16));
    }

    /// <summary>
    /// Static initializers run in the order they are written, and this one calls At on the
    /// decorations, so it must stay below them or they would still be null.
    /// </summary>
    public static YardDesign Design { get; } = GroundKit.Yard("Flower Garden", Grass, Wood, m =>
    {
        m.MownStripes(Grass.Lighter(.12));
        m.PicketFence(White);
        m.Edging(Brick);
        m.Tubs(Brick, Pink, Yellow);
        m.Tufts(Pink, White, Lilac, Red);
        m.Stones(Pavement, (0, -3.3), (.15, -2.6), (.3, -1.9), (.3, -1.2), (.2, -.5), (.1, .2), (0, .9), (0, 1.6));
        GardenersOdds(m);
    },
        RoseArch.At(0, 2.7), CherryTree.At(-3.7, 2.5), Sunflowers.At(3.1, 2.7, 8), BirdBath.At(-1.5, .2), Bench.At(-3.9, -.8, -30),
        Beehive.At(4.1, -.5, 15), FlowerBarrow.At(-1.7, -2.5, 65), WateringCan.At(2.6, -2.5, 10), Sundial.At(1.7, 0));
}
