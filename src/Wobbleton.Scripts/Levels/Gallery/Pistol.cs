namespace Wobbleton.Scripts.Levels.Gallery;

/// <summary>What the targets of one gallery share.</summary>
public sealed class TargetTally
{
    /// <summary>How many are broken.</summary>
    public int Slomal { get; set; }
}

/// <summary>A target, which breaks at its third hit.</summary>
public sealed class Pistol : GameScript
{
    public const int HitsToBreak = 3;

    public event Action? Struck, Broke;

    public required TargetTally Tally { get; init; }

    /// <summary>Hits taken.</summary>
    public int Popal { get; private set; }

    protected override void OnBegin() => Clock.TimeScale = 0;

    protected override void OnHit(Contact other)
    {
        Popal++;
        Struck?.Invoke();
    }

    protected override void OnFrame()
    {
        if (Popal < HitsToBreak)
            return;
        Tally.Slomal++;
        Broke?.Invoke();
        Owner.Destroy();
    }
}
