namespace Wobbleton.Engine;

/// <summary>Looks along its object's +Z.</summary>
public sealed class Camera : Component
{
    private const float Near = .4f;
    private const float DesignAspect = 16f / 9;
    private const float WidestLens = 72, WidestEver = 120;

    /// <summary>The vertical angle of view in degrees, in a 16:9 window. A narrower window sees more above and below.</summary>
    public float Lens { get; set; } = 40;

    /// <summary>Nothing further away is drawn.</summary>
    public float Far { get; init; } = 240;

    /// <summary>Models further away than this are left out, unless they cast no shadow, as the horizon's do.</summary>
    public float SceneryReach { get; init; } = float.MaxValue;

    /// <summary>How far ahead shadows are drawn. The shorter, the finer they are.</summary>
    public float ShadowReach { get; init; } = 20;

    /// <summary>Light of this camera's own, as in a room. Without it the scene's lights count.</summary>
    public Lighting? Lighting { get; init; }

    /// <summary>The share of the 16:9 picture's width that a window of any shape keeps in view, even past the widest lens.</summary>
    public float KeptWidth { get; init; } = .8f;

    /// <summary>Width over height of a picture of fixed shape, centred in the window.</summary>
    public float? FixedAspect { get; init; }

    /// <summary>Where a window taller than 16:9 puts the view it gains: 0 shares it out above and below, 1 puts it all below, which lifts
    /// the 16:9 picture to the window's top and leaves the floor free for a card; -1 puts it all above.</summary>
    public float Lift { get; set; }

    /// <summary>Slides the view rightward by this share of the picture's width, as a shifted lens does, so that what the camera looks
    /// at moves left into the part of the window that a card at the right leaves free.</summary>
    public float Pan { get; set; }

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.WorldPosition, Node.Forward, Vector3.TransformNormal(Vector3.UnitY, Node.World));

    /// <summary>The part of the scene's area that this camera fills.</summary>
    public Rect Viewport(Rect area) => FixedAspect is { } aspect ? area.Fit(aspect) : area;

    public Matrix4x4 Projection(Rect viewport)
    {
        float slope = SlopeIn(viewport), side = slope * viewport.Size.X / viewport.Size.Y;
        float up = Lift * (Slope(Lens) - slope), right = 2 * Pan * side;
        if (up == 0 && right == 0)
            return Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(2 * MathF.Atan(slope), viewport.Size.X / viewport.Size.Y, Near, Far);
        return Matrix4x4.CreatePerspectiveOffCenterLeftHanded((right - side) * Near, (right + side) * Near, (up - slope) * Near, (up + slope) * Near, Near, Far);
    }

    /// <summary>The share of the picture's height that a window taller than 16:9 sees beyond the 16:9 picture, above and below together.</summary>
    public float Spare(Rect viewport) => 1 - Slope(Lens) / SlopeIn(viewport);

    /// <summary>How much larger the world looks, in layout units, than in a 16:9 window.</summary>
    public float Zoom(Rect viewport) => viewport.Size.Y / SlopeIn(viewport) / (MathF.Min(viewport.Size.Y, ScreenLayout.Height) / Slope(Lens));

    private float SlopeIn(Rect viewport)
    {
        float aspect = viewport.Size.X / viewport.Size.Y, slope = Slope(Lens);
        if (FixedAspect != null)
            return slope;

        // A narrower window keeps the whole width while the lens allows, and then at least the part that matters.
        float whole = slope * MathF.Max(1, DesignAspect / aspect), kept = slope * MathF.Max(1, DesignAspect * KeptWidth / aspect);
        return MathF.Min(MathF.Min(whole, MathF.Max(Slope(WidestLens), kept)), Slope(WidestEver));
    }

    /// <summary>The tangent of half a vertical angle of view.</summary>
    private static float Slope(float lens) => MathF.Tan(float.DegreesToRadians(lens) / 2);
}
