/*
 * Drives levels with rigged dice so that the engine fails at a known time, and checks the repair,
 * the fire and what else may happen while the car stands. Drive sets up the game, and the tests
 * then tap, wait and repair through the buttons, going to the scripts only for states that are
 * hard to reach by playing. One last test checks which weather each draw leaves active.
 */
using Wobbleton.Scripts.Levels;

namespace Wobbleton.Tests.Scenes;

public class BreakdownTests
{
    /// <summary>
    /// Each Rig names the range of a draw and the number it has to give. The 2 from the range 1 to
    /// 4 makes the engine fail, where a 1 lets it hold, and the 3 from 0 to 5 keeps the tyre from
    /// leaking into the timings.
    /// </summary>
    private static Player Drive(int drain = 3, int weather = 8, string level = "1") =>
        Headless.Start(new Setup { Scene = level, Rng = new LoadedDice().Rig(1, 4, 2).Rig(1, 7, drain).Rig(1, 11, weather).Rig(0, 5, 3) });

    /// <summary>
    /// The times do not rise with the draw: 5 gives the longest drive and 3 the shortest of these.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(3, 30)]
    [InlineData(5, 205)]
    [InlineData(6, 70)]
    public void TheEngineFailsOnTimeAndIsRepairedOnceBy101TapsAfterTheFireBarIsFull(int drain, double seconds)
    {
        var game = Drive(drain);
        game.Click("Tap");
        // Stops .3 s before the failure is due; the next wait ends 1.1 s after it.
        game.Wait(seconds - .3);
        Assert.True(game.CanClick("Tap"));
        game.Wait(1.4);

        // Two steps have left 0.8 in the fire bar, so the second tap fills it.
        game.Click(Enumerable.Repeat("Fix", 101));
        Assert.False(game.CanClick("Tap"));
        game.Click("Fix");
        // Longer than the slowest drain of 205 s, so a second failure would show.
        game.Wait(300);
        Assert.True(game.CanClick("Tap") && !game.Shows("Fix"));
    }

    [Fact]
    public void LeftAloneTheEngineBurnsAfterFiveSecondsAndTheClockRunsOn()
    {
        var game = Drive();
        game.Click("Tap");
        // The default draw fails at 30 s and the fire takes five more, so the two checks fall at
        // 34.7 and 35.3 s.
        game.Wait(34.7);
        Assert.False(game.Shows("Game over"));
        game.Wait(.6);
        Assert.True(game.Shows("Game over") && game.Game.Clock.TimeScale == 1 && game.Script<CarUrovni>().Ogon[0].IsActive);
        game.Click("Home", "Go home");
    }

    [Theory]
    [InlineData("Push", "Fix")]
    [InlineData("Fix", "Push")]
    public void ABreakdownAtTheHayKeepsTheTapButtonAwayUntilBothAreDealtWith(string first, string second)
    {
        var game = Drive(drain: 1, level: "7");
        game.Mash("Tap", until: () => game.CanClick("Push"));
        game.WaitUntil(() => game.CanClick("Fix"));
        game.Click("Fix");
        foreach (string chore in (string[])[first, second])
        {
            // On the second round this shows that finishing one chore alone has not brought the
            // button back.
            Assert.False(game.Shows("Tap"));
            game.Mash(chore, until: () => !game.CanClick(chore));
            game.Wait(1.1);
        }

        Assert.True(game.CanClick("Tap"));
    }

    [Fact]
    public void AFineLiftedDuringTheRepairDoesNotLetTheBrokenCarDriveOn()
    {
        var game = Drive(level: "2");
        game.Click("Tap");
        game.WaitUntil(() => game.CanClick("Fix"));
        game.Click("Fix");
        // The fine is issued straight through the script, so no red light has to be run at the
        // right moment.
        game.Script<ViolationPhoto>().Take(game.Script<Manager>().KnopkaStop);
        game.Wait(.5);
        game.Click("Let off free", "Close advert");
        Assert.False(game.CanClick("Tap"));
        game.Mash("Fix", until: () => game.CanClick("Tap"));
    }

    [Theory]
    [InlineData("4", typeof(PedestrianMover))]
    [InlineData("6", typeof(DeerMover))]
    [InlineData("2", typeof(TrafficCarMover))]
    public void WhatIsAlreadyCrossingWaitsForACarThatStallsInItsWayUntilItHasDrivenOff(string level, Type kind)
    {
        var game = Drive(level: level);
        var car = game.Script<RapidInputDemo>().Owner.Part<PathMover>()!;
        var crosser = game.Game.Scene.All<PathMover>().First(kind.IsInstanceOfType);
        game.Click("Tap");
        game.WaitUntil(() => game.CanClick("Fix"));
        game.Click("Fix");

        // The car comes to rest just as the other has stepped onto the road from the left.
        (float Along, float Away) Place() => car.Path!.Nearest(crosser.Node.WorldPosition);
        // Measures from a point 9 to the right of the path. For a straight crossing, 14.5 means
        // the other is 5.5 to the left of the path, and 12.9 means it has come within 3.9.
        float AwayFromTheRight() => Vector3.Distance(car.Path!.PoseAt(Place().Along).Point((9, 0, 0)), crosser.Node.WorldPosition);
        // Waiting for the far side first makes sure that a new crossing is caught from its
        // beginning, not one already half over.
        game.WaitUntil(() => AwayFromTheRight() > 14.5);
        game.WaitUntil(() => AwayFromTheRight() < 12.9);
        // Restarting the path with this head start sets the car down exactly where the other is
        // about to cross.
        car.HeadStart = Place().Along;
        car.Start();

        game.Wait(20);
        Assert.False(game.Shows("Game over"));
        new CarefulDriver(game).Drive();
    }

    [Fact]
    public void NothingBreaksDownAfterTheFinish()
    {
        var game = Drive(drain: 1);
        // Pays for exactly one of each upgrade, at 200 and 150.
        game.Store.Set(Keys.MyPoint, 350);
        game.Click("Top speed", "Tap power");
        game.Click("Tap");
        game.Wait(7);
        game.Mash("Tap", until: () => game.CanClick("Continue"));
        game.Wait(20);
        Assert.True(game.CanClick("Continue") && !game.Script<CarUrovni>().IsStalled);
    }

    /// <summary>
    /// Each row lists the indices that stay active in Pogoda for that draw; 10 leaves none.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0, 3 })]
    [InlineData(5, new[] { 2 })]
    [InlineData(9, new[] { 0, 1, 3 })]
    [InlineData(10, new int[0])]
    public void TheWeatherDrawKeepsItsSet(int draw, int[] kept) =>
        Assert.Equal(kept, Drive(weather: draw).Script<CarUrovni>().Pogoda.Index().Where(weather => weather.Item.IsActive).Select(weather => weather.Index));
}
