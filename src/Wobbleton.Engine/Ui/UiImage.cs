namespace Wobbleton.Engine;

/// <summary>An icon, as large as fits the box.</summary>
public sealed class UiImage : Widget
{
    public Icon? Sprite { get; set; }

    /// <summary>Multiplies the icon's own colours.</summary>
    public Rgba Colour { get; set; } = Rgba.White;

    protected override void Paint(ICanvas canvas)
    {
        if (Sprite != null)
            canvas.Icon(Sprite, Bounds, Colour);
    }
}
