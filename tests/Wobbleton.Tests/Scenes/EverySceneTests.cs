using Wobbleton.Scenes;

namespace Wobbleton.Tests.Scenes;

public class EverySceneTests
{
    public static TheoryData<string> Scenes => [.. SceneList.All.Select(scene => scene.Name)];

    public static TheoryData<string> Views => [.. View.Of(scene: null).Select(view => view.ToString())];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void HasACameraLightMusicAndNoDeadButton(string name)
    {
        var scene = Headless.Start(name).Game.Scene;
        Assert.True(scene.Camera != null && Lighting.Of(scene) is (not null, not null));
        Assert.Contains(scene.All<SoundSource>(), source => source.IsAudible);
        Assert.Empty(scene.Ui.SelfAndDescendants().OfType<UiButton>().Where(button => !button.IsWired).Select(button => button.Name));
    }

    [Fact]
    public void EveryScriptStandsInAScene()
    {
        var attached = SceneList.All.SelectMany(recipe => Headless.Start(recipe.Name).Game.Scene.All<SceneScript>()).Select(script => script.GetType()).ToHashSet();
        // A gallery's bullet is made when it is fired.
        var scripts = typeof(GameScript).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(SceneScript)) && type != typeof(Scripts.Levels.Gallery.Bullet));
        Assert.NotEmpty(scripts);
        Assert.Empty(scripts.Where(script => !attached.Contains(script)).Select(script => script.Name));
    }

    /// <summary>
    /// A room that stands still makes no garbage from frame to frame, its framing included: less than a byte a frame. The
    /// benchmark counts all threads; this counts the game's own, as other tests run beside it. A one-off, such as a figure's idle
    /// moment, may fall in any stretch of frames but not in all of them.
    /// </summary>
    [Theory]
    [InlineData("0/room-cars")]
    [InlineData("0/yard-full-1")]
    [InlineData("0/money-bank")]
    [InlineData("KOL/collection-2")]
    [InlineData("Koloruzie/prize")]
    [InlineData("TarantasGarag/workshop")]
    [InlineData("ZalSlavi/station-4")]
    public void AStillRoomMakesNothingNewEachFrame(string name)
    {
        var game = View.Of(scene: null).Single(view => view.ToString() == name).Visit(new BlindScreen { Size = (1280, 720) });
        const int Frames = 60, Stretches = 3;
        game.Step(Frames);
        long least = long.MaxValue;
        for (int stretch = 0; stretch < Stretches; stretch++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step(Frames);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.InRange(least, 0, Frames - 1);
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void EachPicturedViewCanBeReached(string name)
    {
        var game = View.Of(scene: null).Single(view => view.ToString() == name).Visit(new BlindScreen());
        Assert.NotNull(game.Game.Scene.Camera);
    }
}
