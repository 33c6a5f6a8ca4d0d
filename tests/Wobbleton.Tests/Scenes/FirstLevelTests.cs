/*
 * Plays the first level with an engine that holds and a tyre whose leak each test can choose, and
 * checks tapping, upgrades, the flat tyre, adverts and the finish. StartLevel prepares the save
 * and the dice, and CarOf gives access to the car's speed and distance, which the tests compare
 * before and after waiting. Points and taps are read from the store, since they have to outlast
 * the level.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Scripts.Levels;

namespace Wobbleton.Tests.Scenes;

public class FirstLevelTests
{
    /// <summary>Dice for a drive on which the engine holds and the tyre leaks at one of its five rates.</summary>
    private static LoadedDice Dice(int leak = 3) => new LoadedDice().Rig(0, 5, leak).Rig(1, 4, 1);

    private static Player StartLevel(Action<PreferenceStore>? save = null, int leak = 3) => Headless.Start(new Setup { Scene = "1", Save = save, Rng = Dice(leak) });

    private static PathMover CarOf(Player game) => game.Script<RapidInputDemo>().Owner.Part<PathMover>()!;

    /// <summary>
    /// A new player gets level 2, while one who already has 4 keeps it.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(4, 4)]
    public void FinishingUnlocksTheNextLevelOnceAndThePointsReachTheHub(int unlockedBefore, int unlockedAfter)
    {
        var game = StartLevel(save => save.Set(Keys.Levels, unlockedBefore));
        game.Mash("Tap", until: () => game.CanClick("Continue"));
        Assert.Equal(unlockedAfter, game.Store.Get(Keys.Levels));
        Assert.True(game.Shows("3/3") && game.Heard(Sounds.Win) && !game.CanClick("Tap"));

        // The two waits stand on either side of ten seconds after the finish, when the clock
        // stops.
        game.Wait(9.8);
        Assert.Equal(1, game.Game.Clock.TimeScale);
        game.Wait(.4);
        Assert.Equal(0, game.Game.Clock.TimeScale);

        // Read before leaving, to compare with the number the hub shows.
        int taps = game.Store.Get(Keys.Wobble);
        game.Click("Home", "Go home");
        Assert.Equal(("0", 1), (game.SceneName, game.Game.Clock.TimeScale));
        Assert.True(taps > 100 && game.Shows(NumberText.Of(taps)));
    }

    [Fact]
    public void TapsInOneFrameEachCountButGiveOneGainAndTheCarStopsHalfASecondLater()
    {
        var game = StartLevel();
        var car = CarOf(game);
        game.Wait(2);
        // Until the first tap neither the car nor the clock moves.
        Assert.Equal((0f, 0f), (car.Distance, game.Game.Clock.TimeScale));

        // No frame runs between these clicks, so all three arrive in the same one.
        for (int tap = 0; tap < 3; tap++)
            game.ClickAt(game.Button("Tap").Bounds.Centre);
        game.Step(3);
        // Points and taps count all three, but the speed rises by the gain of a single tap.
        Assert.Equal((3f, 3, 1f), (game.Store.Get(Keys.MyPoint), game.Store.Get(Keys.Wobble), car.Speed));
        game.Step(15);
        // The speed falls from 1 to 0 over 30 frames, so after 15 it is halfway.
        Assert.Equal(.5f, car.Speed, .001f);
        Assert.InRange(game.Script<Manager>().Audio.Pitch, .2f, .67f);

        game.Click("Pause");
        var paused = (car.Speed, car.Distance);
        game.Wait(3);
        // The pause comes in the middle of the fall and must hold the speed as well as the
        // distance.
        Assert.Equal(paused, (car.Speed, car.Distance));
        game.Click("Resume");
        game.Step(15);
        Assert.Equal(0, car.Speed);
    }

    [Fact]
    public void UpgradesArePaidCappedRefusedAndNeverStored()
    {
        // Exactly the price of seven speed upgrades and one of tap power, so the next purchase has
        // to be refused.
        var game = StartLevel(save => save.Set(Keys.MyPoint, 7 * 200 + 150));
        game.Click([.. Enumerable.Repeat("Top speed", 7), "Tap power"]);
        Assert.True(game.Shows("100") && game.Shows("20") && !game.CanClick("Top speed"));
        Assert.Equal(0, game.Store.Get(Keys.MyPoint));
        Assert.False(game.Store.Has(Keys.MySped));

        game.Click("Tap power");
        Assert.True(game.Shows("Not enough points") && game.Heard(Sounds.Refuse));
        game.Click("Back", "Tap power", "Just drive", "Tap");
        // The one paid upgrade raised the gain from 1 to 2, and the refused one added nothing.
        Assert.Equal(2, CarOf(game).Speed);
    }

    /// <summary>
    /// Leak 3 is missing because with it the tyre holds, as the other tests rely on.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(1, 65)]
    [InlineData(2, 100)]
    [InlineData(4, 205)]
    public void TheTyreGoesFlatOnTimeAndTakes101StrokesToPumpUp(int leak, double seconds)
    {
        var game = StartLevel(leak: leak);
        var drive = game.Script<RapidInputDemo>();
        game.Click("Tap");
        // Checks half a second before the tyre is due to go flat, and then half a second after.
        game.Wait(seconds - .5);
        Assert.Equal(3, drive.TopSpeed);
        game.Wait(1);
        game.Click(["Flat tyre: pump", .. Enumerable.Repeat("Pump", 100)]);
        // A flat tyre lowers the top speed from 3 to 2, and a hundred strokes do not yet restore
        // it.
        Assert.Equal(2, drive.TopSpeed);
        game.Click("Pump");
        Assert.True(drive.TopSpeed == 3 && !game.Shows("Pump"));
    }

    /// <summary>
    /// The odd point comes from the one tap; the advert adds its 1000 only after about five
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(5.2, 1001)]
    [InlineData(4, 1)]
    public void AnAdvertHoldsTheGameAndPaysOnlyIfWatchedToItsEnd(double watched, float points)
    {
        var game = StartLevel();
        game.Wait(1);
        game.Click("Tap", "+1000");
        float distance = CarOf(game).Distance;
        game.Wait(3);
        Assert.True(distance == CarOf(game).Distance && !game.CanClick("Tap"));

        game.Wait(watched - 3);
        if (game.Shows("Advert"))
            game.Click("Close advert");
        Assert.Equal(points, game.Store.Get(Keys.MyPoint));
        // The offer is withdrawn right after an advert and returns within a second.
        Assert.False(game.Shows("+1000"));
        game.Wait(1);
        Assert.True(game.CanClick("+1000"));
    }

    [Fact]
    public void AnAdvertThatOutlivesItsLevelAddsToTheNewestBalance()
    {
        var game = StartLevel();
        game.Wait(1);
        game.Click("Tap", "Pause", "Home", "Home +1000");
        Assert.True(game.SceneName == "0" && game.Shows("Advert"));

        // Changes the balance while the advert is running. A payment worked out from the balance
        // at its start would overwrite this 500 instead of adding to it.
        game.Store.Set(Keys.MyPoint, 500);
        game.Wait(5.2);
        Assert.Equal(1500, game.Store.Get(Keys.MyPoint));
        Assert.Single(game.Widgets, widget => widget.Name == "Banner");
    }
}
