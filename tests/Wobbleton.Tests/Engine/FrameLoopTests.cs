/*
 * Checks the order and timing of what happens within a frame: script hooks, waits, clips, clicks,
 * path movement and effects. Each test builds a small scene in a sandbox, posts input or starts
 * routines, and runs a chosen number of frames of a chosen length. Results are read from the
 * shared journal or from the moved node. Many tests run about twenty frames first, so that the
 * interface is ready before input arrives.
 */
namespace Wobbleton.Tests.Engine;

public class FrameLoopTests
{
    [Fact]
    public void AllShownScriptsAreCreatedBeforeAnyBeginsAndAHiddenOneWaitsUntilItIsShown()
    {
        var hidden = new Node().Hidden();
        var sandbox = new Sandbox((box, scene) =>
        {
            // The flag is set only after the script has been handed to the scene, yet its creation
            // is still noted, so creation has to wait until the builder has moved on.
            scene.Run(box.NewWitness("a")).NotesLifecycle = true;
            scene.Run(box.NewWitness("b")).NotesLifecycle = true;
            scene.World.Add(hidden).Add(new Node()).Attach(box.NewWitness("late")).NotesLifecycle = true;
        });
        sandbox.Run();
        Assert.Equal("a create, b create, a begin, b begin, a frame, b frame", sandbox.Read());

        hidden.Show();
        sandbox.Run();
        Assert.Equal("late create, late begin, a frame, b frame, late frame", sandbox.Read());

        // A destroyed node must stay gone: showing it again brings back neither its script's
        // frames nor a second creation.
        hidden.Destroy();
        hidden.Show();
        sandbox.Run();
        Assert.Equal("a frame, b frame", sandbox.Read());
    }

    [Fact]
    public void TimeScaleZeroStopsWaitsAndWorldClipsButNotFrameWaitsInterfaceClipsOrAScheduledCall()
    {
        var sandbox = new Sandbox((_, _) => { });
        var (scene, journal) = (sandbox.Game.Scene, sandbox.Journal);
        var witness = scene.Run(sandbox.NewWitness(""));
        // The clip lasts .1 seconds, so thirty frames of a sixtieth are ample for it to reach its
        // event if its clock is moving at all.
        ClipPlayer NewClip(string note) => new(new Clip("clip", .1f, _ => { }) { Events = [(1, () => journal.Add(note))] });
        IEnumerable<Wait> After(Wait wait, string note)
        {
            yield return wait;
            journal.Add(note);
        }

        // The scale is zero before anything starts, so whatever the first thirty frames write down
        // does not depend on scaled time. The expected text also fixes the order: the scheduled
        // call, then the next-frame wait, then the end-of-frame wait.
        sandbox.Game.Clock.TimeScale = 0;
        witness.Start(After(Wait.Seconds(.05f), "waited"));
        witness.Start(After(Wait.EndOfFrame, "drawn"));
        witness.Start(After(Wait.NextFrame, "next frame"));
        witness.Schedule(() => journal.Add("called"));
        scene.World.Attach(NewClip("world clip")).Play("clip");
        scene.Ui.Attach(NewClip("interface clip")).Play("clip");
        sandbox.Run(30);
        Assert.Equal("called, next frame, drawn, interface clip", sandbox.Read());

        // With time moving again the held wait and world clip finish, which shows that they were
        // paused and not dropped. The scheduled call does not appear a second time within this
        // half second.
        sandbox.Game.Clock.TimeScale = 1;
        sandbox.Run(30);
        Assert.Equal("waited, world clip", sandbox.Read());
        Assert.Throws<ArgumentException>(() => scene.World.Part<ClipPlayer>()!.Play("missing"));
    }

    /// <summary>
    /// Three full clicks are posted before a single frame runs. When the first click opens the
    /// modal, the widget covers the button at once, so the other two are blocked and the count is
    /// 1. Otherwise all three count, whether the button acts on press or on release.
    /// </summary>
    [Theory]
    [InlineData(true, false, 3)]
    [InlineData(false, false, 3)]
    [InlineData(false, true, 1)]
    public void EveryClickOfAFrameCountsUntilOneOfThemCoversTheButton(bool actsOnPress, bool opensModal, int clicks)
    {
        var sandbox = new Sandbox((box, scene) =>
        {
            var button = scene.Ui.Add(new UiButton { Size = (100, 100), ActsOnPress = actsOnPress });
            var modal = scene.Ui.Add(new Widget { Stretch = Axes.Both, BlocksClicks = true }.Hidden());
            button.Clicked += () => box.Journal.Add("click");
            button.Clicked += () => modal.Shown = opensModal;
        });
        sandbox.Run(frames: 20);
        for (int i = 0; i < 3; i++)
        {
            sandbox.Game.Input.Post(new(InputKind.Press, new(640, 360)));
            sandbox.Game.Input.Post(new(InputKind.Release, new(640, 360)));
        }

        sandbox.Run();
        Assert.Equal(clicks, sandbox.Journal.Count);
    }

