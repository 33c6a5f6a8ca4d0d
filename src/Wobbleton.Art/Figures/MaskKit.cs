namespace Wobbleton.Art.Figures;

/// <summary>What masks are made from. A mask is drawn around a blank of radius 1, and then fitted to the size that all share.</summary>
internal static class MaskKit
{
    private const float Widest = .72f, Tallest = .85f, Bulge = .42f;

    public static Model Mask(string name, Action<MeshBuilder> draw)
    {
        var fit = new Lazy<(float Size, float Lift)>(() => Fit(new(name, draw)));
        return new(name, m =>
        {
            using (m.At((0, fit.Value.Lift, 0), size: fit.Value.Size))
                draw(m);
        });
    }

    public static void Blank(this MeshBuilder m, Rgba colour) => m.Ball(colour.Gloss(), default, (2, 2, 2 * Bulge));

    /// <summary>Until disposed, draws on the blank, facing outward.</summary>
    public static MeshBuilder.Scope OnBlank(this MeshBuilder m, double x, double y, double roll = 0)
    {
        double z = Bulge * Math.Sqrt(1 - x * x - y * y);
        Xyz normal = (x, y, z / (Bulge * Bulge));
        return m.At(new Pose((Xyz)(x, y, z), Quat.Facing(normal) * Quat.FromEuler((0, 0, roll))));
    }

    /// <summary>A low oval of another colour on the blank.</summary>
    public static void Daub(this MeshBuilder m, Rgba colour, Xy at, Xy size, double roll = 0)
    {
        using (m.OnBlank(at.X, at.Y, roll))
            m.Ball(colour, (0, 0, -.02), (size.X, size.Y, .18));
    }

    /// <summary>A big shining eye in a coloured rim.</summary>
    public static void Peeper(this MeshBuilder m, Rgba rim, Xy at, double size = 1)
    {
        using var placed = m.OnBlank(at.X, at.Y);
        using var scaled = m.At((0, 0, .03), size: size);
        m.Ball(rim, default, (.44, .5, .14));
        m.Ball(Ink.Gloss(), (0, 0, .04), (.3, .37, .14));
        m.Ball(White.Glowing(), (.04, .08, .1), (.1, .11, .04));
    }

    /// <summary>A smile whose middle is at a height on the blank.</summary>
    public static void Grin(this MeshBuilder m, Rgba colour, double y, double width)
    {
        static Xyz Lying(double x, double y) => (x, y, Bulge * Math.Sqrt(1 - x * x - y * y) + .01);
        double rise = width * .5;
        Xyz Along(double share) => Lying(width * share, y + rise * share * share);
        m.Tube(colour, [Along(-1), Along(-.6), Along(0), Along(.6), Along(1)], .042);
    }

    /// <summary>A nose over two round chops and a tongue.</summary>
    public static void Muzzle(this MeshBuilder m, Rgba fur, Rgba nose)
    {
        m.Ball(Red.Lighter(.2), (0, -.56, .37), (.26, .3, .2));
        foreach (int _ in m.BothSides())
            m.Ball(fur, (.18, -.36, .4), (.48, .38, .34));
        m.Ball(nose.Gloss(), (0, -.19, .54), (.28, .19, .2));
    }

    public static void Whiskers(this MeshBuilder m, Rgba colour)
    {
        for (int i = -1; i <= 1; i++)
            m.Rod(colour, (.34, -.35 + i * .05, .48), (1.05, -.36 + i * .17, .42), .018);
    }

    public static void RoundEar(this MeshBuilder m, Rgba fur, Rgba inside, Xy at, Xy size, double roll = 0)
    {
        using var placed = m.At((at.X, at.Y, 0), (0, 0, roll));
        m.Ball(fur, default, (size.X, size.Y, .3));
        m.Ball(inside, (0, 0, .09), (size.X * .58, size.Y * .66, .18));
    }

    public static void PointedEar(this MeshBuilder m, Rgba fur, Rgba inside, double length)
    {
        using var placed = m.At((.52, .58, 0), (0, 0, -24));
        m.Extrude(fur, default, [(-.44, 0), (.44, 0), (0, length)], .26, round: .12, bevel: .08);
        m.Extrude(inside, (0, 0, .12), [(-.22, .2), (.22, .2), (0, length * .74)], .08, round: .05);
    }

    /// <summary>Runs a loop's body several times, turned about Z by a step of degrees, evenly to both sides of straight up.</summary>
    public static IEnumerable<int> Fan(this MeshBuilder m, int count, double step)
    {
        for (int i = 0; i < count; i++)
            using (m.At(default(Xyz), (0, 0, (i - (count - 1) / 2.0) * step)))
                yield return i;
    }

    private static (float Size, float Lift) Fit(Model drawn)
    {
        var points = new MeshBuilder().Build(drawn, .01f).Vertices.ConvertAll(vertex => vertex.Position);
        float lowest = points.Min(point => point.Y);
        float size = MathF.Min(Widest / 2 / points.Max(point => MathF.Abs(point.X)), Tallest / (points.Max(point => point.Y) - lowest));
        return (size, -lowest * size);
    }
}
