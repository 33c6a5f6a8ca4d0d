namespace Wobbleton.Scripts.Common;

/// <summary>The outside services, and the few values that outlive a scene without being stored.</summary>
public sealed class GameContext
{
    public required IAdNetwork AdNetwork { get; init; }
    public required IGameServices GameServices { get; init; }
    public required IShareSheet ShareSheet { get; init; }
    public required IBrowser Browser { get; init; }

    /// <summary>The highest unlocked level.</summary>
    public int CountUnlockedLevel { get; set; } = 1;
}