    /// <summary>
    /// The second click comes 6 frames after the first, a tenth of a second, and lands on the
    /// button that has just appeared, where it must be ignored. The third comes 20 frames later
    /// still and is taken as a click of its own.
    /// </summary>
    [Fact]
    public void TheSecondHalfOfADoubleClickDoesNotReachTheButtonThatTakesTheFirstOnesPlace()
    {
        var sandbox = new Sandbox((box, scene) =>
        {
            var buy = scene.Ui.Add(new UiButton { Size = (100, 100) });
            var choose = scene.Ui.Add(new UiButton { Size = (100, 100) }.Hidden());
            buy.Clicked += () => (buy.Shown, choose.Shown) = (false, true);
            buy.Clicked += () => box.Journal.Add("buy");
            choose.Clicked += () => box.Journal.Add("choose");
        });
        sandbox.Run(frames: 20);
        foreach (int framesAfter in new[] { 6, 20, 1 })
        {
            sandbox.Game.Input.Post(new(InputKind.Press, new(640, 360)));
            sandbox.Game.Input.Post(new(InputKind.Release, new(640, 360)));
            sandbox.Run(framesAfter);
        }

        Assert.Equal("buy, choose", sandbox.Read());
    }

    /// <summary>
    /// Twenty frames of 3 seconds each count as .1 second, so 2 seconds pass in all. At 5 units a
    /// second that is 10 units; a path of 40 walked in 4 seconds goes at 10 a second and gives 20.
    /// Zero seconds for the path leaves the mover where it is.
    /// </summary>
    [Theory]
    [InlineData(SpeedMode.UnitsPerSecond, 5, 10)]
    [InlineData(SpeedMode.SecondsForPath, 4, 20)]
    [InlineData(SpeedMode.SecondsForPath, 0, 0)]
    public void APathIsWalkedAtEvenSpeedAndAStallCountsAsATenthOfASecond(SpeedMode mode, float speed, float distance)
    {
        var mover = new PathMover { Path = Route.Straight((0, 0, 0), (0, 0, 40)), Mode = mode, Speed = speed, StartsOnBegin = true };
        new Sandbox((_, scene) => scene.Run(mover)).Run(frames: 20, seconds: 3);
        Assert.Equal(distance, mover.Node.Position.Z, .001f);
    }

    /// <summary>A beat of waits, and a press a third of the way into a frame that sets a path off, holds it and lets it slow to a stop.</summary>
    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void WaitsAndATapMadePartwayThroughAFrameKeepToTheirSecondsAtAnyFrameRate(float framesPerSecond)
    {
        var mover = new PathMover { Path = Route.Straight((0, 0, 0), (0, 0, 40)), StartsOnBegin = true };
        int beats = 0;
        Witness? witness = null;
        IEnumerable<Wait> Beat()
        {
            // The count goes up only when a wait has ended and the routine resumes, so it holds
            // finished beats and not started ones.
            for (; ; beats++)
                yield return Wait.Seconds(.35f);
        }

        IEnumerable<Wait> HoldThenSlow()
        {
            yield return Wait.Seconds(.1f);
            mover.SlowToStop(.5f);
        }

        var sandbox = new Sandbox((box, scene) =>
        {
            scene.Run(mover);
            witness = scene.Run(box.NewWitness(""));
            var pedal = scene.Ui.Add(new UiButton { Size = (100, 100), ActsOnPress = true });
            pedal.Clicked += () =>
            {
                mover.SetSpeed(10);
                witness.Start(HoldThenSlow());
            };
        });
        sandbox.Run(frames: 20);

        witness!.Start(Beat());
        // No release is posted, so the button has to act on press. The press falls a third of the
        // way into the frame, and the time before it must not count towards the hold or the
        // distance.
        sandbox.Game.Input.Post(new(InputKind.Press, new(640, 360), SecondsIntoFrame: 1 / framesPerSecond / 3));
        sandbox.Run(frames: (int)(7.1f * framesPerSecond), seconds: 1 / framesPerSecond);
        // About 7.1 seconds hold 20 waits of .35, which end at 7.0; the next would end at 7.35. If
        // each wait were rounded up to a whole frame, the lower rates would fall behind.
        Assert.Equal(20, beats);
        // A hold of .1 seconds at speed 10 gives 1 unit, and slowing evenly to a stop over .5
        // seconds averages half that speed and gives 2.5, so 3.5 in all.
        Assert.Equal(10 * .1f + 10 * .5f / 2, mover.Distance, .001f);
    }

    [Fact]
    public void ASpawnedEffectRemovesItself()
    {
        var sandbox = new Sandbox((_, scene) => new Effect("puff", new Spray(ParticleShape.Puff, 3, [Rgba.White])).Spawn(scene, default));
        // The effect is still there after half a second and gone after 70 frames. The world must
        // end with no children, so the node goes along with its emitter.
        sandbox.Run(30);
        Assert.Single(sandbox.Game.Scene.All<Emitter>());
        sandbox.Run(40);
        Assert.Empty(sandbox.Game.Scene.All<Emitter>());
        Assert.Empty(sandbox.Game.Scene.World.Children);
    }
}
