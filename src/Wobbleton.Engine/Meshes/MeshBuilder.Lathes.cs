namespace Wobbleton.Engine;

public sealed partial class MeshBuilder
{
    private readonly Outline outline = new();

    /// <summary>Spins a profile of (radius, height) points about the Y axis through <paramref name="at"/>. Start and end at radius 0 to close it.</summary>
    /// <param name="round">The radius with which the profile's corners are rounded.</param>
    /// <param name="smooth">Makes the profile a curve through its points instead.</param>
    /// <param name="sweep">Degrees of the full circle to make, centred on +Z.</param>
    public void Lathe(Surface surface, Xyz at, ReadOnlySpan<Xy> profile, double round = 0, bool smooth = false, Xyz turn = default, double sweep = 360)
    {
        outline.Trace(profile, (float)round, smooth, closed: false, Tolerance);
        Spin(surface, at, turn, sweep);
    }

    public void Ball(Surface surface, Xyz at, double radius) => Ball(surface, at, new Vector3((float)radius * 2));

    /// <summary>An egg or a bun: a ball with its own full width, height and length.</summary>
    public void Ball(Surface surface, Xyz at, Xyz size, Xyz turn = default)
    {
        using var placed = Enter(at, turn, size.Value / 2);
        outline.Arc(Vector2.Zero, 1, -90, 90, Math.Max(2, (Sides(1) + 1) / 2));
        Spin(surface, default, default, 360);
    }

    /// <summary>The upper half of a ball, open below. <paramref name="at"/> is the middle of its rim, and the height is from there.</summary>
    public void Dome(Surface surface, Xyz at, Xyz size, Xyz turn = default)
    {
        using var placed = Enter(at, turn, size.Value * new Vector3(.5f, 1, .5f));
        outline.Arc(Vector2.Zero, 1, 0, 90, (Sides(1) + 3) / 4);
        Spin(surface, default, default, 360);
    }

    /// <summary>An upright cylinder with rounded rims. Another <paramref name="top"/> radius makes a bucket, and 0 a cone.</summary>
    public void Cylinder(Surface surface, Xyz at, double radius, double height, double? top = null, double? round = null, Xyz turn = default)
    {
        double half = height / 2, rim = round ?? Math.Min(radius, half) * .3;
        if (top == 0)
            Lathe(surface, at, [(0, -half), (radius, -half), (0, half)], rim, turn: turn);
        else
            Lathe(surface, at, [(0, -half), (radius, -half), (top ?? radius, half), (0, half)], rim, turn: turn);
    }

    /// <summary>A doughnut lying flat. <paramref name="thickness"/> is the radius of its dough.</summary>
    public void Ring(Surface surface, Xyz at, double radius, double thickness, Xyz turn = default, double sweep = 360)
    {
        if (IsSpeck(thickness * 4))
            return;
        outline.Arc(new((float)radius, 0), (float)thickness, -180, 180, Sides(thickness));
        Spin(surface, at, turn, sweep);
    }

    private void Spin(Surface surface, Xyz at, Xyz turn, double sweep)
    {
        var (min, max) = outline.Bounds();
        if (IsSpeck(MathF.Max(2 * max.X, max.Y - min.Y)))
            return;

        // Corners show most on a wide, flat thing such as a dais, and there more sides cost little.
        bool whole = sweep >= 360, isFlat = max.Y - min.Y < max.X * .25f && max.X > Tolerance * 50;
        int sides = Math.Max(2, (int)Math.Ceiling(Sides(max.X) * (isFlat ? 1.7 : 1) * sweep / 360)), columns = whole ? sides : sides + 1;
        using var placed = At(at, turn);
        foreach (var (point, normal) in outline.Corners)
        {
            for (int column = 0; column < columns; column++)
            {
                var (x, z) = MathF.SinCos(float.DegreesToRadians((float)sweep) * (column / (float)sides - .5f));
                Add(surface, new(x * point.X, point.Y, z * point.X), new(x * normal.X, normal.Y, z * normal.X));
            }
        }

        Skin(outline.Corners.Count, columns, whole);
    }
}
