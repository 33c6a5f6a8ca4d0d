using Wobbleton.Art.Audio;

namespace Wobbleton.Tests.Scenes;

public class EngineNoteTests
{
    /// <summary>The note holds through the moment after a tap, follows the slow-down, and then stays where it came to.</summary>
    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void TheEngineNoteMovesOnlyWhileTheCarSlowsDown(float framesPerSecond)
    {
        var game = Headless.Start(new Setup { Scene = SceneNames.Level(2), Rng = new LoadedDice().Rig(1, 4, 1).Rig(0, 5, 3), FramesPerSecond = framesPerSecond });
        var engine = game.Game.Scene.All<SoundSource>().Single(source => source.Sound == Loops.Engine);

        // A frame of 1/15 s is longer than the moment, so the note already moves in the tap's own frame.
        game.ClickAt(game.Button("Tap").Bounds.Centre);
        game.Step();
        Assert.Equal(framesPerSecond == 60, engine.Pitch == 0);
        game.Mash("Tap", seconds: 2, perSecond: 10);
        float busy = engine.Pitch;
        Assert.InRange(busy, .5f, 2);

        // The note eases a fixed share on each frame of the fall, so with fewer frames it comes to rest higher.
        game.Wait(1);
        float settled = engine.Pitch;
        Assert.InRange(settled, 0, .7f * busy);
        game.Wait(.5);
        Assert.Equal(settled, engine.Pitch);
    }
}
