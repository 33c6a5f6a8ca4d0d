/*
 * Fillet and Spline read corner points in order and append to the caller's list without clearing
 * it. Both look up adjacent points through Neighbour, which wraps round a closed path and repeats
 * the end point of an open one. A closed curve does not repeat its first point at the end.
 */
namespace Wobbleton.Engine;

/// <summary>Turns a few corner points into a curve that strays from the true one by at most a tolerance.</summary>
public static class Curves
{
    /// <summary>How many straight pieces an arc needs.</summary>
    public static int Pieces(float radius, float angle, float tolerance) =>
        (int)MathF.Ceiling(angle / (2 * MathF.Acos(Math.Clamp(1 - tolerance / radius, 0, .9995f))));

    /// <summary>Keeps the straights and rounds off each corner.</summary>
    public static void Fillet(ReadOnlySpan<Vector3> points, float radius, bool closed, float tolerance, List<Vector3> curve)
    {
        for (int i = 0; i < points.Length; i++)
        {
            var corner = points[i];
            Vector3 back = Neighbour(points, i - 1, closed) - corner, ahead = Neighbour(points, i + 1, closed) - corner;
            float backLength = back.Length(), aheadLength = ahead.Length();
            // The minus makes bend the turn in direction: 0 is straight on, π doubles back.
            float bend = backLength * aheadLength == 0 ? 0 : MathF.Acos(Math.Clamp(-Vector3.Dot(back, ahead) / (backLength * aheadLength), -1, 1));
            // Stopping short of half the shorter side keeps neighbouring roundings apart. A right
            // angle with radius 1 cuts 1 off each side, but only .499 if a side is 1 long.
            float cut = MathF.Min(radius * MathF.Tan(MathF.Min(bend, 2.2f) / 2), MathF.Min(backLength, aheadLength) * .499f);
            // Open ends land here too, with a zero side, which keeps the divisions below from
            // dividing by zero.
            if (cut < tolerance || bend < .02f)
            {
                curve.Add(corner);
                continue;
            }

            Vector3 from = corner + back * (cut / backLength), to = corner + ahead * (cut / aheadLength);
            // Limiting the cut shrinks the arc, so its actual radius is worked back from the cut.
            int pieces = Pieces(cut / MathF.Tan(bend / 2), bend, tolerance);
            float weight = MathF.Cos(bend / 2); // With this weight the Bezier curve is a circular arc.
            for (int piece = 0; piece <= pieces; piece++)
            {
                float t = piece / (float)pieces, a = (1 - t) * (1 - t), b = 2 * t * (1 - t) * weight, c = t * t;
                curve.Add((from * a + corner * b + to * c) / (a + b + c));
            }
        }
    }

    /// <summary>Flows smoothly through every point.</summary>
    public static void Spline(ReadOnlySpan<Vector3> points, bool closed, float tolerance, List<Vector3> curve)
    {
        for (int i = 0; i < (closed ? points.Length : points.Length - 1); i++)
        {
            Vector3 from = points[i], to = Neighbour(points, i + 1, closed), chord = to - from;
            var leaving = Tangent(from - Neighbour(points, i - 1, closed), chord) * chord.Length();
            var arriving = Tangent(chord, Neighbour(points, i + 2, closed) - to) * chord.Length();
            // Estimates how far the span strays from its chord. That error falls with the square
            // of the piece count, so 8 times the tolerance needs √8, rounded up to 3.
            float bulge = ((leaving - chord).Length() + (arriving - chord).Length()) / 8;
            int pieces = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(bulge / tolerance)), 1, 48);
            // Leaves out the span's end, which the next span adds as its start.
            for (int piece = 0; piece < pieces; piece++)
            {
                float t = piece / (float)pieces, u = 1 - t;
                curve.Add(from * (u * u * (1 + 2 * t)) + to * (t * t * (1 + 2 * u)) + leaving * (t * u * u) - arriving * (t * t * u));
            }
        }

        if (!closed)
            curve.Add(points[^1]);
    }

    /// <summary>The direction of a vector, or zero if it has none.</summary>
    public static Vector3 Unit(Vector3 v) => v.LengthSquared() < 1e-14f ? default : Vector3.Normalize(v);

    private static Vector3 Tangent(Vector3 before, Vector3 after) => Unit(Unit(before) + Unit(after));

    /// <summary>
    /// With four points, index -1 gives point 3 if closed and point 0 if open.
    /// </summary>
    private static Vector3 Neighbour(ReadOnlySpan<Vector3> points, int index, bool closed) =>
        points[closed ? (index + points.Length) % points.Length : Math.Clamp(index, 0, points.Length - 1)];
}
