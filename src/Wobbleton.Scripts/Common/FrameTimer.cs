namespace Wobbleton.Scripts.Common;

/// <summary>Seconds that a script counts down by the frame time.</summary>
public sealed class FrameTimer(float seconds)
{
    private readonly float period = seconds;

    public float Left { get; private set; } = seconds;

    /// <summary>Counts down, and says whether the time is up. It stays up until it is rewound.</summary>
    public bool RunsOut(float frameTime) => (Left -= frameTime) <= 0;

    /// <summary>Counts down, and says whether a period has just ended. The overshoot counts toward the next one.</summary>
    public bool Ticks(float frameTime)
    {
        if (!RunsOut(frameTime))
            return false;
        Left += period;
        return true;
    }

    public void Rewind() => Left = period;
}
