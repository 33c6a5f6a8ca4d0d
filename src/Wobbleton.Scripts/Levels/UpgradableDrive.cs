namespace Wobbleton.Scripts.Levels;

/// <summary>A tap-driven car with a dashboard, and with upgrades that last for one drive.</summary>
public abstract class UpgradableDrive : TapDrive
{
    public const float SpeedPrice = 200, GainPrice = 150;

    /// <summary>The points label.</summary>
    public required UiLabel PointText { get; init; }

    /// <summary>Shows the top speed, times ten.</summary>
    public required UiLabel SpeedDisplay { get; init; }

    /// <summary>Shows the gain per tap, times ten.</summary>
    public required UiLabel TimeDisplay { get; init; }

    /// <summary>Shows the seconds driven.</summary>
    public required UiLabel TimeDisplay2 { get; init; }

    /// <summary>The prompt to tap.</summary>
    public required SceneObject Tap { get; init; }

    /// <summary>The upgrade panel.</summary>
    public required SceneObject MagazinCkor { get; init; }

    /// <summary>The sound of a refusal.</summary>
    public required Sound Netden { get; init; }

    /// <summary>The sound of buying speed.</summary>
    public required Sound Scor { get; init; }

    /// <summary>The sound of buying gain, and of the pump.</summary>
    public required Sound Yskor { get; init; }

    /// <summary>The tap.</summary>
    public virtual void Kasanie()
    {
        Clock.TimeScale = 1;
        Hide(Tap, MagazinCkor);
        Accelerate();
    }

    protected override void OnFrame()
    {
        SpeedDisplay.SetNumber(TopSpeed * 10);
        TimeDisplay.SetNumber(AddSpeed * 10);
        TimeDisplay2.SetNumber(MathF.Round(TimeCounter));
    }

    protected void RaiseTopSpeed()
    {
        TopSpeed += 1;
        Move?.Speed += 1;
        Play(Scor);
    }

    protected void RaiseGain()
    {
        AddSpeed += 1;
        Play(Yskor);
    }
}
