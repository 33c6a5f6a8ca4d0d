namespace Wobbleton.Scripts.Levels;

/// <summary>The zone in front of a stop line, which starts the countdown that lifts the line.</summary>
public sealed class PeredStop : GameScript
{
    public required StopCountdown Countdown { get; init; }

    /// <summary>The countdown's display.</summary>
    public required SceneObject Otschet { get; init; }

    /// <summary>The pause button.</summary>
    public required SceneObject Pausa { get; init; }

    protected override void OnZoneEnter(Contact other)
    {
        if (other.Tag == RoadTags.Car)
            (Countdown.IsRunning, Otschet.Shown, Pausa.Shown) = (true, true, false);
    }

    protected override void OnZoneExit(Contact other)
    {
        if (other.Tag == RoadTags.Car)
            Pausa.Show();
    }

    protected override void OnFrame()
    {
        if (Countdown.Ends(Clock.FrameDelta))
            Otschet.Hide();
    }
}
