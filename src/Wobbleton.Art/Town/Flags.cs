/*
 * Hangs a cord of party flags between two points. Along gives the cord's height at any share of
 * the way, and both the tube and the pennants take their positions from it, so they sag together.
 */
namespace Wobbleton.Art.Town;

public static class Flags
{
    private const double Spacing = .42, Depth = .34;

    /// <summary>A sagging string of party flags that show from both sides, as far apart as they are deep.</summary>
    public static void Bunting(this MeshBuilder m, Xyz from, Xyz to, double pennant = Depth)
    {
        var span = (to - from).Value;
        double length = span.Length();
        // The dip is 0 at both ends and deepest halfway, at .07 of the length: .21 for a cord 3
        // long.
        Xyz Along(double t) => from + (to - from) * t - (0, length * .28 * t * (1 - t), 0);

        m.Tube(Cream, [from, Along(.25), Along(.5), Along(.75), to], .016 * pennant / Depth);
        // Whole pennants only: 3 / .42 gives 7.
        int count = Math.Max(1, (int)(length / (Spacing * pennant / Depth)));
        for (int i = 0; i < count; i++)
        {
            Xyz start = Along((i + .12) / count), end = Along((i + .88) / count);
            double width = double.Hypot(end.X - start.X, end.Z - start.Z), rise = end.Y - start.Y;
            using var hung = m.At(start, (0, Quat.Yaw(span) - 90, 0));
            foreach (int facing in (ReadOnlySpan<int>)[1, -1])
                using (m.Stretched((1, 1, facing)))
                    m.Patch(Party[i % Party.Count], default, [(0, 0), (width, rise), (width / 2, rise / 2 - pennant)]);
        }
    }
}
