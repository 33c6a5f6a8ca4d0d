using Wobbleton.Art.Audio;

namespace Wobbleton.Tests.Scenes;

public class EngineNoteTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void TheEngineRisesInTheFrameOfATapAndFallsBackToIdleOnceTheCarHasStopped(float framesPerSecond)
    {
        var game = Headless.Start(new Setup { Scene = SceneNames.Level(2), Rng = new LoadedDice().Rig(1, 4, 1).Rig(0, 5, 3), FramesPerSecond = framesPerSecond });
        var engine = game.Game.Scene.All<SoundSource>().Single(source => source.Sound == Loops.Engine);

        game.ClickAt(game.Button("Tap").Bounds.Centre);
        game.Step();
        Assert.True(engine.Pitch > 0);
        game.Mash("Tap", seconds: 2, perSecond: 10);
        Assert.InRange(engine.Pitch, 1, 2);
        game.Wait(1.5);
        Assert.InRange(engine.Pitch, 0, .02f);
    }
}
