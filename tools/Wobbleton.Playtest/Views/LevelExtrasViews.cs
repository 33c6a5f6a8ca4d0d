/*
 * Builds the views of the levels pages, the weather, the chores and the trial. Weather and chores
 * depend on chance, so their setups carry rigged dice. TurnPage and Stall hold the moves that
 * several views share.
 */
namespace Wobbleton.Playtest;

internal sealed class LevelExtrasViews : IViewList
{
    private static readonly Setup Seasoned = new() { Save = save => save.Set(Keys.Levels, 13) };
    private static readonly Setup Trial = new() { Scene = SceneNames.Trial };

    /// <summary>
    /// A property and not a field, so each view that reads it gets its own dice. The last draw is
    /// the 8 that RoadViews uses for a dry day.
    /// </summary>
    private static Setup FailingEngine => new() { Scene = "1", Rng = new LoadedDice().Rig(1, 4, 2).Rig(1, 7, 3).Rig(1, 11, 8) };

    public IEnumerable<View> Views =>
    [
        new("levels-rating", Seasoned, player => player.Click("Levels")),
        new("levels-page-1", Seasoned, player => player.Click("Levels", "Not now")) { IsMain = true },
        new("levels-page-2", Seasoned, player => TurnPage(player)),
        new("levels-park", Seasoned, player => TurnPage(player, "Close")) { IsMain = true },
        Weather("rain", draw: 1),
        Weather("snow", draw: 3),
        Weather("leaves", draw: 5),
        Weather("clouds", draw: 7),
        new("breakdown", FailingEngine, player => Stall(player, seconds: 1.5)),
        new("engine-fire", FailingEngine, player => Stall(player, seconds: 6)),
        new("every-chore", new() { Scene = "7", Rng = new LoadedDice().Rig(1, 4, 2).Rig(1, 7, 1).Rig(0, 5, 0) }, player =>
        {
            // Stall leaves Fix unclicked, so the tyre is pumped while the engine still waits.
            Stall(player, seconds: .5);
            player.Click("Flat tyre: pump");
        }),
        new("start", Trial),
        new("racing", Trial, player =>
        {
            player.Click("Race the van");
            player.Mash("Tap", seconds: 3);
        })
        { IsMain = true, Mashing = "Tap" },
    ];

    /// <summary>
    /// Only the draw differs between the weather views, and each call makes new dice.
    /// </summary>
    private static View Weather(string name, int draw) =>
        new($"weather-{name}", new() { Scene = "1", Rng = new LoadedDice().Rig(1, 11, draw) }, player => player.Mash("Tap", seconds: 3));

    /// <summary>
    /// Not now dismisses the rating question, which would otherwise stand before Next. Extra clicks
    /// follow at once, and the wait comes after all of them.
    /// </summary>
    private static void TurnPage(Player player, params string[] then)
    {
        player.Click(["Levels", "Not now", "Next", .. then]);
        player.Wait(1);
    }

    /// <summary>
    /// Taps until Fix can be clicked, then lets time pass without clicking it. The wait alone
    /// separates breakdown, at 1.5 seconds, from engine-fire, at 6.
    /// </summary>
    private static void Stall(Player player, double seconds)
    {
        player.Mash("Tap", until: () => player.CanClick("Fix"));
        player.Wait(seconds);
    }
}
