/*
 * Builds a lawn yard for pets from five decorations and the ground they stand on. A decoration
 * pairs a name and a few figures with a lambda that draws it on a MeshBuilder around its own
 * origin, and Design hands these to GroundKit.Yard with a position and, for some, a turn. The
 * lambda passed to Yard draws what belongs to the lawn itself: fence, edging, tufts, paw prints
 * and finally Playthings. Sitting draws the body that puppy, cat and rabbit share, and the caller
 * adds ears and face while that pet's placement is still open.
 */
using static Wobbleton.Art.Yards.GardenKit;

namespace Wobbleton.Art.Yards;

internal static class PetCorner
{
    private static readonly Decoration Kennel = new("Puppy's Kennel", (1.8, 2.1), 1.35, m =>
    {
        m.Hut(Red, Navy, (0, 0, -.3), (1.3, 1.05, 1.1));
        // The door's z of .25 is the front wall of the hut: centre -.3 plus half the depth of 1.1.
        // Move or resize the hut and the door has to follow.
        m.Door(Ink, Cream, (0, 0, .25), .62, .85);
        m.Rod(White, (-.14, 1.14, .28), (.14, 1.14, .28), .04);
        foreach (int _ in m.Row(2, (.32, 0, 0)))
            foreach (int _2 in m.Row(2, (0, .08, 0)))
                m.Ball(White, (0, 1.14, .28), .055);
        m.Cylinder(Blue.Gloss(), (-.55, .08, .7), .22, .14, top: .18);
        m.Dome(Wood, (-.55, .14, .7), (.28, .08, .28));
        // A using declaration lasts to the end of the lambda, so what follows is drawn relative to
        // the puppy. Kennel and bowl must therefore come before it.
        using var puppy = m.At((.15, 0, .62));
        m.Sitting(Sand);
        m.Ball(Cream, (0, .56, .28), (.22, .15, .16));
        m.Ball(Ink.Gloss(), (0, .61, .35), .04);
        m.Ball(Red, (0, .48, .31), (.08, .12, .04));
        foreach (int _ in m.BothSides())
            m.Ball(Wood, (.25, .62, .06), (.13, .36, .2), (0, 0, 20));
    });

    private static readonly Decoration CatTower = new("Cat Tower", (1.6, 1.2), 1.3, m =>
    {
        m.Box(Lilac, (0, .07, 0), (1.4, .14, .85));
        m.Box(Teal, (.33, .42, 0), (.66, .62, .66));
        m.Tile(Ink, (.33, .42, .345), (.38, .38), .19);
        m.Cylinder(Sand, (-.35, .7, 0), .1, 1.3);
        m.Cylinder(Sand, (.38, .85, 0), .09, .3);
        m.Cylinder(Pink, (.38, 1, 0), .36, .12);
        m.Ball(Red, (.42, 1.19, .08), .14);
        m.Cylinder(Lilac, (-.35, 1.35, 0), .45, .14);
        using var cat = m.At((-.35, 1.4, 0));
        m.Sitting(Orange);
        foreach (int _ in m.BothSides())
        {
            m.Cylinder(Orange, (.16, .89, .06), .11, .22, top: 0, turn: (0, 0, -25));
            // The row moves each whisker by .05 and i adds .06 to the outer end alone, so the
            // roots lie .05 apart and the tips .11, which makes them fan out.
            foreach (int i in m.Row(2, (0, .05, 0)))
                m.Rod(White, (.12, .58, .27), (.35, .55 + i * .06, .24), .01);
        }
    });

    private static readonly Decoration Hutch = new("Rabbit Hutch", (2, 1.7), 1.3, m =>
    {
        m.Legs(Wood, (.62, .55, .3), .06);
        m.Box(Timber, (0, .85, 0), (1.5, .8, .8));
        m.Box(Teal, (0, 1.35, 0), (1.75, .3, 1.05), round: .05, top: (.9, .2));
        // The cage front is layered by depth: the box face is at z .4 (half of .8), the dark tile
        // at .412 and the bars at .42. Bring them level and the dark opening or the bars sink into
        // the wall.
        m.Tile(Cocoa, (.28, .85, .412), (.7, .52), .05);
        foreach (int _ in m.Row(5, (.14, 0, 0)))
            m.Rod(Cream, (.28, .6, .42), (.28, 1.1, .42), .018);
        m.Door(Yellow, Cream, (-.4, .56, .4), .36, .52);
        m.Rod(Orange, (.35, .1, .6), (0, .06, .8), .09, .03);
        m.Sprout(Leaf, (.42, .1, .56), .25);
        using var rabbit = m.At((-.65, 0, .72), (0, 15, 0), .9);
        m.Sitting(White);
        foreach (int _ in m.BothSides())
        {
            m.Ball(White, (.12, 1.02, .04), (.16, .5, .1), (0, 0, -10));
            m.Ball(Pink, (.12, 1.03, .08), (.08, .34, .05), (0, 0, -10));
        }
    });

