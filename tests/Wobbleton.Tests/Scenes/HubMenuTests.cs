/*
 * Checks the hub menu and what it decides on opening: first launch cards, service consent,
 * achievements, the points label, night and the level behind Play. Most cases plant saved values,
 * a clock hour or a rigged random draw before the start, then look at the result. Restarting keeps
 * the store but is no longer a first launch, so it separates what is remembered from what belongs
 * to one visit.
 */
using Wobbleton.Scripts.Hub;
using Wobbleton.Services.GameService;

namespace Wobbleton.Tests.Scenes;

public class HubMenuTests
{
    [Fact]
    public void TheHintShowsOnTheFirstLaunchOnlyAndTheQuestionUntilItIsAnswered()
    {
        var game = Headless.Start(new Setup { IsFirstLaunch = true });
        // The cards of the first launch cover Play, so it cannot be clicked until they are dealt
        // with.
        Assert.False(game.CanClick("Play"));

        game = game.Restart();
        // The question comes back after the restart because it was not answered, while the hint
        // does not. A refusal is stored as -1, which is enough to keep the question away next
        // time.
        game.Click("No");
        Assert.False(game.Shows("Hint"));
        Assert.Equal(-1, game.Store.Get(Keys.ServisVxod));

        Assert.True(game.Restart().CanClick("Play"));
    }

    /// <summary>
    /// Each row gives the setup, the clicks that stack the cards, a text on the lower card and the
    /// button that closes the upper one.
    /// </summary>
    public static TheoryData<Setup, string[], string, string> CardsOverPanels => new()
    {
        { new() { IsFirstLaunch = true }, [], "Hint", "No" },
        { new() { Save = save => save.Set(Keys.ServisVxod, 1) }, ["Game service", "Leaderboard"], "GAME SERVICE", "Close" },
    };

    /// <summary>The panel under a card that opens over it leaves the picture, and comes back when that card closes.</summary>
    [Theory]
    [MemberData(nameof(CardsOverPanels))]
    public void OnlyTheTopCardIsSeen(Setup setup, string[] opening, string under, string close)
    {
        var game = Headless.Start(setup);
        game.Click(opening);
        Assert.False(game.Shows(under));
        game.Click(close);
        Assert.True(game.Shows(under));
    }

    /// <summary>
    /// The count must equal the goal: one below is not reported, and neither is a bank count of 2
    /// against a goal of 1.
    /// </summary>
    [Theory]
    [InlineData("ZalCar", 13, ServiceIds.AchievementCar, true)]
    [InlineData("ZalCar", 12, ServiceIds.AchievementCar, false)]
    [InlineData("ZalPers", 19, ServiceIds.AchievementCharacter, true)]
    [InlineData("ZalPers", 18, ServiceIds.AchievementCharacter, false)]
    [InlineData("ZalBank", 1, ServiceIds.AchievementBank, true)]
    [InlineData("ZalBank", 2, ServiceIds.AchievementBank, false)]
    public void AHubCollectionIsReportedCompleteOnlyWhileItsCountIsTheGoal(string count, int owned, string achievement, bool reported)
    {
        var game = Headless.Start(save =>
        {
            save.Set(Keys.ServisVxod, 1);
            save.Set(new Key<int>(count), owned);
        });
        game.Wait(1);
        Assert.Equal(reported ? 100 : (double?)null, game.Game.Overlay.All<LocalGameService>()[0].Best(achievement));
    }

    [Fact]
    public void AgreeingOpensTheServiceScreensFromTheNextVisit()
    {
        var game = Headless.Start(new Setup { IsFirstLaunch = true });
        // Consent given during a visit does not open the service screens yet; they are there after
        // the restart.
        game.Click("Yes", "Close hint", "Game service");
        Assert.False(game.Shows("Achievements"));

        game = game.Restart();
        game.Click("Game service", "Achievements");
        Assert.True(game.Shows("Safe Cracker"));
        game.Click("Close", "Leaderboard");
        Assert.True(game.Shows("Most taps"));
        game.Click("Close", "Close", "Chat");
        Assert.Equal([new Uri(Settings.GroupChatLink)], game.Machine.Opened);
    }

    /// <summary>
    /// From 10000 on, the label drops the remainder without rounding, so 15999 reads 15K; 9999 is
    /// still written out.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(9999, "9999")]
    [InlineData(10000, "10K")]
    [InlineData(15999, "15K")]
    public void ThePointsLabelShortensThousands(float points, string label) =>
        Assert.Equal(label, Headless.Start(save => save.Set(Keys.MyPoint, points)).Script<Menu>().Text.Text);

    /// <summary>
    /// Night begins at 22 in both scenes but ends at different hours: 7 is still night in scene 0
    /// and already day in scene 1.
    /// </summary>
    [Theory]
    [InlineData("0", 7, true)]
    [InlineData("0", 8, false)]
    [InlineData("0", 21, false)]
    [InlineData("0", 22, true)]
    [InlineData("1", 6, true)]
    [InlineData("1", 7, false)]
    [InlineData("1", 21, false)]
    [InlineData("1", 22, true)]
    public void NightFollowsTheLocalHour(string scene, int hour, bool night)
    {
        var game = Headless.Start(new Setup { Scene = scene, Now = Setup.Noon.Date.AddHours(hour) });
        Assert.Equal(night, Lighting.Of(game.Game.Scene).Sky!.IsNight);
    }

    /// <summary>
    /// Below 4 the level itself opens, or the first for 0, and the draw has no effect. From 4 on,
    /// the scene is the draw plus 3: 1 gives 4 and 7 gives 10.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "1")]
    [InlineData(3, 1, "3")]
    [InlineData(4, 1, "4")]
    [InlineData(17, 7, "10")]
    public void PlayLeadsToTheUnlockedLevelOrALaterOneAtRandom(int unlocked, int draw, string scene)
    {
        var game = Headless.Start(new Setup { Save = save => save.Set(Keys.Levels, unlocked), Rng = new LoadedDice().Rig(1, 8, draw) });
        // The click is made by position and followed by single steps, because the loading card is
        // up for one frame before the level replaces it.
        game.Wait(UiButton.SettleSeconds);
        game.ClickAt(game.Button("Play").Bounds.Centre);
        game.Step();
        Assert.True(game.Shows("Loading"));
        game.Step();
        Assert.Equal(scene, game.SceneName);
    }
}
