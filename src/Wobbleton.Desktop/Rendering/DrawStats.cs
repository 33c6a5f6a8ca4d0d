namespace Wobbleton.Desktop.Rendering;

/// <summary>What the last frame asked of the graphics driver, shadows and interface included.</summary>
public sealed class DrawStats
{
    public int Calls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>The timestamp at which the game's own work was done and the draw calls began.</summary>
    public long DrawingBegan { get; internal set; }

    internal void Reset() => (Calls, Triangles) = (0, 0);

    internal void Count(int triangles) => (Calls, Triangles) = (Calls + 1, Triangles + triangles);
}
