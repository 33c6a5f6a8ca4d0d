/*
 * Follows photos through the hall of fame: a station offers one once its goal is met, photo mode
 * takes it, and it hangs on the wall, is saved as a file and is counted towards an achievement.
 * The photo board is a second way into photo mode and shares frames with the wall. Some tests run
 * a player on a screen that draws nothing but reports each drawing, which lets them check timing
 * frame by frame. Others plug in pretend cameras or damaged files through the machine.
 */
using Wobbleton.Scripts.Collections;
using Wobbleton.Services.GameService;

namespace Wobbleton.Tests.Scenes;

public class HallOfFameTests
{
    private static readonly Setup Champion = new() { Scene = SceneNames.HallOfFame, Save = HallVisits.MeetEveryGoal };

    /// <summary>
    /// One entry per frame in wall order, null where no photo hangs.
    /// </summary>
    private static Image2D?[] Wall(Player game) => [.. game.Script<TakeThumbnail>().Frames.Select(frame => frame.Mesh.Picture)];

    /// <summary>
    /// One below the goal offers nothing; the goal itself and one above it both do.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void EachStationShowsItsCountAndOffersAPhotoOnceItsGoalIsMetOrPassed(int beyond, bool offered)
    {
        (string Key, string Heading, int Goal)[] stations =
        [
            ("ZalCar", "CAR ", 13), ("ZalPers", "CHARATERS ", 19), ("ZalTaran", "TARANTASS ", 21), ("Car", "", 9), ("ZalDvor", "YARD ", 66),
            ("scolco", "", 30), ("colichestvo", "", 60), ("ZalBank", "", 1), ("ZalBank", "", 1),
        ];
        // The index is the number of Next clicks from the first station. Headings must match the
        // text on show letter for letter, including its spelling.
        foreach (var (steps, (key, heading, goal)) in stations.Index())
        {
            var game = Headless.Start(SceneNames.HallOfFame, save => save.Set(new Key<int>(key), goal + beyond));
            game.Click(Enumerable.Repeat("Next", steps));
            Assert.True(game.Shows($"{heading}{goal + beyond}/{goal}"));
            Assert.Equal(offered, game.CanClick("Photo"));
            game.Click(steps == 0 ? "Next" : "Previous");
            // The neighbouring station has its own count, still 0, so the offer must vanish there.
            // The last two stations share the ZalBank count, which is why stepping back from index
            // 8 still finds a photo on offer.
            Assert.Equal(offered && steps == 8, game.CanClick("Photo"));
        }
    }

    [Theory]
    [InlineData(1, 100.0)]
    [InlineData(-1, null)]
    public void NinePhotosAreHungSeenAgainAfterARestartAndCountOnlyWithConsent(int consent, double? achievement)
    {
        // Combined delegates run in order, so consent is written after the goals have been met.
        var game = Headless.Start(HallVisits.MeetEveryGoal + (Action<PreferenceStore>)(save => save.Set(Keys.ServisVxod, consent)));
        game.Click("Collections", "Hall of fame");
        for (int station = 1; station <= 9; station++)
        {
            game.HangPhoto();
            Assert.Equal(station, Wall(game).Count(photo => photo != null));
            game.Click(station < 9 ? ["Next"] : []);
        }

        // The first pixel stands for each photo; comparing the sequences after the restart also
        // checks the order of the frames.
        var hung = Wall(game).Select(photo => photo!.Pixels[0]).ToArray();
        game.Click("Home");
        Assert.Equal(achievement, game.Game.Overlay.All<LocalGameService>()[0].Best(ServiceIds.AchievementHallOfFame));
        game = game.Restart();
        game.Click("Collections", "Hall of fame");
        Assert.Equal(hung, Wall(game).Select(photo => photo!.Pixels[0]));
    }

    /// <summary>
    /// The count is of different frames filled, not of photos taken: ten photos in one frame still
    /// count 1, so the achievement stays unreported even with consent.
    /// </summary>
    [Fact]
    public void HangingOneFrameOnTenVisitsFillsOneFrameOfNine()
    {
        var game = Headless.Start(HallVisits.MeetEveryGoal + (Action<PreferenceStore>)(save => save.Set(Keys.ServisVxod, 1)));
        for (int visit = 0; visit < 10; visit++)
        {
            game.Click("Collections", "Hall of fame");
            game.HangPhoto();
            game.Click("Home");
        }

        Assert.Equal(1, game.Store.Get(TakeThumbnail.Framed.Count));
        Assert.Null(game.Game.Overlay.All<LocalGameService>()[0].Best(ServiceIds.AchievementHallOfFame));
    }

