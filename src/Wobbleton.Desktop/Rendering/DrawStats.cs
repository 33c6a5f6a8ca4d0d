namespace Wobbleton.Desktop.Rendering;

/// <summary>What the last frame asked of the graphics driver, shadows and interface included.</summary>
public sealed class DrawStats
{
    public int Calls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>The timestamp at which the game's own work was done and the draw calls began.</summary>
    public long DrawingBegan { get; internal set; }

    /// <summary>How many times a pixel of the world was shaded, on average, if the renderer was asked to count.</summary>
    public double? Overdraw { get; internal set; }

    /// <summary>The share of the world's picture drawn in the last frame, the rest kept from the frame before; none if there was no world.</summary>
    public float? WorldDrawn { get; internal set; }

    /// <summary>The share of the window drawn in the last frame, the rest kept from the frame before.</summary>
    public float WindowDrawn { get; internal set; } = 1;

    internal void Reset() => (Calls, Triangles, Overdraw, WorldDrawn, WindowDrawn) = (0, 0, null, null, 1);

    internal void Count(int triangles) => (Calls, Triangles) = (Calls + 1, Triangles + triangles);
}
