using System.Globalization;
using Wobbleton.Scripts.Garage;
using Xunit.Abstractions;

namespace Wobbleton.Tests.Scenes;

/// <summary>The rules are told in seconds, so a drive takes the same taps and time on a slow machine as on a fast one.</summary>
public class PaceTests(ITestOutputHelper output)
{
    private static readonly float[] FrameRates = [20, 30, 60, 144];

    [Theory]
    [InlineData("Rase1")]
    [InlineData("Rase2")]
    [InlineData("Rase4")]
    [InlineData("1")]
    public void SevenTapsASecondTakeAsManyTapsAndAsLongAtEveryFrameRate(string scene)
    {
        var drives = FrameRates.Select(framesPerSecond => Drive(scene, framesPerSecond)).ToList();
        output.WriteLine(string.Join("\n", FrameRates.Zip(drives, (rate, drive) => $"{scene} at {rate} fps: {drive.Taps} taps, {drive.Seconds:F2} s")));
        Assert.InRange(drives.Max(drive => drive.Taps), 0, 1.04 * drives.Min(drive => drive.Taps));
        Assert.InRange(drives.Max(drive => drive.Seconds), 0, 1.04 * drives.Min(drive => drive.Seconds));
    }

    /// <summary>Taps from the start at seven a second until the race's end panel or the level's finish, and says what it took.</summary>
    private static (int Taps, double Seconds) Drive(string scene, float framesPerSecond)
    {
        // The level's dice keep the engine and the tyre whole, and the other traffic to its rules.
        var dice = new LoadedDice().Rig(1, 1000, 1).Rig(1, 4, 1).Rig(0, 5, 3);
        var game = Headless.Start(new Setup { Scene = scene, FramesPerSecond = framesPerSecond, Rng = scene == "1" ? dice : null });
        if (scene != "1")
        {
            game.RunRace(7);
            var drive = game.Script<RapidInputDemoTarantas>();
            return (drive.Wobble2, double.Parse(drive.TimeDisplay2[0].Text.TrimEnd('s'), CultureInfo.InvariantCulture));
        }

        double start = game.Game.Clock.RealTime;
        game.Mash("Tap", until: () => game.CanClick("Continue"), perSecond: 7);
        return (game.Store.Get(Keys.Wobble), game.Game.Clock.RealTime - start);
    }
}
