namespace Wobbleton.Engine;

/// <summary>Fills its box with the middle of a picture. Without a picture it shows nothing.</summary>
public sealed class UiPicture : Widget
{
    public Image2D? Picture { get; set; }

    /// <summary>Above 1, the picture's edges are cropped further.</summary>
    public float Zoom { get; init; } = 1;

    protected override void Paint(ICanvas canvas)
    {
        if (Picture != null)
            canvas.Picture(Picture, Bounds, Picture.MiddleFor(Bounds.Size, Zoom));
    }
}
