namespace Wobbleton.Scripts.Levels;

/// <summary>What befalls the player's car when it runs a red light or hits something.</summary>
public sealed class UrovniPokupka : GameScript
{
    /// <summary>Seconds from a crash to the game-over panel.</summary>
    private readonly FrameTimer timerStolk = new(.3f);

    private bool crashing;

    public required ViolationPhoto Photo { get; init; }

    /// <summary>The red-light fine.</summary>
    public required SceneObject OplataSvetofor { get; init; }

    public required SceneObject GameOver { get; init; }
    public required SceneObject Tap { get; init; }
    public required SceneObject Pause { get; init; }

    /// <summary>The engine's sound.</summary>
    public required SoundSource Audio { get; init; }

    /// <summary>The sound of losing.</summary>
    public required Sound Proigr { get; init; }

    /// <summary>A stop line's countdown that runs from the start, for a level that begins at one.</summary>
    public StopCountdown? Countdown { get; init; }

    private bool HasFinished => Owner.Part<PathMover>() is { IsRunning: false };

    protected override void OnZoneEnter(Contact other)
    {
        // A light that turns red around a car already on the line is no fault of the driver's.
        if (other is { Tag: RoadTags.Svet, Appeared: false } && !HasFinished)
            Photo.Take(OplataSvetofor);
    }

    protected override void OnHit(Contact other)
    {
        crashing = true;
        Tap.Hide();
    }

    protected override void OnFrame()
    {
        Countdown?.Ends(Clock.FrameDelta);
        if (crashing && !HasFinished && timerStolk.RunsOut(Clock.FrameDelta))
            Stol();
    }

    /// <summary>The crash ends the run.</summary>
    private void Stol()
    {
        (crashing, Clock.TimeScale, GameOver.Shown, Pause.Shown) = (false, 0, true, false);
        Audio.Stop();
        Play(Proigr);
    }
}