    private static readonly Decoration DuckPond = new("Duck Pond", (2.4, 2.2), 1.15, m =>
    {
        m.Cylinder(Water.Gloss(), (0, .05, 0), 1, .1);
        // Fourteen is even, so low (.2) and high (.24) stones alternate right round the rim
        // without two equal heights meeting where the ring closes.
        foreach (int i in m.Around(14))
            m.Dome(Stone.Lighter(i % 3 * .2), (0, 0, 1), (.54, .2 + i % 2 * .04, .34));
        m.Bird(White, Leaf, (.25, .05, -.2), .75, -35);
        m.Bird(Yellow, Yellow, (-.4, .07, .1), .38, 30);
        m.Bird(Yellow, Yellow, (.05, .07, .52), .34, -10);
        // Only the middle reed has an odd index, so it reaches 1.1 and its neighbours .9. The
        // brown head uses the same i % 2 * .2 and so stays .1 below the tip.
        foreach (int i in m.Row(3, (.14, 0, .06)))
        {
            m.Rod(Leaf, (-.65, 0, -.62), (-.7, .9 + i % 2 * .2, -.65), .022);
            m.Rod(Cocoa, (-.69, .62 + i % 2 * .2, -.64), (-.7, .8 + i % 2 * .2, -.65), .055);
        }
    });

    private static readonly Decoration Tortoise = new("Tortoise", (1.2, 1.5), 1.35, m =>
    {
        var skin = Grass.Mix(Yellow, .45);
        m.Legs(skin, (.28, .2, .28), .11, 1.25);
        m.Dome(Leaf.Gloss(), (0, .22, 0), (.95, .46, .95));
        m.Ring(Sand, (0, .22, 0), .46, .06);
        m.Dome(Gold, (0, .655, 0), (.28, .05, .28));
        foreach (int _ in m.Around(6))
            m.Dome(Gold, (0, .49, .35), (.26, .06, .26), (52, 0, 0));
        m.Rod(skin, (0, .24, .35), (0, .42, .6), .1);
        m.Head(skin, (0, .52, .66), .22);
    });

    /// <summary>
    /// Static initialisers run in textual order and this one reads the decorations above, so it
    /// must stay below them or it would find them unset.
    /// </summary>
    public static YardDesign Design { get; } = GroundKit.Yard("Pet Corner", Grass.Mix(Yellow, .15), Sand, m =>
    {
        m.RailFence(Wood, Cream);
        m.Edging(Timber);
        m.Tufts(White, Yellow);
        for (int step = 0; step < 7; step++)
        {
            // Prints alternate between x .1 and .5 while z climbs by .62, from -3.3 at step 0 to
            // .42 at step 6. The placement is released at the end of each pass, so steps don't add
            // up.
            using var paw = m.At((step % 2 * .4 + .1, .015, step * .62 - 3.3));
            m.Mat(Cream, default, (.26, .22), .1);
            // The middle toe gets an extra .06 and lies at .23, ahead of the outer two at .17.
            foreach (int toe in m.Row(3, (.13, 0, 0)))
                m.Mat(Cream, (0, 0, .17 + toe % 2 * .06), (.1, .12), .05);
        }

        Playthings(m);
    },
        Kennel.At(0, 2.1), CatTower.At(-3.5, 2.1, -15), Hutch.At(3.4, 1.8, 15), DuckPond.At(-2.4, -1.7), Tortoise.At(2.7, -1.9, 40));

    /// <summary>What the pets leave lying on the lawn: a ball, a bone and a bowl of biscuits.</summary>
    private static void Playthings(MeshBuilder m)
    {
        m.Smudge(Shade, (1.2, .02, -.3), (.8, .8));
        m.Ball(Red.Gloss(), (1.2, .27, -.3), .27);
        m.Ring(Yellow, (1.2, .27, -.3), .27, .05, (0, 0, 70));
        using (m.At((-1.3, .1, .15), (0, 30, 0), 1.4))
        {
            m.Rod(Cream, (-.22, 0, 0), (.22, 0, 0), .06);
            foreach (int _ in m.BothSides())
                foreach (int side in m.Row(2, (0, 0, .12)))
                    m.Ball(Cream, (.24, 0, -.06), .07);
        }

        using var bowl = m.At((4.4, 0, -.2), size: 1.4);
        m.Smudge(Shade, (0, .02, 0), (.8, .8));
        // The profile lists radius and height: up the outside to .16, over the rim, then down
        // inside to a floor at .05 that closes on the axis.
        m.Lathe(Blue.Gloss(), default, [(.24, 0), (.3, .16), (.26, .16), (.2, .05), (0, .05)], .03);
        foreach (int i in m.Around(6))
            m.Ball(Wood.Lighter(i % 2 * .15), (0, .13, .1), (.09, .06, .07));
    }

    /// <summary>A sitting pet that still needs its ears.</summary>
    private static void Sitting(this MeshBuilder m, Rgba fur)
    {
        m.Ball(fur, (0, .25, 0), (.44, .54, .44));
        m.Head(fur, (0, .63, .06), .24);
        // The tail curls to one side only, so it stays outside the mirrored loop below, which
        // would give the pet two.
        m.Tube(fur, [(0, .1, -.15), (.28, .14, -.2), (.36, .4, -.18)], .055);
        foreach (int _ in m.BothSides())
        {
            m.Rod(fur, (.1, .3, .15), (.1, .07, .22), .065);
            m.Ball(fur.Lighter(), (.21, .08, .08), (.16, .16, .28));
        }
    }
}
