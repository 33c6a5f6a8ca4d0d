namespace Wobbleton.Scripts.Hub;

/// <summary>The hub's way into the levels.</summary>
public sealed class LevelManager : GameScript
{
    /// <summary>How many of the later levels "continue" draws from.</summary>
    private const int LaterLevels = 7;

    /// <summary>The loading panel.</summary>
    public required SceneObject PanelGruz { get; init; }

    /// <summary>Continues the game.</summary>
    public void Upravlenie() => LoadingSceneSwitch(PanelGruz, Context.LevelToContinue(Rng, LaterLevels));

    protected override void OnBegin() => Context.LoadUnlocked(Store);
}
