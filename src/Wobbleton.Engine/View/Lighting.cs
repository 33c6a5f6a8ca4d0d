namespace Wobbleton.Engine;

/// <summary>The one light that casts shadows. <paramref name="Colour"/> is linear.</summary>
public sealed record Sun(Xyz Toward, Xyz Colour);

/// <summary>The light from all around (linear), the sky's gradient, and the haze that distant things fade into.</summary>
public sealed record Sky(Xyz AmbientBelow, Xyz AmbientAbove, Rgba Horizon, Rgba Zenith)
{
    public float HazeStart { get; init; } = 22;
    public float HazeEnd { get; init; } = 150;

    /// <summary>Switches on windows, lamps and beams.</summary>
    public bool IsNight { get; init; }
}

public sealed record Lighting(Sun Sun, Sky Sky)
{
    /// <summary>The light that a scene is seen in now: its camera's own, or that of the last lights shown.</summary>
    public static (Sun? Sun, Sky? Sky) Of(Scene scene) => scene.Camera?.Lighting is { } own
        ? (own.Sun, own.Sky)
        : (scene.LastActive<SunLight>()?.Sun, scene.LastActive<SkyLight>()?.Sky);
}

public sealed class SunLight(Sun sun) : Component
{
    public Sun Sun => sun;
}

public sealed class SkyLight(Sky sky) : Component
{
    public Sky Sky => sky;
}
