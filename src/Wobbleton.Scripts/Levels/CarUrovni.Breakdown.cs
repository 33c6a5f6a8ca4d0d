namespace Wobbleton.Scripts.Levels;

// In one drive out of three the engine wears out. Then its heat must be beaten down before it catches fire, and it must be repaired.
public sealed partial class CarUrovni
{
    private const float FireStep = .1f, ExtinguishTap = .12f, RepairTap = .01f;

    /// <summary>The health lost every five seconds; each drive draws one.</summary>
    private static readonly float[] EngineDrainTable = [.1f, .05f, .2f, 0, .025f, .075f];

    private readonly FrameTimer timerKoleso = new(5), timerKoleso2 = new(.5f);
    private bool wearing;
    private float drain;

    /// <summary>The engine's health.</summary>
    private float currentAmount = 1;

    /// <summary>What is left before the fire.</summary>
    private float currentAmount2 = 1;

    /// <summary>The health bar.</summary>
    public required UiBar BarFill { get; init; }

    /// <summary>The fire bar.</summary>
    public required UiBar BarFill2 { get; init; }

    /// <summary>Each car's smoke.</summary>
    public required IReadOnlyList<SceneObject> Dim { get; init; }

    /// <summary>Each car's fire.</summary>
    public required IReadOnlyList<SceneObject> Ogon { get; init; }

    /// <summary>The tap button.</summary>
    public required SceneObject Tap { get; init; }

    /// <summary>The pause button.</summary>
    public required SceneObject Pausa { get; init; }

    /// <summary>The engine panel.</summary>
    public required SceneObject PanelMotor { get; init; }

    /// <summary>The engine panel's two stages: cooling and repairing.</summary>
    public required IReadOnlyList<SceneObject> Progres { get; init; }

    public required SceneObject GameOver { get; init; }

    /// <summary>The sound of a tap on the engine panel.</summary>
    public required Sound Yskor { get; init; }

    /// <summary>The sound of losing.</summary>
    public required Sound Proigr { get; init; }

    /// <summary>From the moment the engine fails until it is repaired.</summary>
    public bool IsStalled { get; private set; }

    /// <summary>A tap on the engine panel: it fills the fire bar first, and after that repairs.</summary>
    public void Tuchit()
    {
        Play(Yskor);
        currentAmount2 += ExtinguishTap;
        if (currentAmount2 < 1)
            return;
        BarFill.Fill = currentAmount;
        Progres.ShowOnly(1);
        wearing = false;
        currentAmount += RepairTap;
        if (currentAmount < 1)
            return;
        Hide(Dim[vibralCar], PanelMotor);
        Tap.Show();
        IsStalled = false;
    }

    protected override void OnFrame()
    {
        // Once the finish is reached, nothing can go wrong any more.
        if (!wearing || Owner.Part<PathMover>() is { IsRunning: false })
            return;
        if (currentAmount <= 0)
        {
            Smoulder();
            return;
        }

        BarFill.Fill = currentAmount;
        if (timerKoleso.Ticks(Clock.FrameDelta))
            currentAmount -= drain;
    }

    private void DrawBreakdown()
    {
        wearing = Rng.RangeInt(1, 4) == 2;
        drain = EngineDrainTable[Rng.RangeInt(1, 7) - 1];
    }

    private void Smoulder()
    {
        (IsStalled, currentAmount, BarFill.Fill) = (true, 0, 0);
        Hide(Tap, Pausa);
        Show(Dim[vibralCar], PanelMotor);
        if (timerKoleso2.Ticks(Clock.FrameDelta))
            BarFill2.Fill = currentAmount2 -= FireStep;
        if (currentAmount2 > 0)
            return;
        wearing = false;
        Hide(Dim[vibralCar], PanelMotor);
        Show(Ogon[vibralCar], GameOver);
        Play(Proigr);
    }
}
