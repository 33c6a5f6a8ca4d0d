/*
 * Keeps the identifiers and links as compile-time constants, in one class for adverts and links
 * and another for achievements and leaderboards. RequestBanner and RewardedAdSlot both initialize
 * the network with AppId. Constants are copied into the code that uses them, so an assembly that
 * refers to a changed one must be rebuilt.
 */
namespace Wobbleton.Scripts.Common;

/// <summary>The identifiers and links that the game gives to outside services.</summary>
public static class Settings
{
    public const string AppId = "wobbleton";
    /// <summary>
    /// The default argument of RequestBanner, which must be a compile-time constant, so this cannot
    /// become a readonly field.
    /// </summary>
    public const string BannerUnit = "banner";
    /// <summary>
    /// Bank loads its advert from this unit and pays one vault attempt for it.
    /// </summary>
    public const string RewardedUnit = "rewarded";
    public const string InterstitialUnit = "interstitial";
    public const string TestBannerUnit = "test-banner";
    public const string TestRewardedUnit = "test-rewarded";

    public const string StorePageLink = "https://example.com/wobbleton";
    public const string GroupChatLink = "https://example.com/wobbleton/chat";
}

/// <summary>The game service's achievements and leaderboards, by role.</summary>
public static class ServiceIds
{
    public const string AchievementCar = "achievement_car";
    public const string AchievementCharacter = "achievement_character";
    public const string AchievementYard = "achievement_yard";
    public const string AchievementBank = "achievement_bank";
    public const string AchievementCarCollection = "achievement_car_collection";
    public const string AchievementTarantass = "achievement_tarantass";
    public const string AchievementGarage = "achievement_garage";
    public const string AchievementHeroes = "achievement_heroes";
    public const string AchievementWeapon = "achievement_weapon";
    public const string AchievementHallOfFame = "achievement_hall_of_fame";

    public const string LeaderboardWobble = "leaderboard_wobble";
    public const string LeaderboardBattleLevel = "leaderboard_battle_level";
    public const string LeaderboardGarageLevel = "leaderboard_garage_level";
}
