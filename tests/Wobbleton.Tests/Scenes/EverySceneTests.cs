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
    public void EveryScriptOfTheGarageTheRacesAndTheCollectionsIsCarriedByAScene()
    {
        var carried = SceneList.All.SelectMany(scene => Headless.Start(scene.Name).Game.Scene.All<SceneScript>()).Select(script => script.GetType()).ToHashSet();
        var scripts = typeof(Wobbleton.Scripts.Garage.TarantasMenu).Assembly.GetTypes().Where(type =>
            !type.IsAbstract && type.IsSubclassOf(typeof(SceneScript)) && type.Namespace is "Wobbleton.Scripts.Garage" or "Wobbleton.Scripts.Collections");
        Assert.Empty(scripts.Where(script => !carried.Contains(script)).Select(script => script.Name));
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void EachPicturedViewCanBeReached(string name)
    {
        var game = View.Of(scene: null).Single(view => view.ToString() == name).Visit(new BlindScreen());
        Assert.NotNull(game.Game.Scene.Camera);
    }
}
