namespace Wobbleton.Scripts.Garage;

/// <summary>The stored values of the garage and its races.</summary>
public static class GarageKeys
{
    private const int RaceCars = 21;

    /// <summary>The chosen race car.</summary>
    public static readonly ChosenItemFlags Vibrtarantasa = new("Vibrtarantasa", RaceCars, presetsFirst: false);

    /// <summary>1 for each race car bought.</summary>
    public static readonly IReadOnlyList<Key<int>> Taran = Keys.Indexed("Taran", RaceCars);

    /// <summary>The garage points of the last race, waiting for the garage to take them.</summary>
    public static readonly Key<float> PointGarag = new("PointGarag");

    public static readonly Key<int> Level = new("level");

    /// <summary>The share of the next garage level that has been earned.</summary>
    public static readonly Key<float> CurrentAmount = new("currentAmount");

    /// <summary>1 for each piece of the garage built.</summary>
    public static readonly IReadOnlyList<Key<int>> Vechgar = Keys.Indexed("Vechgar", 22);
}
