namespace Wobbleton.Scripts.Levels;

/// <summary>The light of the player's road. It starts on red, and holds traffic during red only.</summary>
public sealed class TrafficLightController() : TrafficLight(Signal.Red, Signal.Green)
{
    public const string TurnsRed = "S", EndsRed = "SV";

    /// <summary>The zone at which other traffic on the player's road waits.</summary>
    public required SceneObject Net { get; init; }

    protected override void OnChange(Signal from, Signal to)
    {
        Stop.Shown = Net.Shown = to == Signal.Red;
        if (to == Signal.Red || from == Signal.Red)
            Anim.Play(to == Signal.Red ? TurnsRed : EndsRed);
    }
}
