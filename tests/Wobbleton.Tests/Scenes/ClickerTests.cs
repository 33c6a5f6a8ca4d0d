/*
 * Plays the clicker's shop from a JSON record written to the save before the game starts.
 * InTheShop opens the shop, and the tests then buy, wait or restart and compare the score, the
 * prices, the log lines and the stored record. They cover what is kept between visits, what
 * workers earn, damaged records and the upper limit of the numbers.
 */
using Wobbleton.Scripts.Economy;

namespace Wobbleton.Tests.Scenes;

public class ClickerTests
{
    private static Player InTheShop(string record, Action<PreferenceStore>? also = null)
    {
        var game = Headless.Start(save =>
        {
            save.Set(Save.Sv, record);
            also?.Invoke(save);
        });
        game.Click("Clicker", "Shop");
        return game;
    }

    private static int Score(Player game) => game.Script<Game1>().Score;

    [Fact]
    public void ScoreGainAndPricesSurviveAnIncomeCollectALevelAndARestart()
    {
        // The three purchases cost 15, 30 and 60, which leaves 1, and the fourth at 120 is
        // refused. Each level adds 2 to the gain of 1, so the big button then gives 7 and the
        // score ends at 8.
        var game = InTheShop("""{"score":106}""", save =>
        {
            save.Set(Keys.Kukla[4], 1);
            save.Set(Income.Points.Pending, 1);
        });
        game.Click("Foam Finger", "Foam Finger", "Foam Finger", "Foam Finger", "Big button");
        Assert.Contains("Не хватает денег!", game.Machine.LogLines);
        game.Click("Close", "Bonus", "Income", "Collect points", "Close", "Close", "Play");
        Assert.Equal("""{"score":8,"levelOfItem":[3,0,0,0,0,0],"bonusCounter":[0,0,0,0,0,0],"date":[2030,6,15,12,0,0]}""", game.Store.Get(Save.Sv, ""));

        game = game.Restart();
        game.Click("Clicker", "Shop", "Big button");
        // The restored gain is still 7, so 8 becomes 15.
        Assert.True(game.Shows("15$") && game.Shows("Foam Finger\n120$"));
    }

    [Fact]
    public void ABoostNeedsWorkersAndItsFullPriceAndDoublesThemForAWhile()
    {
        var game = InTheShop("""{"score":210}""");
        game.Click("Cheese Feast");
        Assert.Contains("Нечего улучшать то!", game.Machine.LogLines);
        game.Click("Wind-Up Mouse");
        // The first mouse costs 50 and brings 5 at a time: 210 falls to 160 and rises to 165.
        game.WaitUntil(() => Score(game) == 165);
        game.Click("Wind-Up Mouse", "Cheese Feast");
        // The second mouse took 100, and the boost, also 100, was refused at 65.
        Assert.Equal(65, Score(game));

        game.WaitUntil(() => Score(game) == 105);
        game.Click("Cheese Feast");
        Assert.False(game.CanClick("Cheese Feast"));
        game.WaitUntil(() => game.CanClick("Cheese Feast"));
        // The boost left 5 of 105, and two workers then brought a doubled 20 thirty times.
        Assert.Equal(5 + 30 * 20, Score(game));
        game.Wait(2);
        Assert.Equal(625, Score(game));
    }

    /// <summary>
    /// The game's clock stands at noon on 15 June 2030. One day and 23 hours pay for one day, a
    /// minute short of a day pays nothing, and a date in the future counts as no absence.
    /// </summary>
    [Theory]
    [InlineData("2030,6,13,13,0,0", 10, "1Д. 23Ч. 0М. 0S.")]
    [InlineData("2030,6,14,12,1,0", 0, "0Д. 23Ч. 59М. 0S.")]
    [InlineData("2031,1,1,0,0,0", 0, "0Д. 0Ч. 0М. 0S.")]
    public void WorkersEarnOncePerWholeDayAway(string date, int earned, string away)
    {
        var game = InTheShop($$"""{"score":100,"levelOfItem":[0,0,2],"bonusCounter":[0,0,2],"date":[{{date}}]}""");
        Assert.Equal([$"Вы отсутствовали: {away}", $"Ваши рабочие заработали: {earned}$"], game.Machine.LogLines);
        // The last 10 is one ordinary round of earnings from the two workers.
        Assert.Equal(100 + earned + 10, Score(game));
    }

    /// <summary>
    /// Each field is judged alone: an impossible date does not cost the score of 40. In the last
    /// row the negative level counts as none and one level of the second item adds 15 to the gain
    /// of 1.
    /// </summary>
    [Theory]
    [InlineData("not JSON", 0, 1)]
    [InlineData("[1,2]", 0, 1)]
    [InlineData("""{"date":[2030,6,15,11,0,0]}""", 0, 1)]
    [InlineData("""{"score":40,"levelOfItem":[2],"date":[2030,2,30,0,0,0]}""", 40, 5)]
    [InlineData("""{"score":"x","levelOfItem":[-4,1],"bonusCounter":7,"date":[0,0,0,0,0,0]}""", 0, 16)]
    public void ADamagedRecordRestoresWhatIsSound(string record, int score, int gain)
    {
        var clicker = InTheShop(record).Script<Game1>();
        Assert.Equal((score, gain), (clicker.Score, clicker.ScoreIncrease));
    }

    [Fact]
    public void ScoreAndPricesStopAtTheLimit()
    {
        // The score starts 47 below the largest int, and the huge levels would overflow the prices
        // if they were not capped.
        var game = InTheShop("""{"score":2147483600,"levelOfItem":[2000000000],"bonusCounter":[0,0,2000000000]}""");
        game.Click("Big button");
        Assert.True(game.Shows("2147483647$") && game.Shows("Foam Finger\n2147483647$") && game.Shows("Cheese Feast\n2147483647$"));
    }
}
