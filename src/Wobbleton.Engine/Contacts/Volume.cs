namespace Wobbleton.Engine;

/// <summary>A collider's shape at one moment. <paramref name="Heading"/> is its forward direction on the ground.</summary>
internal readonly record struct Volume(Vector3 Centre, Vector3 Half, Vector2 Heading, bool IsRound)
{
    /// <summary>The radius of a ball that holds it.</summary>
    public float Reach => Half.Length();

    public float Thinnest => MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z));

    private Vector2 Ground => new(Centre.X, Centre.Z);
    private Vector2 Right => new(Heading.Y, -Heading.X);

    /// <summary>Looks for a separating axis. If there is none, <paramref name="escape"/> is this volume's shortest way out.</summary>
    public bool Overlaps(Volume other, out Vector3 escape)
    {
        float rise = Centre.Y - other.Centre.Y;
        float least = Half.Y + other.Half.Y - MathF.Abs(rise);
        escape = new(0, MathF.CopySign(least, rise), 0);
        foreach (var axis in (ReadOnlySpan<Vector2>)[Heading, Right, other.Heading, other.Right, RoundAxis(other)])
        {
            float gap = Vector2.Dot(Ground - other.Ground, axis);
            float depth = Extent(axis) + other.Extent(axis) - MathF.Abs(gap);
            if (depth < least)
                (least, escape) = (depth, new Vector3(axis.X, 0, axis.Y) * MathF.CopySign(depth, gap));
        }

        return least > 0;
    }

    private float Extent(Vector2 axis) =>
        IsRound ? Half.X : Half.X * MathF.Abs(Vector2.Dot(Right, axis)) + Half.Z * MathF.Abs(Vector2.Dot(Heading, axis));

    /// <summary>The one further axis that a cylinder needs: from its centre to the other's nearest point.</summary>
    private Vector2 RoundAxis(Volume other)
    {
        var line = IsRound ? other.NearestTo(Ground) - Ground : other.IsRound ? NearestTo(other.Ground) - other.Ground : default;
        return line.LengthSquared() < 1e-8f ? Heading : Vector2.Normalize(line);
    }

    private Vector2 NearestTo(Vector2 point) => IsRound ? Ground : Ground
        + Right * Math.Clamp(Vector2.Dot(point - Ground, Right), -Half.X, Half.X)
        + Heading * Math.Clamp(Vector2.Dot(point - Ground, Heading), -Half.Z, Half.Z);
}
