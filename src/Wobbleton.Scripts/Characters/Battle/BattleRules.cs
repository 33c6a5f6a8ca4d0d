namespace Wobbleton.Scripts.Characters.Battle;

/// <summary>One of the two robots.</summary>
/// <param name="Pobeda">1 once this side has won.</param>
public sealed record BattleSide(string RobotTag, string RiderTag, Key<int> Pobeda)
{
    /// <summary>Blue.</summary>
    public static readonly BattleSide Sini = new("Sini", "SiniChar", new("PobedaSini"));

    /// <summary>Red.</summary>
    public static readonly BattleSide Krasa = new("Krasa", "KrasaChar", new("PobedaKrasa"));

    public BattleSide Rival => this == Sini ? Krasa : Sini;
}

/// <summary>What a battle stores, costs and pays.</summary>
public static class BattleRules
{
    public const float Stake = 2000, WinMoney = 1000;
    public const int FirstBonusLevel = 5;
    private const int TopLevel = 42;

    /// <summary>1 once the battle is decided and the robots stand.</summary>
    public static readonly Key<int> Vikl = new("Vikl");

    public static readonly LevelProgressBar Progress = new(new("LevelTP"), new("currentAmountP"), Divisor);

    public static float Reward(int level) => level >= TopLevel ? 7000 : 2000 + 100 * Math.Max(0, level - 1);

    private static float Divisor(int level) => level >= TopLevel ? 10000 : 1000 + 200 * Math.Max(0, level - 1);
}
