using Wobbleton.Scripts.Economy;

namespace Wobbleton.Tests.Scenes;

public class IncomeTests
{
    /// <summary>Owns one thing that earns points and one that earns gold.</summary>
    private static Player Collector(TimeSpan away) => Headless.Start(save =>
    {
        save.Set(Keys.Kukla[13], 1);
        save.Set(Keys.Oruj[27], 1);
        new Save().Write(save, Setup.Noon - away);
    });

    private static (float Points, float Gold) Pending(Player game) => (game.Store.Get(Income.Points.Pending), game.Store.Get(Income.Gold.Pending));

    [Fact]
    public void TimeAwayIsPaidOnceAcrossScenesAndRestartsAndEachVisitStartsWithAPayment()
    {
        var game = Collector(new TimeSpan(2, 3, 25, 59));
        Assert.Equal((3085 + 1, 51 + 1), Pending(game));

        game.Click("Collections", "Dolls");
        game.Machine.LocalNow += TimeSpan.FromMinutes(10);
        game.Click("Home");
        Assert.Equal((3086 + 10 + 1, 52 + 1), Pending(game));

        game = game.Restart(TimeSpan.FromHours(1));
        game.Click("Bonus", "Income", "Collect points");
        Assert.Equal((3097f + 60 + 1, (0f, 55f)), (game.Store.Get(Keys.MyPoint), Pending(game)));
        Assert.True(game.Shows("55"));
        game.Click("Collect gold");
        Assert.Equal((55f, (1f, 1f)), (game.Store.Get(Keys.Zoloto), Pending(game.Restart())));
    }

    [Fact]
    public void MinutesInTheHubAndSpellsMinimisedAllCount()
    {
        var game = Collector(TimeSpan.Zero);
        game.FrameSeconds = .1f;
        game.Wait(125);
        Assert.Equal((3, 1), Pending(game));
        for (int spell = 0; spell < 2; spell++)
        {
            game.Game.SetAppPaused(true);
            game.Machine.LocalNow += TimeSpan.FromMinutes(40);
            game.Game.SetAppPaused(false);
        }

        Assert.Equal((83, 2), Pending(game));
        Assert.Equal((84, 3), Pending(game.Restart()));
    }

    [Fact]
    public void AStampInTheFuturePaysNothingAndTakesNothing() => Assert.Equal((1, 1), Pending(Collector(TimeSpan.FromDays(-3))));

    [Fact]
    public void OfAFullCollectionEightThingsEarnPointsAndThreeEarnGold()
    {
        var game = Headless.Start(save => Keys.Kukla.Concat(Keys.Oruj).ToList().ForEach(flag => save.Set(flag, 1)));
        Assert.Equal((8 * 62, 3 * 3), Pending(game.Restart(TimeSpan.FromHours(1))));
    }
}
