/*
 * Pairs each scene's name with the method that builds it, as recipes that run only when a scene is
 * wanted. Numbered levels go through BuildLevel, which picks the gallery or the traffic builder,
 * and races take one recipe per track plan.
 */
using Wobbleton.Scenes.Hub;
using Wobbleton.Scenes.Levels;

namespace Wobbleton.Scenes;

/// <summary>Every scene, in build order: the hub, the numbered levels, and then the rest.</summary>
public static class SceneList
{
    public static readonly IReadOnlyList<SceneRecipe> All =
    [
        new(SceneNames.Hub, HubScene.Build),
        .. Enumerable.Range(1, SceneNames.LastLevel).Select(number => new SceneRecipe(SceneNames.Level(number), scene => BuildLevel(scene, number))),
        new(SceneNames.Trial, TrialScene.Build),
        new(SceneNames.Battle, Battle.BattleScene.Build),
        new(SceneNames.Garage, Garage.GarageScene.Build),
        .. Races.TrackPlan.All.Select(plan => new SceneRecipe(plan.SceneName, scene => Races.RaceScene.Build(scene, plan))),
        new(SceneNames.Dolls, Wheels.ToyShopScene.Build),
        new(SceneNames.Weapons, Wheels.ArmouryScene.Build),
        new(SceneNames.HallOfFame, Hall.HallScene.Build),
    ];

    private static void BuildLevel(Scene scene, int number)
    {
        // Single throws unless exactly one plan carries the number, so a missing or doubled plan
        // shows up when that level is built.
        if (LevelPlans.IsGallery(number))
            Galleries.GalleryScene.Build(scene, Galleries.BoothPlan.All.Single(plan => plan.Level == number));
        else
            TrafficLevel.Build(scene, LevelPlans.All.Single(plan => plan.Number == number));
    }
}
