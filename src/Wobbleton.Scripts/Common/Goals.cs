namespace Wobbleton.Scripts.Common;

/// <summary>A stored count of things collected, the number that completes it, and the achievement for that.</summary>
public sealed record Goal(Key<int> Count, int Target, string Achievement);

/// <summary>The eight collections that the hall of fame shows.</summary>
public static class Goals
{
    /// <summary>Cars of the car room.</summary>
    public static readonly Goal ZalCar = new(new("ZalCar"), 13, ServiceIds.AchievementCar);

    /// <summary>Characters.</summary>
    public static readonly Goal ZalPers = new(new("ZalPers"), 19, ServiceIds.AchievementCharacter);

    /// <summary>Race cars.</summary>
    public static readonly Goal ZalTaran = new(new("ZalTaran"), 21, ServiceIds.AchievementTarantass);

    /// <summary>Gold cars of the exchange office.</summary>
    public static readonly Goal Car = new(new("Car"), 9, ServiceIds.AchievementCarCollection);

    /// <summary>Yard decorations; the yards hold one more than this.</summary>
    public static readonly Goal ZalDvor = new(new("ZalDvor"), 66, ServiceIds.AchievementYard);

    /// <summary>Vault robberies.</summary>
    public static readonly Goal ZalBank = new(new("ZalBank"), 1, ServiceIds.AchievementBank);

    /// <summary>Weapons.</summary>
    public static readonly Goal Scolco = new(new("scolco"), 30, ServiceIds.AchievementWeapon);

    /// <summary>Dolls.</summary>
    public static readonly Goal Colichestvo = new(new("colichestvo"), 60, ServiceIds.AchievementHeroes);
}
