/*
 * Builds the farm's crops and its poplar as static models. Standing wraps each recipe and adds the
 * shade after it; no shade here is wider than 3, so none is drawn from afar. The recipes ask
 * IsNear to choose between fine detail and a plainer shape. A placement made with At lasts until
 * its using variable leaves scope, so shapes later in the same block are measured from it.
 */
using static Wobbleton.Art.Country.CountryKit;

namespace Wobbleton.Art.Country;

public static partial class Farm
{
    public static readonly Model Cabbages = Standing("Cabbage Patch", (3, 2.6), m =>
    {
        Bed(m);
        foreach (int row in m.Row(2, (0, 0, .8)))
        {
            foreach (int _ in m.Row(3, (.72, 0, 0)))
            {
                m.Dome(row == 0 ? Lilac : Grass.Lighter(), (0, .14, 0), (.46, .32, .46));
                // A count of 0 gives no turns, so from afar a cabbage is just its dome. The turn
                // of -105 is 15 degrees past flat, which lifts the tip of a leaf by about .3 * sin
                // 15 = .08.
                foreach (int _2 in m.Around(m.IsNear() ? 5 : 0))
                    m.Patch(row == 0 ? Plum : Leaf, (0, .16, .1), [(-.1, 0), (-.16, -.18), (0, -.3), (.16, -.18), (.1, 0)], turn: (-105, 0, 0));
            }
        }
    });

    public static readonly Model Wheat = Standing("Wheat Patch", (3, 2.6), m =>
    {
        Bed(m);
        foreach (int row in m.Row(3, (0, 0, .52)))
        {
            foreach (int i in m.Row(m.IsNear() ? 5 : 4, (m.IsNear() ? .44 : .54, 0, 0)))
            {
                // Height hashes (i, row) and lean hashes (row, i), so a stalk's lean does not
                // simply follow its height.
                double height = .4 + Rng.Hash(i, row) * .22;
                using var stalk = m.At((row % 2 * .12 - .06, .1, 0), (Rng.Hash(row, i) * 16 - 8, 0, 7));
                m.Lathe(Straw.Lighter(i % 2 * .2), default,
                    m.IsNear() ? [(.04, 0), (.03, height), (.11, height + .14), (0, height + .55)] : [(0, 0), (.18, height), (0, 1)]);
            }
        }
    });

    public static readonly Model Sunflowers = Standing("Sunflowers", (3, 2.6), m =>
    {
        Bed(m);
        // One outline, filled once and shared by the five heads. Its length must match the count
        // that Petal divides the circle by, or the points would not go evenly round.
        Span<Xy> petals = stackalloc Xy[m.IsNear() ? 20 : 7];
        for (int i = 0; i < petals.Length; i++)
            petals[i] = Petal(i);
        foreach (int i in m.Row(5, (.44, 0, 0)))
        {
            double height = 1.05 + i % 2 * .5 + Rng.Hash(i) * .2, z = .4 - i % 2 * .8;
            m.Stem(Leaf, (0, 0, z), .05, height);
            if (m.IsNear())
                m.Patch(Leaf, (0, height * .4, z), [(0, 0), (.26, .06), (.36, .3), (.1, .22)], turn: (-30, 0, i % 2 * 100));
            using var head = m.At((0, height, z + .06), (-25, i * 8 - 16, 0));
            m.Patch(Yellow, default, petals);
            m.Patch(Gold, default, petals, turn: (0, 180, 0));
            m.Stem(Cocoa, default, .17, .08, 0, (90, 0, 0));
        }

        // Near to, odd points drop from a reach of .38 to .25, so 20 points make a star of ten
        // petals.
        Xy Petal(int i)
        {
            double angle = i * Math.Tau / (m.IsNear() ? 20 : 7), reach = m.IsNear() ? .38 - i % 2 * .13 : .33;
            return (reach * Math.Cos(angle), reach * Math.Sin(angle));
        }
    });

    public static readonly Model Poplar = Standing("Poplar", (1.9, 1.9), m =>
    {
        m.Stem(Wood, default, .2, 1, .13);
        m.Lathe(Leaf.Mix(Grass, .4), (0, .65, 0), [(0, 0), (.68, .7), (.4, 3), (0, 3.6)], smooth: true);
    });

    public static readonly Model Pumpkins = Standing("Pumpkins", (2.2, 1.7), m =>
    {
        foreach (var (x, z, r) in (ReadOnlySpan<(double, double, double)>)[(-.3, -.1, .38), (.45, .25, .24)])
        {
            using var placed = m.At((x, 0, z));
            if (m.IsNear())
                foreach (int i in m.Around(3))
                    m.Ball(Orange.Mix(Red, i * .06), (0, r * .68, 0), (r * 1.3, r * 1.42, r * 2));
            else
                m.Ball(Orange, (0, r * .68, 0), (r * 2, r * 1.42, r * 2));
            m.Rod(Leaf, (0, r, 0), (.06, r * 1.65, 0), .055, .04);
        }
    });

    /// <summary>
    /// The top lies at .06 + .08 = .14, where the cabbages start, and the bottom at -.02, so no gap
    /// shows above the ground.
    /// </summary>
    private static void Bed(MeshBuilder m) => m.Box(Wood.Darker(.15), (0, .06, 0), (2.4, .16, 1.8), .07);
}
