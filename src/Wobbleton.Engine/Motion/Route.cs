namespace Wobbleton.Engine;

/// <summary>A smooth line through the world, measured along its length.</summary>
public sealed class Route
{
    private const float Tolerance = .004f;

    /// <summary>The heading is read between two points this far either side, which hides the joins of the pieces.</summary>
    private const float HeadingReach = .25f;

    private readonly Vector3[] points;
    private readonly float[] distances;

    private Route(List<Vector3> curve, bool closed)
    {
        IsClosed = closed;
        points = closed ? [.. curve, curve[0]] : [.. curve];
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];
    public bool IsClosed { get; }

    /// <summary>Straights from corner to corner, joined by bends of a radius.</summary>
    public static Route Rounded(IEnumerable<Xyz> corners, double radius, bool closed = false)
    {
        List<Vector3> curve = [];
        Curves.Fillet([.. corners], (float)radius, closed, Tolerance, curve);
        return new(curve, closed);
    }

    /// <summary>A curve that flows through every point.</summary>
    public static Route Through(IEnumerable<Xyz> waypoints, bool closed = false)
    {
        List<Vector3> curve = [];
        Curves.Spline([.. waypoints], closed, Tolerance, curve);
        return new(curve, closed);
    }

    public static Route Straight(Xyz from, Xyz to) => new([from, to], closed: false);

    /// <summary>The point at a distance. A closed route wraps; an open one goes straight on past its ends.</summary>
    public Vector3 PointAt(float distance)
    {
        if (IsClosed)
            distance -= MathF.Floor(distance / Length) * Length;
        int found = Array.BinarySearch(distances, distance);
        int i = Math.Clamp(found >= 0 ? found : ~found - 1, 0, points.Length - 2);
        float piece = distances[i + 1] - distances[i];
        return piece == 0 ? points[i] : Vector3.Lerp(points[i], points[i + 1], (distance - distances[i]) / piece);
    }

    public Pose PoseAt(float distance) =>
        new(PointAt(distance), Quat.Facing(PointAt(distance + HeadingReach) - PointAt(distance - HeadingReach)));

    /// <summary>A stretch of this route moved sideways (positive is right). It runs backwards if <paramref name="to"/> is the smaller.</summary>
    public Route Lane(double right, double from, double to)
    {
        int pieces = (int)Math.Ceiling(Math.Abs(to - from) / HeadingReach);
        return new([.. Enumerable.Range(0, pieces + 1).Select(i => PoseAt((float)(from + (to - from) * i / pieces)).Point((right, 0, 0)))], closed: false);
    }

    /// <summary>How far along the route its nearest point to <paramref name="place"/> lies, and how far away that is.</summary>
    public (float Along, float Away) Nearest(Vector3 place)
    {
        (float along, float awaySquared) = (0, float.MaxValue);
        for (int i = 0; i + 1 < points.Length; i++)
        {
            var piece = points[i + 1] - points[i];
            float t = Math.Clamp(Vector3.Dot(place - points[i], piece) / MathF.Max(piece.LengthSquared(), 1e-9f), 0, 1);
            float squared = Vector3.DistanceSquared(place, points[i] + piece * t);
            if (squared < awaySquared)
                (along, awaySquared) = (float.Lerp(distances[i], distances[i + 1], t), squared);
        }

        return (along, MathF.Sqrt(awaySquared));
    }
}
