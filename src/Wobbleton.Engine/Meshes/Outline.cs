namespace Wobbleton.Engine;

/// <summary>A flat line with outward normals, ready to be spun, extruded or filled. A sharp corner is there twice, once for each side.</summary>
internal sealed class Outline
{
    /// <summary>The cosine of the sharpest bend that is still shaded as a curve.</summary>
    private const float SmoothBend = .62f;

    private readonly List<Vector3> given = [], curve = [];
    private readonly List<Vector2> mitres = [];
    private readonly List<int> uncut = [], ears = [];

    public List<(Vector2 Point, Vector2 Normal)> Corners { get; } = [];

    /// <summary>The places in <see cref="Corners"/>, counting a sharp corner once.</summary>
    public List<int> Distinct { get; } = [];

    /// <summary>1 if the line runs anticlockwise, else -1.</summary>
    private float winding;

    public void Trace(ReadOnlySpan<Xy> points, float round, bool smooth, bool closed, float tolerance, bool outwardIsLeft = false)
    {
        given.Clear();
        curve.Clear();
        foreach (var point in points)
            if (given.Count == 0 || given[^1].AsVector2() != point.Value)
                given.Add(new(point, 0));
        var corners = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(given);
        if (smooth)
            Curves.Spline(corners, closed, tolerance, curve);
        else
            Curves.Fillet(corners, round, closed, tolerance * 1.3f, curve);

        winding = outwardIsLeft ? -1 : SignedArea(closed) < 0 ? -1 : 1;
        Clear();
        for (int i = 0; i < curve.Count; i++)
            AddCorner(i, closed, smooth);
    }

    public void Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int pieces)
    {
        Clear();
        for (int i = 0; i <= pieces; i++)
        {
            var (y, x) = MathF.SinCos(float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, i / (float)pieces)));
            Corners.Add((centre + new Vector2(x, y) * radius, new(x, y)));
        }
    }

    public (Vector2 Min, Vector2 Max) Bounds()
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var (point, _) in Corners)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return (min, max);
    }

    /// <summary>A corner moved so that both its edges come inward by a distance.</summary>
    public Vector2 Inset(int corner, float distance) => Corners[corner].Point - mitres[corner] * distance;

    /// <summary>Fills the outline by clipping ears. Gives three places in <see cref="Distinct"/> for each triangle.</summary>
    public List<int> Triangulate()
    {
        ears.Clear();
        uncut.Clear();
        for (int i = 0; i < Distinct.Count; i++)
            uncut.Add(i);
        for (int at = 0, tried = 0; uncut.Count >= 3; at++)
        {
            at %= uncut.Count;
            int a = uncut[(at + uncut.Count - 1) % uncut.Count], b = uncut[at], c = uncut[(at + 1) % uncut.Count];

            // An outline that crosses itself has no ear left at some point; cut on regardless.
            if (!IsEar(a, b, c) && ++tried <= uncut.Count)
                continue;
            ears.AddRange(a, b, c);
            uncut.RemoveAt(at);
            tried = 0;
        }

        return ears;
    }

    private void Clear()
    {
        Corners.Clear();
        Distinct.Clear();
        mitres.Clear();
    }

    /// <summary>An open profile counts as closed along the Y axis.</summary>
    private float SignedArea(bool closed)
    {
        float area = 0;
        for (int i = 0; i < (closed ? curve.Count : curve.Count - 1); i++)
        {
            Vector3 from = curve[i], to = curve[(i + 1) % curve.Count];
            area += (from.X + to.X) * (to.Y - from.Y);
        }

        return area;
    }

    private void AddCorner(int i, bool closed, bool smooth)
    {
        var point = curve[i];
        var behind = point - curve[closed ? (i + curve.Count - 1) % curve.Count : Math.Max(i - 1, 0)];
        var ahead = curve[closed ? (i + 1) % curve.Count : Math.Min(i + 1, curve.Count - 1)] - point;
        Vector2 before = Outward(behind == default ? ahead : behind), after = Outward(ahead == default ? behind : ahead);
        float bend = Vector2.Dot(before, after);
        var mitre = (before + after) / MathF.Max(1 + bend, .5f);
        Distinct.Add(Corners.Count);
        if (bend < SmoothBend && !smooth)
        {
            Corners.AddRange((point.AsVector2(), before), (point.AsVector2(), after));
            mitres.AddRange(mitre, mitre);
            return;
        }

        // The longer edge has the say, so that a flat side stays flat up to its rounded corner.
        Corners.Add((point.AsVector2(), Outward(smooth ? Curves.Unit(behind) + Curves.Unit(ahead) : behind + ahead)));
        mitres.Add(mitre);
    }

    private Vector2 Outward(Vector3 edge) => Curves.Unit(new(edge.Y, -edge.X, 0)).AsVector2() * winding;

    private bool IsEar(int a, int b, int c)
    {
        if (Side(a, b, c) < 0)
            return false;
        foreach (int other in uncut)
            if (other != a && other != b && other != c && Side(a, b, other) >= 0 && Side(b, c, other) >= 0 && Side(c, a, other) >= 0)
                return false;
        return true;
    }

    private float Side(int from, int to, int point) => Vector3.Cross(curve[to] - curve[from], curve[point] - curve[from]).Z * winding;
}
