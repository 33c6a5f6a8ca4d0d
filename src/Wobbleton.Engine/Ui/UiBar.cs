namespace Wobbleton.Engine;

/// <summary>A pill that fills from the left.</summary>
public sealed class UiBar : Widget
{
    public required Rgba Track { get; init; }
    public required Rgba Colour { get; set; }

    /// <summary>From 0 to 1; more shows a full bar.</summary>
    public float Fill { get; set; }

    protected override void Paint(ICanvas canvas)
    {
        float height = Bounds.Size.Y;
        canvas.Box(Bounds, height / 2, Track);
        if (Fill > 0)
            canvas.Box(Bounds with { Size = new(float.Lerp(height, Bounds.Size.X, MathF.Min(Fill, 1)), height) }, height / 2, Colour.Mix(Rgba.White, .25), Colour);
    }
}
