/*
 * Checks the prize draws of the doll and weapon collections, from the bare tables up to what a
 * player sees. The odds test feeds rigged dice straight to a table, while the others start a
 * headless game, click through to a collection and read the store, the screen and the sounds.
 * Where a test restarts the game, it goes on with the player that the restart returns.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Scripts.Collections;
using Wobbleton.Scripts.Economy;

namespace Wobbleton.Tests.Scenes;

public class RouletteTests
{
    /// <summary>How many of the equally likely (main, inner) outcomes give each item.</summary>
    private static int[] Odds(DrawTable table, int items)
    {
        int[] odds = new int[items];
        // Fresh dice force one pair per draw, so the counts add up to three times the items: 180
        // for 60 dolls, 90 for 30 weapons.
        for (int main = 1; main <= items; main++)
            for (int inner = 1; inner <= 3; inner++)
                odds[table.Draw(new LoadedDice().Rig(1, items + 1, main).Rig(1, 4, inner))]++;
        return odds;
    }

    private static void Spin(Player game)
    {
        // The prize counts as settled once "Spinning" is gone, and one more frame lets the screen
        // show the result before a test reads it.
        game.Click("Spin");
        game.WaitUntil(() => !game.Shows("Spinning"));
        game.Step();
    }

    [Fact]
    public void EveryOutcomeOfBothTablesGivesTheStatedOdds()
    {
        Assert.Equal(
            Enumerable.Range(0, 60).Select(doll => doll switch
            {
                4 or 10 or 13 or 21 or 28 or 33 or 44 => 1,
                2 or 3 or 11 or 12 or 14 or 20 or 22 or 27 or 29 or 32 or 34 or 35 => 4,
                45 => 5,
                _ => 3,
            }),
            Odds(DrawTable.DollDrawTable, 60));
        Assert.Equal(
            Enumerable.Range(0, 30).Select(weapon => weapon switch { 5 or 12 or 20 or 27 => 1, 0 or 3 or 6 => 5, 1 or 8 => 4, _ => 3 }),
            Odds(DrawTable.WeaponDrawTable, 30));
    }

    [Theory]
    [InlineData("Dolls", 60, 3)]
    [InlineData("Weapons", 30, 10)]
    public void ACollectionIsFilledBySpinningTouredToItsEndAndReopensAtItsStart(string door, int items, int stops)
    {
        // The dice are not rigged here, so the number of spins varies and 5000 are saved to
        // outlast the duplicates.
        var rules = door == "Dolls" ? RandomS.Rules : KolOrujCam.Rules;
        var game = Headless.Start(new Setup { FramesPerSecond = 10, Save = save => save.Set(rules.Spins, 5000) });
        game.Click("Collections", door);
        int spins = 0;
        for (; !game.Shows($"{items}/{items}"); spins++)
            Spin(game);
        // Opening the collection adds the day's spin to the 5000, hence 5001 less one for each
        // spin made.
        Assert.Equal(5001 - spins, game.Store.Get(rules.Spins));
        Assert.All(rules.Owned, flag => Assert.Equal(1, game.Store.Get(flag)));
        // Duplicates must not play this sound, so it is heard just once per item however many
        // spins it took.
        Assert.Equal(items, game.Machine.SoundsPlayed.Count(sound => sound == Sounds.NewPrize));

        game.Click("Collection");
        var start = game.Game.Scene.Camera!.Node.Pose;
        // A tour of 3 stops needs 2 presses of Next, and one of 10 needs 9.
        game.Click(Enumerable.Repeat("Next", stops - 1));
        game.Wait(1);
        Assert.True(!game.CanClick("Next") && game.Shows(game.Script<PrizeRoulette>().Stage.Collected[^1].Name));
        game.Click("Previous", "Close", "Collection");
        game.Wait(1);
        Assert.True(start == game.Game.Scene.Camera!.Node.Pose && !game.CanClick("Previous"));
        game.Click("Close", "Hint", "Close", "Home");
        Assert.Equal("0", game.SceneName);
    }

    [Fact]
    public void ADuplicateCostsItsSpinAndAddsNothing()
    {
        // The rigged pair answers both spins, so the second draws the same doll. A first visit
        // gives 2 spins, which leaves none at the end.
        var game = Headless.Start(new Setup { Scene = SceneNames.Dolls, Rng = new LoadedDice().Rig(1, 61, 4).Rig(1, 4, 3) });
        Spin(game);
        Assert.True(game.Shows("New!") && game.Shows("Astronaut"));
        Spin(game);
        Assert.True(!game.Shows("New!") && game.Heard(Sounds.RepeatPrize) && game.Shows("1/60") && !game.CanClick("Spin"));
    }

    [Theory]
    [InlineData("Dolls", 4, 3, true, false)]
    [InlineData("Dolls", 4, 2, false, false)]
    [InlineData("Weapons", 28, 1, false, true)]
    public void OnlyARarePrizeStartsEarningInTheHub(string door, int main, int inner, bool points, bool gold)
    {
        // Both main ranges are rigged, 1 to 60 and 1 to 30, so one setup serves either door.
        var game = Headless.Start(new Setup { Rng = new LoadedDice().Rig(1, 61, main).Rig(1, 31, main).Rig(1, 4, inner) });
        game.Click("Collections", door);
        Spin(game);
        game.Click("Home");
        game = game.Restart(TimeSpan.FromHours(2));
        // Two hours away must bring at least 120 points or 2 gold, and the other currency must
        // stay below its mark.
        Assert.Equal((points, gold), (game.Store.Get(Income.Points.Pending) >= 120, game.Store.Get(Income.Gold.Pending) >= 2));
    }

    [Theory]
    [InlineData("Dolls", 2)]
    [InlineData("Weapons", 1)]
    public void ASpinComesOnEachLaterDayOfTheMonthAndForEachAdvert(string door, int firstVisit)
    {
        // The gains below are totals since the first visit. The 3rd adds nothing because 3 is less
        // than 16, but it becomes the day to beat, so the 4th does add one.
        var spins = door == "Dolls" ? Keys.Pop : Keys.Oru;
        var game = Headless.Start();

        // The 15th twice, the 16th, the 3rd of the next month, and the 4th.
        foreach (var (daysLater, gained) in ((int, int)[])[(0, 0), (0, 0), (1, 1), (17, 1), (1, 2)])
        {
            game = game.Restart(TimeSpan.FromDays(daysLater));
            game.Click("Collections", door);
            Assert.Equal(firstVisit + gained, game.Store.Get(spins));
        }

        game.Wait(1);
        game.Click("+1 spin");
        game.Wait(5.2);
        // Two later days and one advert make three.
        Assert.Equal(firstVisit + 3, game.Store.Get(spins));
    }

    [Fact]
    public void TheFreeSpinIsOfferedOnTheFirstVisitOnlyAndASpinCutShortStaysSpent()
    {
        var game = Headless.Start(SceneNames.Dolls);
        game.Click("Free spin");
        Assert.False(game.CanClick("Free spin"));
        game.Click("Spin");

        // The restart comes in mid-spin. The free spin made 3 and the spin took 1 as it began, so
        // 2 are left and no doll was won.
        game = game.Restart();
        game.Click("Collections", "Dolls");
        Assert.True(game.Store.Get(Keys.Pop) == 2 && game.Shows("0/60") && !game.CanClick("Free spin"));
    }
}
