/*
 * Drives the level menu through a headless game. The Start callback seeds the store with the level
 * count, the rating answer and the records, then buttons are clicked by name and the test reads
 * what is clickable, shown, stored or logged.
 */
using Wobbleton.Scripts.Hub;

namespace Wobbleton.Tests.Scenes;

public class LevelMenuTests
{
    [Fact]
    public void TheGridUnlocksByTheStoredCountOnBothPagesAndShowsTheRecords()
    {
        var game = Headless.Start(save =>
        {
            // A count of 13 opens level 13 and leaves 14 shut. The 77 belongs to a level beyond
            // that count, yet it is still shown on the second page.
            save.Set(Keys.Levels, 13);
            save.Set(Keys.Time[12], 33);
            save.Set(Keys.Time[15], 77);
            save.Set(LevelManager.Ocenka, -1);
        });
        game.Click("Levels", "Close", "Levels");
        Assert.True(game.CanClick("10") && !game.Shows("77"));
        game.Click("Next");
        Assert.True(game.CanClick("13") && !game.CanClick("14") && game.Shows("33") && game.Shows("77"));
        game.Click("Previous", "Next", "Close", "Back", "Levels", "Next", "12");
        Assert.Equal("12", game.SceneName);
    }

    /// <summary>
    /// Each threshold is tried from both sides: 5 and 6 with answer 0, 15 and 16 with answer 1. An
    /// answer of -1 silences the prompt even at 20.
    /// </summary>
    [Theory]
    [InlineData(5, 0, false)]
    [InlineData(6, 0, true)]
    [InlineData(15, 1, false)]
    [InlineData(16, 1, true)]
    [InlineData(20, -1, false)]
    public void TheRatingPromptComesAfterLevelFiveAndAgainAfterFifteen(int unlocked, int answer, bool asks)
    {
        var game = Headless.Start(save =>
        {
            save.Set(Keys.Levels, unlocked);
            save.Set(LevelManager.Ocenka, answer);
        });
        game.Click("Levels");
        Assert.Equal(asks, game.CanClick("Rate"));
    }

    [Fact]
    public void ClosingThePromptAfterRatingKeepsTheRating()
    {
        var game = Headless.Start(save => save.Set(Keys.Levels, 6));
        game.Click("Levels", "Rate", "Not now");
        Assert.Equal((-1, Settings.StorePageLink), (game.Store.Get(LevelManager.Ocenka), game.Machine.Opened.Single().AbsoluteUri));
    }

    [Theory]
    [InlineData(KeyCode.E, "YOU WIN!!!", true)]
    [InlineData(KeyCode.Q, "YOU LOSE :(", false)]
    public void ATestKeyEndsTheLevelAndStoresNothing(KeyCode key, string line, bool unlocks)
    {
        var game = Headless.Start("1");
        game.Press(key);
        game.Step();
        game.Click("Levels");
        // Level 2 opens after a win although the store has no level count.
        Assert.Equal((line, unlocks, false), (game.Machine.LogLines.Single(), game.CanClick("2"), game.Store.Has(Keys.Levels)));
    }
}
