/*
 * Builds the small things that lie between the trees, along with the pond, fence and lamp of the
 * woods. Most recipes go through Standing for their shade and Lamp goes through Lighted, but Pond
 * is created directly and has neither. Nested At placements add up, so a part can be given in the
 * frame of the thing that carries it. From afar, loops given a count of 0 draw nothing.
 */
using static Wobbleton.Art.Country.CountryKit;

namespace Wobbleton.Art.Country;

public static partial class Forest
{
    public static readonly Model Toadstools = Standing("Toadstools", (1.7, 1.3), m =>
    {
        foreach (var (x, z, r) in (ReadOnlySpan<(double, double, double)>)[(-.15, -.1, .45), (.45, .2, .28), (-.45, .38, .2)])
        {
            // The lean grows with the distance from the middle and points outwards: 3 degrees to
            // the left at -.15, 9 to the right at .45.
            using var placed = m.At((x, 0, z), (0, 0, -x * 20));
            m.Stem(Cream, (0, -.03, 0), r * .4, r * 1.3, r * .28);
            using var cap = m.At((0, r * 1.1, 0));
            m.Dome(Red.Gloss(), default, (r * 2, r * .9, r * 2));
            foreach (int i in m.Around(m.IsNear() ? 6 : 0))
                using (m.At(default(Xyz), (-25 - i % 2 * 32, 0, 0)))
                    m.Disc(White, (0, 0, r * (.985 - i % 2 * .05)), r * .17);
        }
    });

    public static readonly Model Stump = Standing("Stump", (1.5, 1.5), m =>
    {
        m.Lathe(Wood, default, [(.5, 0), (.4, .18), (.38, .5), (0, .5)], .04);
        m.Disc(Timber, (0, .512, 0), .32, (-90, 0, 0));
        m.Disc(Sand, (0, .524, 0), .17, (-90, 0, 0));
        foreach (int _ in m.Around(4))
            m.Twig(Wood, (0, .16, .32), (.06, .02, .62), .12, .06);
        m.Twig(Wood, (.33, .3, .1), (.52, .62, .12), .04);
        m.Bead(Grass, (.6, .68, .12), (.26, .14, .08), (0, 0, 30));
    });

    public static readonly Model LogPile = Standing("Log Pile", (2, 2), m =>
    {
        // Layers of 3, 2 and 1 logs, each centred, so a log lies over the gap between two below.
        // The rise of .34 is less than the log's width of .42 because it settles into that gap.
        for (int layer = 0; layer < 3; layer++)
            foreach (int i in m.Row(3 - layer, (.42, 0, 0)))
                m.Log((0, .2 + layer * .34, Rng.Hash(i, layer) * .2 - .1), .21, 1.3);
        foreach (int _ in m.BothSides())
            m.Twig(Cocoa, (.66, 0, 0), (.7, .65, 0), .05);
    });

    public static readonly Model Rocks = Standing("Mossy Rocks", (2.4, 1.8), m =>
    {
        m.Box(Stone, (-.2, .32, 0), (1.2, .9, 1), m.IsNear() ? .26 : .1, top: (.7, .7), turn: (0, 20, 6));
        m.Box(Stone.Lighter(), (.6, .15, .3), (.66, .5, .6), m.IsNear() ? .16 : 0, top: (.7, .7), turn: (0, -25, -8));
        m.Bead(Grass, (-.26, .74, 0), (.66, .2, .56), (0, 20, 6));
        m.Tuft(Leaf, (-.1, 0, .62), 5, .45);
    });

