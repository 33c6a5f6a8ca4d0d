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

    [Theory]
    [MemberData(nameof(Views))]
    public void EachPicturedViewCanBeReached(string name)
    {
        var game = View.Of(scene: null).Single(view => view.ToString() == name).Visit(new BlindScreen());
        Assert.NotNull(game.Game.Scene.Camera);
    }
}
