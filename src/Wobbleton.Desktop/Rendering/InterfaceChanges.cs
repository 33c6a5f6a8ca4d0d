using System.Runtime.InteropServices;

namespace Wobbleton.Desktop.Rendering;

/// <summary>
/// Finds where a frame's interface may look different from the last frame's: around every quad that only one of them draws, as
/// one that comes, goes, moves or changes colour, and around those that both draw, but in another order among themselves.
/// </summary>
/// <remarks>
/// A quad is known by its corners and how it is sampled, so it must show the same texels in both frames: the atlas never hands
/// out a room again until it starts over, which the generation given to <see cref="Find"/> tells, and a photo that
/// changes gets a texture of its own.
/// </remarks>
internal sealed class InterfaceChanges
{
    private Dictionary<ulong, (int Count, PixelRect Bounds)> now = [], before = [];

    /// <summary>The keys of each frame's quads in the order they are drawn.</summary>
    private List<ulong> order = [], orderBefore = [];
    private ((int Width, int Height) Window, int Generation)? lastSetting;

    /// <summary>
    /// Adds the parts of the window that differ from the last frame's interface, in pixels from its lower left corner, to
    /// <paramref name="into"/>. Tells false if they may differ anywhere, as when the window or the atlas is not what it was.
    /// </summary>
    public bool Find(ReadOnlySpan<QuadCorner> corners, IReadOnlyList<QuadRun> runs, (int Width, int Height) window, int generation, List<PixelRect> into)
    {
        (now, before, order, orderBefore) = (before, now, orderBefore, order);
        now.Clear();
        order.Clear();
        for (int quad = 0, run = -1; quad * 6 < corners.Length; quad++)
        {
            while (run + 1 < runs.Count && runs[run + 1].Start <= quad * 6)
                run++;
            var six = corners.Slice(quad * 6, 6);
            ulong key = KeyOf(six, run < 0 ? default : runs[run]);
            order.Add(key);
            now[key] = now.TryGetValue(key, out var seen) ? (seen.Count + 1, seen.Bounds) : (1, BoundsOf(six, window.Height));
        }

        bool comparable = lastSetting == (window, generation);
        lastSetting = (window, generation);
        if (!comparable)
            return false;
        Differences(now, before, into);
        Differences(before, now, into);
        Reordered(into);
        return true;
    }

    /// <summary>
    /// Adds the bounds of the quads that both frames draw as often, where the order of those quads differs: one drawn over
    /// another in one frame and under it in the other.
    /// </summary>
    private void Reordered(List<PixelRect> into)
    {
        int at = 0, atBefore = 0;
        while (true)
        {
            while (at < order.Count && !IsShared(order[at]))
                at++;
            while (atBefore < orderBefore.Count && !IsShared(orderBefore[atBefore]))
                atBefore++;
            if (at == order.Count || atBefore == orderBefore.Count)
                return;
            if (order[at] != orderBefore[atBefore])
            {
                into.Add(now[order[at]].Bounds);
                into.Add(now[orderBefore[atBefore]].Bounds);
            }

            (at, atBefore) = (at + 1, atBefore + 1);
        }
    }

    /// <summary>Whether both frames draw a quad, and as often.</summary>
    private bool IsShared(ulong key) => now.TryGetValue(key, out var here) && before.TryGetValue(key, out var there) && here.Count == there.Count;

    /// <summary>Adds the bounds of the quads that one frame draws more often than the other.</summary>
    private static void Differences(Dictionary<ulong, (int Count, PixelRect Bounds)> one, Dictionary<ulong, (int Count, PixelRect Bounds)> other, List<PixelRect> into)
    {
        foreach (var (key, (count, bounds)) in one)
            if (!other.TryGetValue(key, out var there) || there.Count < count)
                into.Add(bounds);
    }

    /// <summary>What a quad's corners and run hash to.</summary>
    private static ulong KeyOf(ReadOnlySpan<QuadCorner> six, QuadRun run)
    {
        var bytes = MemoryMarshal.AsBytes(six);
        HashCode low = new(), high = new();
        low.AddBytes(bytes);
        high.Add(run.Texture);
        high.Add(run.Sharp);
        high.AddBytes(bytes);
        return (uint)low.ToHashCode() | (ulong)(uint)high.ToHashCode() << 32;
    }

    /// <summary>The pixels a quad may touch, with one more around it for its smoothed edge; its corners' rows run downward.</summary>
    private static PixelRect BoundsOf(ReadOnlySpan<QuadCorner> six, int windowHeight)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in six)
        {
            var at = new Vector2(corner.Position.X, corner.Position.Y);
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }

        int left = (int)MathF.Floor(min.X) - 1, top = (int)MathF.Floor(min.Y) - 1;
        int right = (int)MathF.Ceiling(max.X) + 1, bottom = (int)MathF.Ceiling(max.Y) + 1;
        return new(left, windowHeight - bottom, right - left, bottom - top);
    }
}
