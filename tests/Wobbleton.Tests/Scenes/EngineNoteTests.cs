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

        game.ClickAt(game.Button("Tap").Bounds.Centre);
        game.Step();
        Assert.Equal(0, engine.Pitch);
        game.Mash("Tap", seconds: 2, perSecond: 10);
        Assert.InRange(engine.Pitch, .5f, 2);
        game.Wait(1);
        float settled = engine.Pitch;
        Assert.InRange(settled, 0, 1);
        game.Wait(.5);
        Assert.Equal(settled, engine.Pitch);
    }
}
