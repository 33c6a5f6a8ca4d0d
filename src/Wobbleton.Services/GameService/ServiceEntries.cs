/*
 * Supplies the wording for ServiceScreens, keyed by the identifiers under which LocalGameService
 * records progress and scores.
 */
namespace Wobbleton.Services.GameService;

/// <summary>What the game service's screens call each achievement and leaderboard.</summary>
internal static class ServiceEntries
{
    /// <summary>
    /// The screen makes one row for each entry, in this order, and looks up its progress by Id; an
    /// Id with nothing recorded shows as 0%. The numbers in the tasks are plain text, so they must
    /// be kept in step with the game by hand.
    /// </summary>
    public static readonly IReadOnlyList<(string Id, string Title, string Task)> Achievements =
    [
        (ServiceIds.AchievementCar, "Full Car Park", "Own all 13 cars"),
        (ServiceIds.AchievementCharacter, "The Whole Gang", "Own all 19 characters"),
        (ServiceIds.AchievementYard, "Green Fingers", "Win 66 yard decorations"),
        (ServiceIds.AchievementBank, "Safe Cracker", "Open the bank vault"),
        (ServiceIds.AchievementCarCollection, "Golden Wheels", "Own all 9 gold cars"),
        (ServiceIds.AchievementTarantass, "Anything That Rolls", "Own all 21 race cars"),
        (ServiceIds.AchievementGarage, "Master Mechanic", "Build the whole garage"),
        (ServiceIds.AchievementHeroes, "Toy Shop Keeper", "Collect all 60 dolls"),
        (ServiceIds.AchievementWeapon, "Armed to the Giggles", "Collect all 30 weapons"),
        (ServiceIds.AchievementHallOfFame, "Local Legend", "Hang 9 photos in the hall"),
    ];

    /// <summary>
    /// The leaderboard screen indexes this directly, so opening it for an identifier without an
    /// entry here throws.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Leaderboards = new Dictionary<string, string>
    {
        [ServiceIds.LeaderboardWobble] = "Most taps",
        [ServiceIds.LeaderboardBattleLevel] = "Highest battle level",
        [ServiceIds.LeaderboardGarageLevel] = "Highest garage level",
    };
}
