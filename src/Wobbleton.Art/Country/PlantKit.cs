/*
 * Adds shared plant shapes to the mesh builder, for the models of the landscapes to call. Each
 * method draws at a given place or at the current one, and puts the builder's frame back when its
 * using variables end. Detail depends on IsNear: crowns become a single ball from afar, tufts thin
 * out to three stalks, and Fronds leaves the choice to Blade.
 */
namespace Wobbleton.Art.Country;

/// <summary>Trunks, boughs and leaves.</summary>
internal static class PlantKit
{
    /// <summary>A conifer in tiers, each of which may wear a cap of snow.</summary>
    public static void Fir(this MeshBuilder m, Rgba needles, double radius, double height, int tiers, bool snowy = false)
    {
        m.Stem(Wood, default, radius * .2, height * .25, radius * .15);
        // Solved so that the tree ends at its full height: the tiers start at .14 of it, each .56
        // of a tier above the last. For a height of 3.2 and 3 tiers, tall is 2.752 / 2.12 = 1.3,
        // and .45 + 2 * .73 + 1.3 comes back to 3.2.
        double tall = height * .86 / (1 + (tiers - 1) * .56);
        for (int i = 0; i < tiers; i++)
        {
            double r = radius * (1 - .66 * i / tiers), top = i == tiers - 1 ? 0 : r * .3;
            // Lower tiers rise by .8 of tall but the next starts at .56, so they overlap and hide
            // the trunk. The edge is the radius at .3 of the way up, where snow takes over.
            double rise = i == tiers - 1 ? tall : tall * .8, edge = double.Lerp(r, top, .3);
            using var tier = m.At((0, height * .14 + i * tall * .56, 0), (0, i * 25, i % 2 * 4 - 2));
            Xy end = snowy ? (edge, rise * .3) : (top, rise);
            var colour = needles.Lighter(i * .06);
            if (m.IsNear())
                m.Lathe(colour, default, [(r * .8, -.1), (r, 0), end]);
            else
                m.Lathe(colour, default, [(r, 0), end]);
            // The cap starts a little lower and .07 wider than the point where the green stops, so
            // it covers the cut edge.
            if (snowy)
                m.Lathe(White, default, [(edge + .07, rise * .27), (top, rise + .04)]);
        }
    }

    /// <summary>A cloud of leaves between two lower lobes, which become one ball from afar.</summary>
    public static void Crown(this MeshBuilder m, Rgba leaves, Rgba lobes, Xyz at, Xyz size)
    {
        if (!m.IsNear())
        {
            m.Ball(leaves, at, size * .85);
            return;
        }

        using var placed = m.At(at, (0, -15, 0));
        m.Ball(leaves, (0, size.Y * .08, 0), size * .7);
        // The first lobe takes the lobe colour in full; the second, on the opposite side, is half
        // mixed, slightly higher and smaller.
        foreach (int i in m.Around(2))
            m.Ball(leaves.Mix(lobes, 1 - i * .5), (size.X * .29, size.Y * (i * .1 - .18), 0), size.X * (.22 - i * .02));
    }

    /// <summary>A rosette of long leaves that rise by <paramref name="lift"/> degrees and then droop.</summary>
    public static void Fronds(this MeshBuilder m, Rgba colour, Xyz at, int count, double length, double lift)
    {
        double half = length / 2, w = length * .16;
        using var placed = m.At(at);
        foreach (int i in m.Around(count))
        {
            var green = colour.Lighter(i % 2 * .14);
            // Tilts away from upright, so a lift of 42 gives 48 degrees, and odd leaves stand 16
            // degrees steeper. The droop adds 52 in the same frame: 48 + 52 = 100, which is 10
            // below level.
            using var raised = m.At(default(Xyz), (90 - lift - i % 2 * 16, 0, 0));
            m.Blade(green, [(0, 0), (w, half), (-w, half)]);
            using var drooping = m.At((0, half - .02, 0), (52, 0, 0));
            m.Blade(green, [(-w * .7, 0), (w * .7, 0), (w * 1.05, half * .3), (w * .85, half * .68), (w * .4, half * 1.02), (0, half * 1.15), (-w * .4, half * 1.02), (-w * .85, half * .68), (-w * 1.05, half * .3)]);
        }
    }

    /// <summary>A fan of pointed stalks.</summary>
    public static void Tuft(this MeshBuilder m, Rgba colour, Xyz at, int count, double height)
    {
        using var placed = m.At(at);
        // The hash takes the full count even from afar, so the three stalks left are given the
        // same heights as the first three near to.
        foreach (int i in m.Around(m.IsNear() ? count : 3))
            m.Stem(colour.Lighter(i % 2 * .15), (0, 0, .04), .06, height * (.7 + .4 * Rng.Hash(i, count)), 0, (10 + i % 3 * 11, 0, 0));
    }

    private static void Blade(this MeshBuilder m, Rgba colour, ReadOnlySpan<Xy> shape)
    {
        if (m.IsNear())
        {
            m.Extrude(colour, default, shape, .07, bevel: .03);
            return;
        }

        // Two flat patches back to back stand in for the thick leaf, so that it shows from both
        // sides.
        m.Patch(colour, default, shape);
        m.Patch(colour, default, shape, turn: (0, 180, 0));
    }
}
