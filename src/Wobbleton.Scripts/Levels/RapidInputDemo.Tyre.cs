namespace Wobbleton.Scripts.Levels;

// The tyre that slowly goes flat, once in a drive, and its pump.
public sealed partial class RapidInputDemo
{
    private const float FlatTopSpeed = 2;
    private const float PumpStroke = .01f;

    /// <summary>The pressure lost every five seconds; each drive draws one.</summary>
    private static readonly float[] LeakRates = [.1f, .08f, .05f, .01f, .025f];

    private readonly FrameTimer timerKoleso = new(5);
    private float leak;
    private bool leaking = true;

    /// <summary>The pressure: 1 is full, 0 flat.</summary>
    private float currentAmount = 1;

    /// <summary>The top speed to go back to once the tyre is pumped up.</summary>
    private float speedNado;

    /// <summary>The pressure bar.</summary>
    public required UiBar BarFill { get; init; }

    /// <summary>The button that opens the pump.</summary>
    public required SceneObject KnopkaPodkacka { get; init; }

    /// <summary>The pump's panel.</summary>
    public required SceneObject PanelPodkacka { get; init; }

    /// <summary>Opens the pump.</summary>
    public void Podkacka()
    {
        Hide(Pause, KnopkaPodkacka);
        PanelPodkacka.Show();
    }

    /// <summary>One stroke of the pump.</summary>
    public void Hakac()
    {
        BarFill.Fill = currentAmount += PumpStroke;
        Play(Yskor);
        if (currentAmount < 1)
            return;
        PanelPodkacka.Hide();
        TopSpeed = speedNado;
    }

    private void LeakTyre()
    {
        if (!leaking)
            return;
        if (currentAmount <= 0)
        {
            (leaking, TopSpeed, currentAmount, BarFill.Fill) = (false, FlatTopSpeed, 0, 0);
            KnopkaPodkacka.Show();
            return;
        }

        BarFill.Fill = currentAmount;
        if (timerKoleso.Ticks(Clock.FrameDelta))
            currentAmount -= leak;
    }
}
