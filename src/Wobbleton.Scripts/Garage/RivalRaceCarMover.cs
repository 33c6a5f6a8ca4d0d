namespace Wobbleton.Scripts.Garage;

/// <summary>A rival, whose pace is drawn afresh for each race.</summary>
public sealed class RivalRaceCarMover : PathMover
{
    /// <summary>Seconds for the whole track.</summary>
    private static readonly float[] RivalSpeedTable =
    [
        21, 18.5f, 19, 20, 22, 19.5f, 20.5f, 21.5f,
        21, 18.5f, 19, 20, 21.5f, 19.5f, 22.5f, 20.2f,
        21.2f, 18.8f, 19.15f, 20.15f, 21.5f, 19.5f, 18.75f, 20.25f,
        22.25f, 18.5f, 19.75f, 20.75f, 21.5f, 19.5f, 21.75f, 22,
    ];

    /// <summary>The draw, from 1.</summary>
    public int Random { get; private set; }

    protected override void OnBegin()
    {
        Random = Rng.RangeInt(1, RivalSpeedTable.Length + 1);
        Speed = RivalSpeedTable[Random - 1];
        base.OnBegin();
    }

    /// <summary>A rival without a path just stays where it is.</summary>
    protected override void OnMissingPath()
    {
    }
}
