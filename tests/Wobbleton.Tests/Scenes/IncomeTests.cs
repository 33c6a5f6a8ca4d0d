/*
 * Checks idle income: one owned thing adds a point for each full minute and another a gold for
 * each full hour, and what is earned waits as pending until collected. Tests start a headless game
 * through Collector, move time by waiting out frames, pushing the machine's clock, pausing or
 * restarting, then compare the stored amounts read by Pending. The expected numbers count whole
 * periods since noon or the saved date, so they fail if a scene change, pause or restart drops or
 * repeats a part of a period.
 */
using Wobbleton.Scripts.Economy;

namespace Wobbleton.Tests.Scenes;

public class IncomeTests
{
    /// <summary>Owns one thing that earns points and one that earns gold, and has the clicker's record as given.</summary>
    private static Player Collector(TimeSpan away, float framesPerSecond = 60, Save? clicker = null) => Headless.Start(new Setup
    {
        FramesPerSecond = framesPerSecond,
        Save = save =>
        {
            save.Set(Keys.Kukla[13], 1);
            save.Set(Keys.Oruj[27], 1);
            (clicker ?? new()).Write(save, Setup.Noon - away);
        },
    });

    private static (float Points, float Gold) Pending(Player game) => (game.Store.Get(Income.Points.Pending), game.Store.Get(Income.Gold.Pending));

    [Fact]
    public void TimeAwayIsPaidOnceAcrossScenesAndRestarts()
    {
        // 2 days 3 h 25 min is 3085 whole minutes and 51 whole hours.
        var game = Collector(new TimeSpan(2, 3, 25, 59));
        Assert.Equal((3085, 51), Pending(game));

        // Each keeps its part of a period over the visit and the restart: 59 s of the points', 25 min 59 s of the gold's.
        game.Click("Collections", "Dolls");
        game.Machine.LocalNow += TimeSpan.FromMinutes(10);
        game.Click("Home");
        Assert.Equal((3085 + 10, 51), Pending(game));

        // The 59 s left over plus 25 min 30 s make 26 minutes; gold's 35 min 59 s plus the same
        // make 61 min 29 s, one more hour.
        game = game.Restart(new TimeSpan(0, 25, 30));
        game.Click("Bonus", "Income", "Collect points");
        Assert.Equal((3095f + 26, (0f, 52f)), (game.Store.Get(Keys.MyPoint), Pending(game)));
        Assert.True(game.Shows("52"));
        game.Click("Collect gold");
        // The restart straight after collecting shows that the time already paid for isn't paid
        // again.
        Assert.Equal((52f, (0f, 0f)), (game.Store.Get(Keys.Zoloto), Pending(game.Restart())));
    }

    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void EachUnitTakesAFullPeriodHoweverOftenTheHubIsMadeAgain(float framesPerSecond)
    {
        var game = Collector(TimeSpan.Zero, framesPerSecond);
        for (int visit = 0; visit < 5; visit++)
        {
            game.Click("Collections", "Dolls", "Home");
            game = game.Restart(TimeSpan.FromSeconds(5));
        }

        // Reads the variable game at each call, so it follows the instance that the last restart
        // returned.
        TimeSpan Since() => game.Machine.LocalNow - Setup.Noon;
        game.WaitUntil(() => Since() >= TimeSpan.FromSeconds(59.5));
        Assert.Equal((0, 0), Pending(game));

        game.WaitUntil(() => Since() >= TimeSpan.FromSeconds(60.5));
        Assert.Equal((1, 0), Pending(game));

        game.Game.SetAppPaused(true);
        // Paused at about 60.5 s, the clock lands near 59 min 0.5 s, short of the hour, so both
        // sides of the gold's boundary can be checked frame by frame.
        game.Machine.LocalNow += TimeSpan.FromMinutes(58);
        game.Game.SetAppPaused(false);
        game.WaitUntil(() => Since() >= TimeSpan.FromMinutes(59.99));
        Assert.Equal((59, 0), Pending(game));

        game.WaitUntil(() => Since() >= TimeSpan.FromMinutes(60.01));
        Assert.Equal((60, 1), Pending(game));
    }

    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void EachIncomeKeepsItsPartOfAPeriodOverTripsToALevel(float framesPerSecond)
    {
        var game = Collector(TimeSpan.Zero, framesPerSecond);
        for (int trip = 0; trip < 7; trip++)
        {
            game.Click("Play");
            game.Machine.LocalNow += TimeSpan.FromMinutes(10);
            game.Click("Home");
            // Gold comes with the sixth trip (trip 5), when six times 10 minutes fill the hour;
            // the seventh adds only points.
            Assert.Equal((10 * (trip + 1), trip < 5 ? 0 : 1), Pending(game));
        }
    }

    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheClickersWorkersDatingTheRecordCostTheIncomesNothing(float framesPerSecond)
    {
        // The clicker dates the shared record now with every second that its workers earn.
        var game = Collector(TimeSpan.Zero, framesPerSecond, new Save { LevelOfItem = [0, 0, 2], BonusCounter = [0, 0, 2] });
        game.Wait(40);
        // Makes sure the record's date has moved: counted from it alone, the next restart would
        // find under a minute and pay nothing, whereas 40 s + 30 s give a point and leave 10 s.
        Assert.True(Save.Read(game.Store).Date > Setup.Noon + TimeSpan.FromSeconds(30));
        game = game.Restart(TimeSpan.FromSeconds(30));
        Assert.Equal((1, 0), Pending(game));

        game.Wait(40);
        game.Click("Play");
        game.Machine.LocalNow += TimeSpan.FromMinutes(57);
        game.Click("Home");
        Assert.Equal((58, 0), Pending(game));

        game.Wait(40);
        // 70 s, 40 s, 57 min and 40 s come to 59 min 30 s, so the last minute away completes both
        // the 60th point and the first gold.
        Assert.Equal((60, 1), Pending(game.Restart(TimeSpan.FromMinutes(1))));
    }

    [Fact]
    public void MinutesInTheHubAndSpellsMinimisedAllCount()
    {
        var game = Collector(TimeSpan.Zero);
        game.FrameSeconds = .1f;
        game.Wait(125);
        Assert.Equal((2, 0), Pending(game));
        for (int spell = 0; spell < 2; spell++)
        {
            game.Game.SetAppPaused(true);
            // Neither spell fills an hour alone; gold needs both added to the 125 s before them,
            // 82 min 5 s in all.
            game.Machine.LocalNow += TimeSpan.FromMinutes(40);
            game.Game.SetAppPaused(false);
        }

        Assert.Equal((82, 1), Pending(game));
        Assert.Equal((82, 1), Pending(game.Restart()));
    }

    [Fact]
    public void AStampInTheFuturePaysNothingAndTakesNothing() => Assert.Equal((0, 0), Pending(Collector(TimeSpan.FromDays(-3))));

    [Fact]
    public void OfAFullCollectionEightThingsEarnPointsAndThreeEarnGold()
    {
        // Sets every flag of both collections but writes no clicker record, so the hour is counted
        // from this first run.
        var game = Headless.Start(save => Keys.Kukla.Concat(Keys.Oruj).ToList().ForEach(flag => save.Set(flag, 1)));
        Assert.Equal((8 * 60, 3 * 1), Pending(game.Restart(TimeSpan.FromHours(1))));
    }
}
