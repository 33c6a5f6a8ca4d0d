namespace Wobbleton.Scripts.Levels;

/// <summary>The three seconds after which a stop line goes away.</summary>
public sealed class StopCountdown(UiLabel otschetText, SceneObject stop)
{
    private readonly FrameTimer timer2 = new(3);

    public bool IsRunning { get; set; }

    /// <summary>Counts down if it is running, and says whether it has just ended.</summary>
    public bool Ends(float frameTime)
    {
        if (!IsRunning)
            return false;
        IsRunning = !timer2.RunsOut(frameTime);
        otschetText.SetNumber(MathF.Round(timer2.Left));
        if (!IsRunning)
            stop.Hide();
        return !IsRunning;
    }
}
