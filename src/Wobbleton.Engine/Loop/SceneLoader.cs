namespace Wobbleton.Engine;

/// <summary>A scene's name and the code that fills it.</summary>
public sealed record SceneRecipe(string Name, Action<Scene> Build);

/// <summary>Takes requests for another scene. The load happens at the end of the frame.</summary>
public sealed class SceneLoader(IReadOnlyList<SceneRecipe> recipes)
{
    private int? requested;

    public int ActiveIndex { get; private set; }

    internal bool IsLoading => requested != null;

    public void Load(string name)
    {
        for (int i = 0; i < recipes.Count; i++)
        {
            if (recipes[i].Name != name)
                continue;
            LoadIndex(i);
            return;
        }

        throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
    }

    public void LoadIndex(int index) => requested = index;

    internal Scene BuildRequested(RunningGame game)
    {
        (ActiveIndex, requested) = (requested!.Value, null);
        var recipe = recipes[ActiveIndex];
        var scene = new Scene(game, recipe.Name, ActiveIndex);
        recipe.Build(scene);
        return scene;
    }
}
