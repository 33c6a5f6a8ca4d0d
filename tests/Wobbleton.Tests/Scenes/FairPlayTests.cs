/*
 * Checks that each level can be finished by careful driving and that standing still is never
 * punished by a collision. CarefulDriver plays the level through the running game, with dice that
 * rule out breakdowns, so a failure points to the level's traffic or timing. The slowest car is
 * the one a new save gives, and FastestCar prepares the other.
 */
using Wobbleton.Scenes.Levels;
using Wobbleton.Scripts.Hub;
using Wobbleton.Scripts.Levels;

namespace Wobbleton.Tests.Scenes;

public class FairPlayTests
{
    public static TheoryData<int> Levels => [.. LevelPlans.All.Select(plan => plan.Number)];

    /// <summary>Dice with which the red-light runner behaves, and the engine and the tyre hold.</summary>
    private static LoadedDice Lawful(int seed) => new LoadedDice(seed).Rig(1, 1000, 1).Rig(1, 4, 1).Rig(0, 5, 3);

    [Theory]
    [MemberData(nameof(Levels))]
    public void ACarefulDriverFinishesInTheSlowestAndTheFastestCarAtAnyFrameRate(int level)
    {
        foreach (float framesPerSecond in (float[])[60, 15])
        {
            var slow = Headless.Start(new Setup { Scene = SceneNames.Level(level), Rng = Lawful(level), FramesPerSecond = framesPerSecond });
            new CarefulDriver(slow).Drive();
            // At 15 frames per second the drive may take up to 125 s instead of 100.
            Assert.InRange(slow.Game.Clock.RealTime, 45, framesPerSecond == 60 ? 100 : 125);

            var fast = Headless.Start(new Setup { Scene = SceneNames.Level(level), Rng = Lawful(level), FramesPerSecond = framesPerSecond, Save = FastestCar });
            fast.Click([.. Enumerable.Repeat("Top speed", 14), .. Enumerable.Repeat("Tap power", 12)]);
            // Confirms that both upgrades are used up; otherwise the drive would not test the
            // highest speed.
            Assert.False(fast.CanClick("Top speed") || fast.CanClick("Tap power"));
            new CarefulDriver(fast).Drive();
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void ACarThatStandsStillAnywhereForLongIsNeverRunInto(int level)
    {
        var game = Headless.Start(new Setup { Scene = SceneNames.Level(level), Rng = Lawful(level), FramesPerSecond = 15 });
        var (driver, car) = (new CarefulDriver(game), game.Script<RapidInputDemo>().Owner.Part<PathMover>()!);
        while (car.IsRunning)
        {
            float next = car.Distance + 1.5f;
            // The car may finish before it covers the next 1.5, so the end of its run has to stop
            // the driver as well.
            driver.Drive(until: () => car.Distance >= next || !car.IsRunning);
            game.Wait(14);
        }

        Assert.True(game.CanClick("Continue"));
    }

    private static void FastestCar(PreferenceStore save)
    {
        // The chosen car and its speed pair are stored separately, so both have to be those of
        // number 12.
        Keys.VibralCar.Choose(save, 12);
        Triger.CarSpeedPairs[12].Pair.StoreIn(save);
        save.Set(Keys.MyPoint, 5000);
    }
}
