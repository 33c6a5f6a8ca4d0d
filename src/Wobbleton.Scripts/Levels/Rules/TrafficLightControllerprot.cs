namespace Wobbleton.Scripts.Levels;

/// <summary>The light of the crossing street. It starts on green, and holds traffic through red and the yellow after it.</summary>
public sealed class TrafficLightControllerprot() : TrafficLight(Signal.Green, Signal.Red)
{
    public const string TurnsRed = "SP", TurnsGreen = "SPV";

    protected override void OnChange(Signal from, Signal to)
    {
        if (to == Signal.Yellow)
            return;
        Stop.Shown = to == Signal.Red;
        Anim.Play(to == Signal.Red ? TurnsRed : TurnsGreen);
    }
}
