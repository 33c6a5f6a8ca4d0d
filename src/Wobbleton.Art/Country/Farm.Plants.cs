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
                m.Dome(row == 0 ? Lilac : Grass.Lighter(), (0, .2, 0), (.42, .3, .42));
                if (m.IsNear())
                    m.Lathe(row == 0 ? Plum : Leaf, (0, .12, 0), [(.2, 0), (.32, .17), (.15, .1)]);
            }
        }
    });

    public static readonly Model Wheat = Standing("Wheat Patch", (3, 2.6), m =>
    {
        Bed(m);
        foreach (int row in m.Row(3, (0, 0, .52)))
        {
            m.Box(Straw.Darker(.1), (0, .35, 0), (1.95, .5, .2), 0, top: (1.06, 1.5));
            foreach (int i in m.Row(m.IsNear() ? 8 : 0, (.26, 0, 0)))
                m.Ball(Straw.Lighter(i % 2 * .2), (0, .72 + Rng.Hash(i, row) * .12, 0), (.17, .34, .17), (0, 0, 10));
        }
    });

    public static readonly Model Sunflowers = Standing("Sunflowers", (3, 2.6), m =>
    {
        Bed(m);
        Xy[] petals = [.. Enumerable.Range(0, m.IsNear() ? 20 : 7).Select(Petal)];
        foreach (int i in m.Row(5, (.44, 0, 0)))
        {
            double height = 1.05 + i % 2 * .5 + Rng.Hash(i) * .2, z = .4 - i % 2 * .8;
            m.Stem(Leaf, (0, 0, z), .05, height);
            m.Bead(Leaf, (.13 - i % 2 * .26, height * .5, z), (.32, .08, .2), (0, 0, 25 - i % 2 * 50));
            using var head = m.At((0, height, z + .06), (-25, i * 8 - 16, 0));
            m.Patch(Yellow, default, petals);
            m.Patch(Gold, default, petals, turn: (0, 180, 0));
            m.Stem(Cocoa, default, .17, .08, 0, (90, 0, 0));
        }

        Xy Petal(int i)
        {
            double angle = i * Math.Tau / (m.IsNear() ? 20 : 7), reach = m.IsNear() ? .38 - i % 2 * .13 : .33;
            return (reach * Math.Cos(angle), reach * Math.Sin(angle));
        }
    });

    public static readonly Model Poplar = Standing("Poplar", (1.9, 1.9), m =>
    {
        m.Stem(Wood, default, .2, 1, .13);
        m.Lathe(Leaf.Mix(Grass, .4), (0, .65, 0), [(0, 0), (.68, .75), (.5, 2.5), (0, 3.7)], smooth: true);
        m.Bead(Grass, (.36, 1.3, .3), (.6, .8, .6));
    });

    public static readonly Model Pumpkins = Standing("Pumpkins", (2.2, 1.7), m =>
    {
        foreach (var (x, z, r) in (ReadOnlySpan<(double, double, double)>)[(-.35, -.1, .44), (.5, .25, .28)])
        {
            using var placed = m.At((x, 0, z));
            if (m.IsNear())
                foreach (int i in m.Around(5))
                    m.Ball(Orange.Mix(Red, i % 2 * .12), (0, r * .68, r * .42), (r * 1.15, r * 1.42, r * 1.15));
            else
                m.Ball(Orange, (0, r * .68, 0), (r * 2, r * 1.42, r * 2));
            m.Rod(Leaf, (0, r, 0), (.06, r * 1.65, 0), .055, .04);
        }
    });

    private static void Bed(MeshBuilder m) => m.Box(Wood.Darker(.15), (0, .06, 0), (2.4, .16, 1.8), .07);
}
