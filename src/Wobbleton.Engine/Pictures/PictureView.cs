namespace Wobbleton.Engine;

/// <summary>Hangs the middle of a picture in the world, centred on its object and facing +Z. Without a picture it shows nothing.</summary>
public sealed class PictureView : Component
{
    public required Xy Size { get; init; }

    /// <summary>Above 1, the picture's edges are cropped further.</summary>
    public float Zoom { get; init; } = 1;

    public Image2D? Picture { get; set; }
}