    public static readonly Model Campfire = Standing("Campfire", (1.7, 1.7), m =>
    {
        foreach (int i in m.Around(m.IsNear() ? 7 : 0))
            m.Dome(Stone.Lighter(i % 2 * .25), (0, 0, .54), (.38, .2, .3));
        // The second log is turned by 90 and lies .06 higher, so the two cross without sharing a
        // plane. The lower one is centred at .09, its own radius, and so rests on the ground.
        foreach (int i in m.Row(2, (0, .06, 0)))
            m.Log((0, .12, 0), .09, .8, 40 + i * 90);
        m.Lathe(Orange.Glowing(), (0, .15, 0), [(0, 0), (.26, .2), (0, .8)], .18);
        foreach (int _ in m.Around(m.IsNear() ? 3 : 0))
            m.Lathe(Yellow.Glowing(), (0, .17, .12), [(0, 0), (.14, .12), (0, .42)], turn: (15, 0, 0));
        // Drawn here because this pool is centred and smaller than the one Lighted adds. It lies
        // above the shade, which Standing puts at .03.
        m.Smudge(LampPool, (0, .045, 0), (3.4, 3.4));
    });

    public static readonly Model Fox = Standing("Fox", (1.1, 1.2), m =>
    {
        var fur = Orange.Mix(Red, .25);
        m.Ball(fur, (0, .28, 0), (.46, .62, .5));
        m.Bead(White, (0, .36, .14), (.28, .36, .26));
        m.Ball(fur, (0, .72, .08), (.52, .42, .44));
        m.Stem(White, (0, .66, .22), .13, .22, .02, (90, 0, 0));
        m.Bead(Ink, (0, .665, .44), (.08, .07, .07));
        m.Eyes((.11, .78, .25), .04);
        m.Ball(fur, (.32, .28, -.2), (.28, .56, .28), (0, 0, -35));
        // Shares the tail's turn of -35 and starts .18 along it from the middle. The tail is about
        // .107 in radius there, so a base of .115 just covers it and the tip runs on past the end.
        m.Stem(White, (.42, .43, -.2), .115, .25, 0, (0, 0, -35));
        foreach (int _ in m.BothSides())
        {
            m.Stem(fur.Darker(.3), (.14, .84, .05), .11, .26, 0, (0, 0, -18));
            m.Twig(Cocoa, (.11, .2, .2), (.11, .04, .25), .05);
        }
    });

    public static readonly Model Pond = new("Lily Pond", m =>
    {
        m.Pool(Leaf, Water);
        // The pads lie at .115, just over the water at .1. The middle one falls at (.5, .35),
        // under the pink flower drawn next.
        foreach (int i in m.Row(3, (.42, 0, 0)))
            m.Disc(Grass, (.5, .115, i % 2 * .55 - .2), .22, (-90, 0, 0));
        m.Bead(Pink, (.5, .18, .35), (.22, .18, .22));
        m.Tuft(Leaf, (-1.2, .05, -.6), 6, .8);
        foreach (int i in m.Row(2, (.25, .12, 0)))
        {
            m.Twig(Leaf, (-1.2, 0, -.6), (-1.25 + i * .1, .8, -.6), .02);
            m.Twig(Cocoa, (-1.25 + i * .1, .8, -.6), (-1.25 + i * .1, 1, -.6), .055);
        }
    });

    public static readonly Model Fence = Standing("Log Fence", (2.3, .5), m =>
    {
        foreach (int i in m.Row(2, (1, 0, 0)))
        {
            m.Cylinder(Wood.Darker(.1), (0, .38, 0), .11, .76);
            // The rails are drawn inside the loop over the posts, which stand at -.5 and .5.
            // Adding .5 - i cancels that shift, so both rails are centred on the piece, at heights
            // of .3 and .58.
            m.Log((.5 - i, .3 + i * .28, .08), .07, 2, 90);
        }
    });

    public static readonly Model Lamp = Lighted("Trail Lantern", m =>
    {
        m.Tube(Wood, [(0, 0, 0), (0, 2.3, 0), (0, 2.3, .6)], .09, .055, round: m.IsNear() ? .4 : 0);
        m.Lantern(Leaf.Darker(.4), (0, 1.93, .56));
    });
}