    [Theory]
    [InlineData("Photo")]
    [InlineData("Photo board", "Left photo")]
    public void ADoubleClickOnSnapLeavesDoneAloneAndTheQuickestCloseWaitsForThePhoto(params string[] way)
    {
        var screen = new BlindScreen();
        // A first run only finds out where Done will appear, as its position is needed before it
        // can be clicked in the second run.
        var game = new Player(Champion, screen);
        game.Click([.. way, "Snap"]);
        var done = game.Button("Done").Bounds.Centre;

        game = new Player(Champion, screen);
        game.Click(way);
        Camera? studio = game.Game.Scene.Camera, photographed = null;
        // Remembers the camera at each drawing until a PNG file exists, so it ends up holding the
        // one in use at the last drawing before the photo was saved.
        screen.Drawing = running => photographed = game.Machine.Files.Keys.Any(path => path.EndsWith(".png")) ? photographed : running.Scene.Camera;
        game.ClickAt(game.Button("Snap").Bounds.Centre);
        game.Step();
        // This click lands where Done will be, one frame after Snap, and must not close photo
        // mode: the studio camera is still in use three frames later.
        game.ClickAt(done);
        game.Step(3);
        Assert.Same(studio, game.Game.Scene.Camera);

        game.Click("Done");
        // Switching cameras before the photo was drawn would picture the wrong view.
        Assert.Same(studio, photographed);
        Assert.NotSame(studio, game.Game.Scene.Camera);
    }

    [Theory]
    [InlineData("Photo")]
    [InlineData("Photo board", "Right photo")]
    public void PhotoModeShowsItsWayBackPaleUntilThePhotoIsTakenAndThenLiveInThePlace(params string[] way)
    {
        var game = new Player(Champion, new BlindScreen());
        game.Click(way);
        var pale = game.Widgets.Single(widget => widget.Name == "Done after the photo");
        Assert.False(game.CanClick("Done") || game.CanClick(pale.Name));

        game.Click("Snap");
        game.Step();
        Assert.DoesNotContain(pale, game.Widgets);
        Assert.Equal(pale.Bounds, game.Button("Done").Bounds);
        game.Click("Done");
        Assert.False(pale.IsActive);
    }

    [Fact]
    public void ABoardPhotoReplacesADamagedFileAndShowsOnTheBoardAndTheWall()
    {
        // Three bytes cannot be decoded as a picture, so the frame must stay empty rather than
        // stop the hall from opening.
        var game = Headless.Start(Champion with { Machine = machine => machine.Files["/data/img2.png"] = [1, 2, 3] });
        Assert.All(Wall(game), Assert.Null);
        game.Click("Photo board", "Right photo", "Snap", "Done");
        Assert.Equal([null, 256], game.Script<Scrin>().Frames.Select(frame => frame.Mesh.Picture?.Width));
        Assert.Contains("No devices cameras found", game.Machine.LogLines);

        game.Click("Back to the hall");
        game.Wait(1);
        game.Click("Home", "Collections", "Hall of fame");
        // The board's right photo, its frame 1, is the same picture as wall frame 2.
        Assert.Equal(256, Wall(game)[2]?.Width);
        Assert.Equal(1, game.Store.Get(TakeThumbnail.Framed.Count));
    }

    [Fact]
    public void TheLastCameraRunsOnlyWhileTheBoardsPhotoModeShowsItsMirror()
    {
        // A pretend camera's picture is null unless it is running, which is how the test sees it
        // start and stop.
        PretendCamera first = new("first"), last = new("last");
        var game = Headless.Start(Champion with { Machine = machine => machine.Cameras.AddRange(first, last) });
        game.HangPhoto();
        game.Click("Photo board");
        // Neither hanging a photo at a station nor opening the board may start the camera; only
        // the board's photo mode does.
        Assert.Null(last.Picture);

        game.Click("Left photo");
        Assert.True(first.Picture == null && last.Picture != null);
        Assert.Same(last.Picture, game.Script<CameraPicture>().Image.Picture);

        // The photo shows the mirror, so the camera films until DONE closes photo mode.
        game.Click("Snap");
        Assert.NotNull(last.Picture);
        game.Click("Done");
        Assert.Null(last.Picture);

        game.Click("Right photo");
        Assert.NotNull(last.Picture);
        game.Click("Snap", "Done", "Back to the hall");
        // A long wait shows that nothing switches the camera on again after the board is left.
        game.Wait(60);
        Assert.Null(last.Picture);
        Assert.Null(first.Picture);
    }
}
