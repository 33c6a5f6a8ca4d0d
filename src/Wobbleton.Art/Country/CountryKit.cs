namespace Wobbleton.Art.Country;

/// <summary>The small pieces that every landscape shares.</summary>
internal static class CountryKit
{
    public static readonly Rgba Straw = Yellow.Mix(Sand, .35);
    public static readonly Rgba Timber = Wood.Mix(Sand, .55);
    public static readonly Surface Pane = Glass.LitAtNight();
    public static readonly Surface Bulb = Yellow.Lighter(.6).LitAtNight();

    /// <summary>A model with the dark under it. A small one goes without from afar, where nobody would see it.</summary>
    public static Model Standing(string name, Xy shade, Action<MeshBuilder> recipe) => new(name, m =>
    {
        recipe(m);
        if (m.IsNear() || shade.X > 3)
            m.Smudge(Shade, (0, .03, 0), shade);
    });

    /// <summary>A lamp with its pool of light.</summary>
    public static Model Lighted(string name, Action<MeshBuilder> recipe) => Standing(name, (.8, .8), m =>
    {
        recipe(m);
        m.Smudge(LampPool, (0, .045, .4), (4, 4));
    });

    public static bool IsNear(this MeshBuilder m) => m.Tolerance < .04;

    /// <summary>A box with plain edges, for slim trim.</summary>
    public static void Plank(this MeshBuilder m, Surface surface, Xyz at, Xyz size, Xyz turn = default) => m.Box(surface, at, size, 0, turn: turn);

    /// <summary>A ball that is left out from afar.</summary>
    public static void Bead(this MeshBuilder m, Surface surface, Xyz at, Xyz size, Xyz turn = default)
    {
        if (m.IsNear())
            m.Ball(surface, at, size, turn);
    }

    /// <summary>A rod that is left out from afar.</summary>
    public static void Twig(this MeshBuilder m, Surface surface, Xyz from, Xyz to, double radius, double? endRadius = null)
    {
        if (m.IsNear())
            m.Rod(surface, from, to, radius, endRadius);
    }

    /// <summary>An upright, open-ended sleeve that starts at <paramref name="foot"/>: a trunk, a leg, a painted band.</summary>
    public static void Stem(this MeshBuilder m, Surface surface, Xyz foot, double radius, double height, double? top = null, Xyz turn = default) =>
        m.Lathe(surface, foot, [(radius, 0), (top ?? radius, height)], turn: turn);

    public static void Disc(this MeshBuilder m, Surface surface, Xyz at, double radius, Xyz turn = default) =>
        m.Tile(surface, at, (radius * 2, radius * 2), radius, turn);

    /// <summary>A pair of glinting eyes, the right one at <paramref name="at"/>.</summary>
    public static void Eyes(this MeshBuilder m, Xyz at, double radius = .05)
    {
        if (!m.IsNear())
            return;
        foreach (int side in m.BothSides())
        {
            m.Ball(Ink.Gloss(), at, (radius * 1.8, radius * 2.3, radius * 1.8));
            m.Ball(White.Glowing(), at + (side * radius * .2, radius * .4, radius * .62), Math.Max(radius * .36, .013));
        }
    }

    /// <summary>Four legs, the front right one at <paramref name="foot"/>.</summary>
    public static void Legs(this MeshBuilder m, Surface surface, Xy foot, double radius, double height)
    {
        foreach (int _ in m.BothSides())
            foreach (int _2 in m.Row(2, (0, 0, foot.Y * 2)))
                m.Stem(surface, (foot.X, 0, 0), radius, height);
    }

    /// <summary>A lathe in wedges of white and a colour, like a parasol.</summary>
    public static void Wedges(this MeshBuilder m, Rgba colour, int count, Xyz at, ReadOnlySpan<Xy> profile)
    {
        for (int i = 0; i < count; i++)
            m.Lathe(i % 2 == 0 ? colour : White, at, profile, turn: (0, 360.0 * i / count, 0), sweep: 360.0 / count);
    }

    /// <summary>A log with pale ends, lying along Z unless turned.</summary>
    public static void Log(this MeshBuilder m, Xyz at, double radius, double length, double yaw = 0)
    {
        using var placed = m.At(at, (90, yaw, 0));
        m.Stem(Wood, (0, -length / 2, 0), radius, length);
        m.Lathe(Timber, (0, length / 2, 0), [(radius, 0), (0, .02)]);
        m.Lathe(Timber, (0, -length / 2, 0), [(0, -.02), (radius, 0)]);
    }

    public static void Pennant(this MeshBuilder m, Surface cloth, Xyz foot, double height)
    {
        m.Rod(Cream, foot, foot + (0, height, 0), .03);
        m.Extrude(cloth, foot + (0, height, 0), [(0, 0), (0, -height * .4), (height * .6, -height * .22)], .04);
    }

    public static void Lantern(this MeshBuilder m, Surface frame, Xyz at)
    {
        m.Box(Bulb, at, (.26, .36, .26), top: (1.3, 1.3));
        m.Box(frame, at + (0, .26, 0), (.48, .18, .48), 0, top: (.2, .2));
        m.Plank(frame, at + (0, -.2, 0), (.3, .06, .3));
    }

    /// <summary>A kidney of water inside a bank, about 3.6 by 2.6. Its surface is at a height of .1.</summary>
    public static void Pool(this MeshBuilder m, Rgba bank, Rgba water)
    {
        ReadOnlySpan<Xy> shore = [(-1.8, 0), (-1.1, -1.15), (.2, -.95), (1.4, -1.1), (1.8, .1), (.7, 1.25), (-.9, 1.1)];
        m.Extrude(bank, (0, .03, 0), shore, .1, smooth: m.IsNear(), bevel: 0, turn: (-90, 0, 0));
        using (m.Stretched((.86, 1, .82)))
            m.Patch(water.Gloss(), (0, .1, 0), shore, smooth: m.IsNear(), turn: (-90, 0, 0));
        foreach (int i in m.Row(2, (.3, 0, .22)))
            m.Mat(water.Lighter(.6), (-.6, .115, .3), (.7 - i * .3, .07), .035);
    }

    /// <summary>Two rails between posts, 2 long along X. Pieces laid end to end keep the posts evenly spaced.</summary>
    public static void RailFence(this MeshBuilder m, Rgba posts, Rgba rails)
    {
        foreach (int _ in m.Row(2, (1, 0, 0)))
            m.Box(posts, (0, .4, 0), (.17, .8, .17), .05);
        foreach (int _ in m.Row(2, (0, .3, 0)))
            m.Box(rails, (0, .45, 0), (2, .13, .08), .03);
    }
}
