/*
 * Starts the game through RealGame, works it with the pointer and checks what a run leaves behind:
 * exit code, message, save, log or pictures. xUnit makes a new instance for each test, so each has
 * its own RealGame, disposed when the test ends. A test that clicks buttons finds them in a
 * windowless twin, which must start from the same state as the real game. What the game is to find
 * at its start is written before Launch, and saves and logs are read after Close.
 */
using Wobbleton.Art.Widgets;
using Wobbleton.Scenes;

namespace Wobbleton.Tests.Desktop;

/// <summary>The real program on an X display, worked with real clicks.</summary>
[Collection(SharedDisplay.Name)]
public sealed class RealWindowTests : IDisposable
{
    private readonly RealGame real = new();

    public void Dispose() => real.Dispose();

    [Fact]
    public void ThirtyInstantTapsInLevelOneAreThirtyPointsInTheSaveAndASecondCopySaysItInADialogAndBringsTheFirstToTheFront()
    {
        // The same game without a window tells where the buttons are.
        var twin = Headless.Start(new Setup { IsFirstLaunch = true });
        real.Launch();
        foreach (string name in (string[])["No", "Close hint", "Play"])
            real.ClickAway(twin, name);

        using (var cover = new XWindow.Cover())
        {
            // The cover must lie on top first; otherwise the check after the second copy's run
            // would pass without anything having been raised.
            Assert.False(real.IsOver(cover.Id));
            Assert.Equal((1, "Wobbleton is already running.", true), real.RunToEnd());
            Assert.True(SpinWait.SpinUntil(() => real.IsOver(cover.Id), TimeSpan.FromSeconds(5)), "The game stayed under the other window.");
        }

        var tap = (Button)twin.Button("Tap");
        real.WaitToSee(tap);
        real.Click(tap.Bounds.Centre, times: 30);
        Assert.Equal(0, real.Close());
        var save = real.ReadSave();
        // Both values start at nothing on a first launch, so 30 of each means that no tap was lost
        // or counted twice.
        Assert.Equal((30f, 30), (save.Get(Keys.MyPoint), save.Get(Keys.Wobble)));
    }

    [Fact]
    public async Task TheGameEndsWhenClosedAsThePointerMoves()
    {
        real.Launch();
        using var stop = new CancellationTokenSource();
        var moving = Task.Run(() =>
        {
            var random = new Random(7);
            while (!stop.IsCancellationRequested)
                RealGame.MovePointer(new(random.Next(ScreenLayout.Width), random.Next(ScreenLayout.Height)));
        });
        await Task.Delay(500);
        try
        {
            Assert.Equal(0, real.Close());
        }
        finally
        {
            // Runs even when the assertion fails, or the loop would go on moving the pointer under
            // the tests that follow.
            await stop.CancelAsync();
            await moving;
        }
    }

    [Fact]
    public void TheLastRunsLogIsKeptBesideThisRunsOwn()
    {
        string folder = Path.GetDirectoryName(real.SavePath)!;
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Join(folder, "log.txt"), "What went wrong last time\n");
        real.Launch();
        Assert.Equal(0, real.Close());
        Assert.Equal("What went wrong last time\n", File.ReadAllText(Path.Join(folder, "previous-log.txt")));
        Assert.DoesNotContain("went wrong", File.ReadAllText(Path.Join(folder, "log.txt")));
    }

    [AsRootFact]
    public void OnAFullDiskTheGameStartsAndPlaysAndKeepsTheSaveItHad()
    {
        // Mounted before the save is written, since a mount hides what its folder held, and filled
        // only afterwards, so that the save has room. The disk is unmounted as the method ends,
        // before Dispose runs on the RealGame.
        using var disk = new SmallDisk(real.Folder);
        real.WriteSave(save => save.Set(Keys.MyPoint, 500));
        disk.Fill();
        var twin = Headless.Start(save => save.Set(Keys.MyPoint, 500));
        real.Launch();
        real.ClickAway(twin, "Play");
        var tap = (Button)twin.Button("Tap");
        real.WaitToSee(tap);
        real.Click(tap.Bounds.Centre, times: 10);
        Assert.Equal(0, real.Close());

        var log = new PretendMachine(default);
        // The ten taps could not be saved, so the 500 from before still stands, and reading it
        // logs nothing.
        Assert.Equal(500f, real.ReadSave(log).Get(Keys.MyPoint));
        Assert.Empty(log.LogLines);
    }

    [Theory]
    [InlineData("DISPLAY", "", "needs a display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameGetsOnePlainSentence(string variable, string value, string complaint)
    {
        real.Environment[variable] = value;
        var (exitCode, message, _) = real.RunToEnd();
        Assert.Equal(1, exitCode);
        Assert.Contains(complaint, message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void AnUnknownOptionGetsTheUsageLine() => Assert.Equal((2, "Usage: Wobbleton [--trial]", false), real.RunToEnd("--fast"));

    [Fact]
    public void EverySceneDrawsARealPicture()
    {
        var drawn = Tool.Run("dotnet", [typeof(View).Assembly.Location, "scenes", real.Folder], TimeSpan.FromMinutes(5));
        Assert.True(drawn.ExitCode == 0, drawn.Errors);
        foreach (var scene in SceneList.All)
        {
            var picture = Png.Decode(File.ReadAllBytes(Path.Join(real.Folder, scene.Name + ".png")))!;
            // Sixteen shades a channel are told apart, so (255, 128, 7) counts as (15, 8, 0) and
            // slight shading adds few colours; a blank picture would have one.
            int colours = picture.Pixels.Chunk(Image2D.Channels).Select(pixel => (pixel[0] / 16, pixel[1] / 16, pixel[2] / 16)).Distinct().Count();
            Assert.True(colours > 300, $"Scene {scene.Name} has only {colours} colours.");
        }
    }
}
