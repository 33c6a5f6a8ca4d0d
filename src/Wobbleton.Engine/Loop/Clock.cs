namespace Wobbleton.Engine;

/// <summary>Real time, and game time that follows it at a scale. The scale survives scene loads.</summary>
public sealed class Clock
{
    /// <summary>A longer frame counts as this long, so that a stall does not fling the world ahead.</summary>
    public const float LongestFrame = .1f;

    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds of game time in this frame.</summary>
    public float FrameDelta => IsHeld ? 0 : RealDelta * TimeScale;

    /// <summary>
    /// Game seconds of this frame from the moment being handled to the frame's end. Ordinary code counts as at the frame's
    /// start, so that a speed it sets holds for the whole frame; a tap made partway through the frame, or a routine whose
    /// wait ran out partway, has less of it left.
    /// </summary>
    public float FrameLeft => FrameDelta * (MomentShare ?? 1);

    public float RealDelta { get; private set; }
    public double RealTime { get; private set; }
    public long Frame { get; private set; }

    /// <summary>Stops game time, whatever the scale, while something covers the whole game.</summary>
    public bool IsHeld { get; internal set; }

    /// <summary>The share of this frame that follows the moment being handled, while that is a moment within the frame; null for ordinary code.</summary>
    internal float? MomentShare { get; set; }

    /// <summary>Game seconds of this frame after the moment being handled, which a wait started now counts; none for ordinary code, which runs at the frame's end.</summary>
    internal float AfterMoment => FrameDelta * (MomentShare ?? 0);

    internal void BeginFrame(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        RealTime += RealDelta;
        Frame++;
    }
}
