namespace Wobbleton.Scripts.Economy;

/// <summary>A thing in the clicker's shop: an upgrade of the tap, a worker, or a boost for one kind of worker.</summary>
public sealed class Item
{
    public required string Name { get; init; }

    /// <summary>The price now; for a boost, the price for each worker.</summary>
    public required int Cost { get; set; }

    /// <summary>What an upgrade adds to every tap.</summary>
    public int BonusIncrease { get; init; }

    /// <summary>How often it was bought.</summary>
    public int LevelOfItem { get; set; }

    public bool NeedCostMultiplier => CostMultiplier > 1;

    /// <summary>What each purchase multiplies the price by.</summary>
    public int CostMultiplier { get; init; } = 1;

    /// <summary>Whether it is a worker.</summary>
    public bool ItsItemPerSec => BonusPerSec > 0;

    /// <summary>What one worker earns in a second.</summary>
    public int BonusPerSec { get; set; }

    /// <summary>How many of this worker there are.</summary>
    public int BonusCounter { get; set; }

    /// <summary>Whether it is a boost.</summary>
    public bool ItsBonus => TimeOfBonus > 0;

    /// <summary>A number for the shop's designer, which no rule reads.</summary>
    public int ItemMultiplier { get; init; }

    /// <summary>The place in the shop of the worker that a boost doubles.</summary>
    public int ItemIndex { get; init; }

    /// <summary>A boost's length in seconds.</summary>
    public float TimeOfBonus { get; init; }
}
