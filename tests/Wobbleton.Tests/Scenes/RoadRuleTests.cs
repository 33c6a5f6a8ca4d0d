/*
 * Plays single levels headlessly and checks the rules of the road: fines and their photo, lights,
 * cross traffic, gates, pedestrians, hay and deliveries. Start opens a level with rigged dice.
 * Mash then taps heedlessly until something goes wrong, while CarefulDriver brings the car to a
 * chosen point or through the level. Positions are compared as distances along the car's path, and
 * timed rules are sampled shortly before and after the moment they change.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Scenes.Levels;
using Wobbleton.Scripts.Levels;

namespace Wobbleton.Tests.Scenes;

public class RoadRuleTests
{
    private const string PhotoPath = "/data/img9.png";

    /// <summary>
    /// The two rolls are added to the dice a test brings, so its own rig, such as the draw for
    /// cross traffic, stays in force.
    /// </summary>
    private static Player Start(int level, float points = 0, float framesPerSecond = 60, LoadedDice? dice = null) => Headless.Start(new Setup
    {
        Scene = SceneNames.Level(level),
        Save = save => save.Set(Keys.MyPoint, points),
        Rng = (dice ?? new LoadedDice()).Rig(1, 4, 1).Rig(0, 5, 3),
        FramesPerSecond = framesPerSecond,
    });

    private static PathMover CarOf(Player game) => game.Script<RapidInputDemo>().Owner.Part<PathMover>()!;

    /// <summary>
    /// Tapping on without regard to signs brings the ticket up, and the Pay button is the sign that
    /// it has come.
    /// </summary>
    private static void GetFined(Player game) => game.Mash("Tap", until: () => game.Shows("Pay"));

    [Theory]
    [InlineData(2, 2000, 60)]
    [InlineData(3, 3500, 10)]
    public void AViolationShowsItsOwnPhotoTakenWithoutTheInterfaceAndItsFineIsRefusedOrPaid(int level, float fine, float framesPerSecond)
    {
        var game = Start(level, framesPerSecond: framesPerSecond);
        var photo = game.Script<ViolationPhoto>();
        // Notes the number of each frame drawn from the photo's camera with its canvas hidden. The
        // first pixel of the finished photo must match one of them, which ties the picture to a
        // frame without the interface.
        List<byte> cleanFrames = [];
        ((BlindScreen)game.Game.Platform.Screen).Drawing = running =>
            cleanFrames.AddRange(running.Scene.Camera!.Owner == photo.CamSvet && !photo.Canvass.Shown ? [(byte)running.Clock.Frame] : []);
        // A 4x4 picture already lies at the path, so the photo has to replace it.
        game.Machine.Files[PhotoPath] = Png.Encode(new(4, 4));
        GetFined(game);
        Assert.Contains(photo.Image.Picture!.Pixels[0], cleanFrames);
        // The banner's strip along the foot of the window, 13 of its 180 rows here, is left out of the photo.
        Assert.Equal(52, game.Game.Layout.BottomStrip);
        // The height of 167 is the window's 180 rows less the banner's 13. Assert.Single also
        // fails if the photo is logged twice.
        Assert.EndsWith(" --> Создано изображение (320x167) по адресу: " + PhotoPath, Assert.Single(game.Machine.LogLines));

        // Short of the fine, PAY is greyed out and takes no clicks, and the ticket says why.
        game.Store.Set(Keys.MyPoint, fine - 1);
        // The ticket follows the store while it is open, but needs a frame to catch up.
        game.Step();
        Assert.True(game.Shows("Pay") && !game.CanClick("Pay") && game.Shows(Ticket.TooFewPoints));
        game.Store.Set(Keys.MyPoint, fine);
        game.Step();
        Assert.False(game.Shows(Ticket.TooFewPoints));
        game.Click("Pay");
        // Paying the exact fine leaves 0 points, and time is still stopped although Tap can be
        // clicked again.
        Assert.Equal((0f, 0f), (game.Store.Get(Keys.MyPoint), game.Game.Clock.TimeScale));
        Assert.True(game.CanClick("Tap"));
    }

    [Fact]
    public void APennilessDriverIsLetOffByAnAdvertClosedEarlyOrGoesHomeAndAnUnwrittenPhotoLeavesTheFrameEmpty()
    {
        var game = Start(2);
        GetFined(game);
        game.Click("Let off free", "Close advert");
        var manager = game.Script<Manager>();
        Assert.True(game.CanClick("Tap") && manager.Audio.IsPlaying && !manager.KnopkaStop.Shown);

        // The first violation has already left a photo, so a failed write must also clear that old
        // picture from the frame.
        game.Machine.IsDiskFull = true;
        GetFined(game);
        Assert.Null(game.Script<ViolationPhoto>().Image.Picture);
        Assert.Contains("cannot be written", game.Machine.LogLines[^1]);
        game.Click("Home", "Go home");
        Assert.Equal("0", game.SceneName);
    }

    [Fact]
    public void TheTwoLightsCycleInOppositePhasesAndTheirZonesWithThem()
    {
        var game = Start(3);
        TrafficLight main = game.Script<TrafficLightController>(), cross = game.Script<TrafficLightControllerprot>();
        game.Click("Tap");
        (double Wait, Signal Main, Signal Cross, bool MainHolds, bool CrossHolds)[] phases =
        [
            (9.5, Signal.Red, Signal.Green, true, false), (1, Signal.Yellow, Signal.Yellow, false, false), (1, Signal.Green, Signal.Red, false, true),
            (10, Signal.Yellow, Signal.Yellow, false, true), (1, Signal.Red, Signal.Green, true, false),
        ];
        foreach (var phase in phases)
        {
            game.Wait(phase.Wait);
            Assert.Equal(phase, (phase.Wait, main.Showing, cross.Showing, main.Stop.Shown, cross.Stop.Shown));
        }
    }

    [Fact]
    public void ALightThatTurnsRedAroundTheCarIsNoViolation()
    {
        var game = Start(3);
        var (light, car) = (game.Script<TrafficLightController>(), CarOf(game));
        // Projects the stop zone onto the car's path, which gives the line in the same measure as
        // car.Distance.
        float line = car.Path!.Nearest(((Node)light.Stop).WorldPosition).Along;
        // Stops the car less than 0.9 short of the line before the light turns, so red finds it
        // inside the zone. Driving on for a second must then bring no fine.
        new CarefulDriver(game).Drive(until: () => car.Distance > line - .9f);
        game.WaitUntil(() => light.Showing == Signal.Red);
        Assert.InRange(car.Distance, line - 1, line + 1);
        game.Mash("Tap", seconds: 1);
        Assert.False(game.Shows("Pay"));
    }

    [Theory]
    [InlineData(186, true)]
    [InlineData(187, false)]
    public void CrossTrafficWaitsAtRedButForOneDrawAndAnOrdinaryCarGivesUpAfterFiveSeconds(int draw, bool runs)
    {
        var game = Start(3, dice: new LoadedDice().Rig(1, 1000, draw));
        var (runner, ordinary) = (game.Script<RedLightRunnerMover>(), game.Script<TrafficCarMover>());
        game.Click("Tap");
        game.WaitUntil(() => ordinary.IsPaused);
        // The ordinary car still waits with its Bom shown at 5.15 seconds. By 5.45 the Bom is gone
        // and the car is back near the start of its path, below 2.
        game.Wait(5.15);
        Assert.True(ordinary.Bom.Shown && ordinary.IsPaused);
        game.Wait(.3);
        Assert.True(!ordinary.Bom.Shown && ordinary.Distance < 2);
        game.WaitUntil(() => game.Game.Clock.RealTime > 20.5);
        Assert.Equal(runs, runner.IsPlaying);
    }

    [Fact]
    public void RammingAShutGateEndsTheRunAndRetryStartsItOver()
    {
        var game = Start(9);
        game.Mash("Tap", until: () => game.Heard(Sounds.Crash));
        // The crash takes the Tap button away at once, but the game over panel comes later, within
        // the next 0.4 seconds.
        Assert.False(game.CanClick("Tap") || game.Shows("Game over"));
        game.Wait(.4);
        game.Click("Retry");
        Assert.True(game.SceneName == "9" && CarOf(game).Distance == 0);
    }

    [Theory]
    [InlineData(0, "BotUm")]
    [InlineData(1, "O")]
    public void HittingAPedestrianEndsTheRunASecondLater(int crossing, string tumble)
    {
        var game = Start(4);
        var (walker, car) = (game.Game.Scene.All<Pedestrian>()[crossing], CarOf(game));
        new CarefulDriver(game).Drive(until: () => car.Path!.Nearest(walker.Node.WorldPosition).Along - car.Distance < 3.3f);
        game.Wait(1);
        // Waits for the walker to be well away and then to come back within 1 of the path, so the
        // car meets one stepping into its way and not one just leaving it.
        game.WaitUntil(() => car.Path!.Nearest(walker.Node.WorldPosition).Away > 4);
        game.WaitUntil(() => car.Path!.Nearest(walker.Node.WorldPosition).Away < 1);
        game.Mash("Tap", until: () => walker.IsHit, atMostSeconds: 2);
        // The two waits bracket the second: no panel at 0.8 after the hit, and its Home button in
        // use by 1.2.
        game.Wait(.8);
        Assert.True(walker.Owner.Part<PedestrianMover>()!.Anim[tumble] && !game.Shows("Game over"));
        game.Wait(.4);
        game.Click("Home", "Go home");
        Assert.Equal(("0", 1), (game.SceneName, game.Game.Clock.TimeScale));
    }

    [Fact]
    public void TheHayGoesWithThe41stPushAndTheTapButtonIsBackASecondLater()
    {
        var game = Start(7);
        game.Mash("Tap", until: () => game.CanClick("Push"));
        Assert.True(game.Script<Manager>().Korobki[0].Shown && !game.Script<Manager>().Korobki[1].Shown);
        game.Click(Enumerable.Repeat("Push", 41));
        Assert.False(game.CanClick("Push") || game.CanClick("Tap"));
        game.Wait(1.1);
        Assert.True(game.CanClick("Tap"));
    }

    [Theory]
    [InlineData(true, 500)]
    [InlineData(false, 0)]
    public void ADeliveryPaysOnlyIfTheParcelWasWaitedFor(bool waits, float paid)
    {
        var game = Start(8);
        // Tapping past 33 without a stop skips the wait for the parcel. The careful driver then
        // finishes the level in both cases, so the wait is what differs.
        if (!waits)
            game.Mash("Tap", until: () => CarOf(game).Distance > 33);
        new CarefulDriver(game).Drive();
        // Taps earn points too, so they are subtracted to leave the delivery's own 500 or 0. The
        // task is stored as -1 either way.
        Assert.Equal((paid, -1), (game.Store.Get(Keys.MyPoint) - game.Store.Get(Keys.Wobble), game.Store.Get(Zadania.Prinal)));
    }

    /// <summary>The level's window is 320x180, of which the banner takes the bottom 13 rows.</summary>
    [Theory]
    [InlineData(.05f, 32, 16)]
    [InlineData(.8f, 256, 133)]
    [InlineData(1.5f, 320, 167)]
    public void ACaptureClampsItsScaleAndLeavesItsLayersOutOfOneFrameOnly(float scale, int width, int height)
    {
        var game = Start(1);
        var (capture, layer, framesWithout) = (game.Script<ScreenCapture>(), game.Game.Scene.Ui, 0);
        ((BlindScreen)game.Game.Platform.Screen).Drawing = _ => framesWithout += layer.IsDrawn ? 0 : 1;
        // Two captures are asked for before a frame is drawn, the first with an empty path.
        // Together they may hide the layer for one frame and leave one file.
        capture.Generate("", [layer]);
        capture.Generate(PhotoPath, [layer], scale);
        game.Step(4);
        var picture = capture.LoadImage2D(PhotoPath)!;
        Assert.Equal((width, height, 1, 1), (picture.Width, picture.Height, framesWithout, game.Machine.Files.Count));
    }
}
