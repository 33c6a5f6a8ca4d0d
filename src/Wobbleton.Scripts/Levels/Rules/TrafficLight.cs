namespace Wobbleton.Scripts.Levels;

public enum Signal { Red, Yellow, Green }

/// <summary>A light's three lamps, in the order of <see cref="Signal"/>, with their lit materials and the dark one.</summary>
public sealed record SignalLamps(IReadOnlyList<Node> Meshes, IReadOnlyList<Material> Lit, Material Black);

/// <summary>A traffic light's endless cycle: one long phase, yellow, the other long phase, yellow.</summary>
public abstract class TrafficLight(Signal first, Signal second) : GameScript
{
    private const float LongPhase = 5, YellowPhase = .5f;

    public required SignalLamps Lamps { get; init; }

    /// <summary>Shown while this light holds traffic back.</summary>
    public required SceneObject Stop { get; init; }

    public required ClipPlayer Anim { get; init; }

    /// <summary>The factor on every phase's length.</summary>
    public float SwitchingSpeed { get; init; } = 2;

    public Signal Showing { get; private set; }

    protected override void OnBegin() => StartRoutine(ChangeColorsTrafficLight());

    protected abstract void OnChange(Signal from, Signal to);

    private IEnumerable<Wait> ChangeColorsTrafficLight()
    {
        Signal[] cycle = [first, Signal.Yellow, second, Signal.Yellow];
        for (int step = 0; ; step = (step + 1) % cycle.Length)
        {
            Showing = cycle[step];
            for (int lamp = 0; lamp < Lamps.Meshes.Count; lamp++)
                Lamps.Meshes[lamp].Material = lamp == (int)Showing ? Lamps.Lit[lamp] : Lamps.Black;
            OnChange(cycle[(step + cycle.Length - 1) % cycle.Length], Showing);
            yield return Wait.Seconds((Showing == Signal.Yellow ? YellowPhase : LongPhase) * SwitchingSpeed);
        }
    }
}
