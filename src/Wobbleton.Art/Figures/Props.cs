namespace Wobbleton.Art.Figures;

/// <summary>Small things that several figures and masks share.</summary>
internal static class Props
{
    /// <summary>A balloon on a string that runs from the origin.</summary>
    public static void Balloon(this MeshBuilder m, Rgba colour, Xyz at)
    {
        m.Rod(Cream, default, at, .008);
        m.Ball(colour.Gloss(), at, (.26, .31, .26));
    }

    /// <summary>A plump five-pointed star that faces +Z.</summary>
    public static void Star(this MeshBuilder m, Surface surface, Xyz at, double radius)
    {
        var points = new Xy[10];
        for (int i = 0; i < points.Length; i++)
        {
            var (x, y) = Math.SinCos(i * Math.Tau / points.Length);
            double reach = i % 2 == 0 ? radius : radius * .52;
            points[i] = (x * reach, y * reach);
        }

        m.Extrude(surface, at, points, radius * .36, round: radius * .1, bevel: radius * .08);
    }

    /// <summary>Five petals and a heart, facing +Z.</summary>
    public static void Flower(this MeshBuilder m, Rgba petals, Xyz at, double radius, Xyz turn = default)
    {
        using var placed = m.At(at, turn, radius);
        m.Ball(Yellow, (0, 0, .12), (.6, .6, .4));
        for (int i = 0; i < 5; i++)
            using (m.At(default(Xyz), (0, 0, i * 72)))
                m.Ball(petals, (0, .58, 0), (.68, .84, .3));
    }

    /// <summary>A pole through the hand, whose top is at a height above it. It leans out to clear a big head.</summary>
    public static MeshBuilder.Scope Pole(this MeshBuilder m, Surface surface, double height, double below = .1)
    {
        var lean = Pose.At(default) with { Rotation = Quat.FromEuler((8, 0, 14)) };
        m.Rod(surface, lean.Point((0, -below, 0)), lean.Point((0, height, 0)), .02);
        return m.At(lean.Shifted((0, height, 0)));
    }
}
