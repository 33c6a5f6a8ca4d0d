namespace Wobbleton.Engine;

public sealed partial class MeshBuilder
{
    private readonly List<Vector3> spine = [];

    /// <summary>A straight stick with round ends, which may thin or thicken toward its end.</summary>
    public void Rod(Surface surface, Xyz from, Xyz to, double radius, double? endRadius = null) => Tube(surface, [from, to], radius, endRadius);

    /// <summary>A hose with round ends that curves through its points, or runs straight between them if its bends get a <paramref name="round"/> radius.</summary>
    public void Tube(Surface surface, ReadOnlySpan<Xyz> points, double radius, double? endRadius = null, double? round = null)
    {
        float first = (float)radius, last = (float)(endRadius ?? radius), widest = MathF.Max(first, last);
        if (IsSpeck(widest * 5))
            return;
        var corners = System.Runtime.InteropServices.MemoryMarshal.Cast<Xyz, Vector3>(points);
        spine.Clear();
        if (round is { } bend)
            Curves.Fillet(corners, (float)bend, closed: false, Tolerance, spine);
        else
            Curves.Spline(corners, closed: false, Tolerance, spine);

        int sides = Sides(widest), cap = (sides + 2) / 4;
        var heading = Curves.Unit(spine[1] - spine[0]);
        var across = Vector3.Cross(heading, MathF.Abs(heading.Y) < .9f ? Vector3.UnitY : Vector3.UnitX);
        float length = 0, walked = 0;
        for (int i = 1; i < spine.Count; i++)
            length += Vector3.Distance(spine[i - 1], spine[i]);
        for (int i = 0; i < spine.Count; i++)
        {
            Vector3 behind = spine[i] - spine[Math.Max(i - 1, 0)], ahead = spine[Math.Min(i + 1, spine.Count - 1)] - spine[i];
            heading = Curves.Unit(Curves.Unit(behind) + Curves.Unit(ahead));
            across = Curves.Unit(across - heading * Vector3.Dot(across, heading));
            walked += behind.Length();
            float thickness = float.Lerp(first, last, walked / MathF.Max(length, 1e-6f));
            for (int step = i == 0 ? -cap : 0; step <= (i == spine.Count - 1 ? cap : 0); step++)
                Hoop(surface, spine[i], heading, across, thickness, step * MathF.PI / 2 / cap, sides);
        }

        Skin(spine.Count + 2 * cap, sides, closed: true);
    }

    /// <summary>One ring of a tube; a <paramref name="tilt"/> draws it in toward a round end.</summary>
    private void Hoop(Surface surface, Vector3 centre, Vector3 heading, Vector3 across, float radius, float tilt, int sides)
    {
        var up = Vector3.Cross(heading, across);
        var (along, outward) = MathF.SinCos(tilt);
        for (int side = 0; side < sides; side++)
        {
            var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
            var normal = (across * cos + up * sin) * outward + heading * along;
            Add(surface, centre + normal * radius, normal);
        }
    }
}
