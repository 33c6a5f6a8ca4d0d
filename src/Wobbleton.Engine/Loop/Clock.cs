namespace Wobbleton.Engine;

/// <summary>Real time, and game time that follows it at a scale. The scale survives scene loads.</summary>
public sealed class Clock
{
    /// <summary>A longer frame counts as this long, so that a stall does not fling the world ahead.</summary>
    public const float LongestFrame = .1f;

    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds of game time in this frame.</summary>
    public float FrameDelta => IsHeld ? 0 : RealDelta * TimeScale;

    public float RealDelta { get; private set; }
    public double RealTime { get; private set; }
    public long Frame { get; private set; }

    /// <summary>Stops game time, whatever the scale, while something covers the whole game.</summary>
    public bool IsHeld { get; internal set; }

    internal void BeginFrame(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        RealTime += RealDelta;
        Frame++;
    }
}
