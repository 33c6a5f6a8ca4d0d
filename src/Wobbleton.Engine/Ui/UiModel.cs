namespace Wobbleton.Engine;

/// <summary>A still portrait of a 3D model, as large as fits the box.</summary>
public sealed class UiModel : Widget
{
    public Model? Model { get; set; }

    /// <summary>Degrees that the model is turned from facing the viewer, and that the viewer looks down.</summary>
    public (float Yaw, float Pitch) View { get; init; } = (32, 16);

    /// <summary>Multiplies the portrait; a dark colour makes a silhouette.</summary>
    public Rgba Colour { get; set; } = Rgba.White;

    protected override void Paint(ICanvas canvas)
    {
        if (Model != null)
            canvas.Portrait(Model, View, Bounds, Colour);
    }
}
