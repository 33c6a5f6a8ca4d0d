/*
 * Plays whole races headlessly and checks the place, medals, time, payout and layout that come
 * out. A test starts a race scene, taps at a chosen rate with RunRace or Mash, and then reads the
 * scripts, the widgets and the store. The tap count in Wobble2 is the base of the payouts, so the
 * tests read it after the race and before a click leaves the scene.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Widgets;
using Wobbleton.Scripts.Garage;

namespace Wobbleton.Tests.Scenes;

public class RaceTests
{
    /// <summary>
    /// Each call starts a game of its own, so runs share no store or rivals and differ just by
    /// scene, tapping rate and seed.
    /// </summary>
    private static int PlaceAt(string scene, double tapsPerSecond, int seed)
    {
        var game = Headless.Start(new Setup { Scene = scene, Seed = seed });
        game.RunRace(tapsPerSecond);
        return game.Script<MenuRese>().MestoIgrok;
    }

    [Theory]
    [InlineData("Rase1")]
    [InlineData("Rase2")]
    [InlineData("Rase4")]
    public void SevenTapsASecondWinSixUsuallyEarnAMedalAndFourComeLast(string scene)
    {
        Assert.Equal(1, PlaceAt(scene, 7, seed: 1));
        // Six taps a second may miss the medals on some seeds: three of the five runs must come
        // third or better, and 5 is simply the number of runs.
        Assert.InRange(Enumerable.Range(1, 5).Count(seed => PlaceAt(scene, 6, seed) <= 3), 3, 5);
        Assert.Equal(5, PlaceAt(scene, 4, seed: 1));
    }

    [Theory]
    [InlineData(1, 3, false)]
    [InlineData(2, 2, true)]
    [InlineData(3, 1, false)]
    [InlineData(4, 0, true)]
    [InlineData(5, 0, false)]
    public void EachPlaceIsAwardedOnceInEitherLayout(int place, int medals, bool vertical)
    {
        const int Fastest = 2, Slowest = 15;
        // For place 3 the rolls are 2, 2, 15: two rivals quick enough to beat 5.8 taps a second,
        // and the slowest time after them.
        var dice = new LoadedDice().Rig(1, 33, [.. Enumerable.Repeat(Fastest, place - 1), Slowest]);
        // Starting from 10 medals shows that the award is added to the old count: first place
        // makes it 13, and fourth and fifth leave it at 10.
        var game = Headless.Start(new Setup { Scene = "Rase1", Rng = dice, Save = save => save.Set(Keys.Medal, 10) });
        game.Wait(3);
        if (vertical)
            game.TurnVertical();
        game.RunRace(5.8);
        game.Wait(5);
        Assert.True(game.Shows($"{place}/5"));
        Assert.Equal((10 + medals, medals > 0, place == 1), (game.Store.Get(Keys.Medal), game.Shows("Medal won"), game.Heard(Sounds.Win)));
        // The labels are compared in order, the place before the award, so second place reads "2"
        // then "+2". Without a medal the list must be empty.
        Assert.Equal(medals > 0 ? [$"{place}", $"+{medals}"] : [], game.Widgets.OfType<UiLabel>().Where(IsOnTheMedal).Select(label => label.Text));
        Assert.False(game.CanClick("Tap"));

        static bool IsOnTheMedal(UiLabel label) => label.Parent!.Name == "Medal won";
    }

    [Fact]
    public void TapsThatRunOnPastTheFinishDoNotLeaveTheRaceUnpaid()
    {
        var game = Headless.Start("Rase1");
        game.TurnVertical();
        // The spot is fixed while the Tap button is still there, so the later clicks land on the
        // same place whatever the end panel has put under it.
        var finger = game.Button("Tap").Bounds.Centre + new Vector2(30, 30);
        game.Mash("Tap", () => game.Shows("End panel"));
        for (int tap = 0; tap < 5; tap++)
        {
            game.ClickAt(finger);
            game.Wait(.15);
        }

        Assert.True(game.Shows("End panel"));
    }

    [Fact]
    public void TheVerticalInterfaceGrowsWithItsPictureInATallWindow()
    {
        var game = new Player(new Setup { Scene = "Rase1" }, new BlindScreen { Size = (720, 1080) });
        game.TurnVertical();
        Assert.Equal(1.5f, game.Game.Layout.Scale);
        game.Click("Horizontal");
        Assert.Equal(720f / ScreenLayout.NarrowestWidth, game.Game.Layout.Scale);
    }

    /// <summary>
    /// The numbers are multiples of the taps. An advert left to run doubles the points but adds
    /// nothing to the total, while one closed early pays the same as a plain Collect.
    /// </summary>
    [Theory]
    [InlineData("Collect", 1, 1, 1)]
    [InlineData("Collect x2", 2, 0, 1)]
    [InlineData("Collect x2,Close advert", 1, 1, 1)]
    [InlineData("Garage", 0, 0, 0)]
    [InlineData("Retry", 0, 0, 0)]
    public void EachWayOutPaysItsShareOfTheTaps(string clicks, int points, int total, int garagePoints)
    {
        var game = Headless.Start("Rase2");
        game.RunRace(7);
        int taps = game.Script<RapidInputDemoTarantas>().Wobble2;
        game.Click(clicks.Split(','));
        // Seven seconds let an unclosed advert run out before the store is read.
        game.Wait(7);
        Assert.Equal(clicks == "Retry" ? "Rase2" : SceneNames.Garage, game.SceneName);
        Assert.Equal((points * taps, total * taps), (game.Store.Get(Keys.MyPoint), game.Store.Get(Keys.Wobble)));
        // The garage gets a fraction of the taps: 150 of them would add 0.1.
        Assert.Equal(garagePoints * taps / 1500f, game.Store.Get(GarageKeys.CurrentAmount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachCollectSaysWhatItPays(bool vertical)
    {
        var game = Headless.Start("Rase4");
        if (vertical)
            game.TurnVertical();
        game.RunRace(7);
        int taps = game.Script<RapidInputDemoTarantas>().Wobble2;
        string Says(string button) => ((Button)game.Button(button)).Caption.Text.Replace(UiLabel.IconMark, '$');
        Assert.Equal(($"COLLECT $ {taps}", $"COLLECT x2 $ {2 * taps}"), (Says("Collect"), Says("Collect x2")));
    }

    [Fact]
    public void APlayerWhoWaitsBeforeTheFirstTapIsTimedAndPlacedFromIt()
    {
        (string Time, int Place) Race(double waitFirst)
        {
            var game = Headless.Start("Rase1");
            game.Wait(waitFirst);
            game.RunRace(7);
            return (game.Script<RapidInputDemoTarantas>().TimeDisplay2[0].Text, game.Script<MenuRese>().MestoIgrok);
        }

        var prompt = Race(0);
        Assert.Equal(" 15s", prompt.Time);
        // Ten idle seconds must change neither the time nor the place, because both are counted
        // from the first tap.
        Assert.Equal(prompt, Race(10));
    }

    [Fact]
    public void TwoClicksOnHomeInOneFramePayOnce()
    {
        var game = Headless.Start("Rase4");
        game.RunRace(7);
        int taps = game.Script<RapidInputDemoTarantas>().Wobble2;
        // The centre is taken once and no time passes between the two clicks, so the second
        // arrives before the scene can change. Paying twice would store 2 * taps.
        var home = game.Button("Collect").Bounds.Centre;
        game.ClickAt(home);
        game.ClickAt(home);
        game.Wait(1);
        Assert.Equal(taps, game.Store.Get(Keys.MyPoint));
    }

    [Fact]
    public void RivalsWaitForThePlayerAndForThePauseWhichDoesNotFreezeTheGarage()
    {
        var game = Headless.Start("Rase1");
        var rival = game.Script<RivalRaceCarMover>();
        game.Wait(2);
        Assert.Equal(0, rival.Distance);
        game.Press(KeyCode.UpArrow);
        game.Wait(1);
        game.Click("Tap", "Pause");
        float paused = rival.Distance;
        game.Wait(1);
        // The rival has covered more than 5 by the pause, so it did start, and the exact equality
        // allows no creeping while paused.
        Assert.True(paused > 5 && rival.Distance == paused);
        game.Click("Garage");
        // The pause stops time, so leaving through it has to put the scale back to 1 or the garage
        // would stand still.
        Assert.Equal((SceneNames.Garage, 1), (game.SceneName, game.Game.Clock.TimeScale));
    }
}
