namespace Wobbleton.Scripts.Characters.Battle;

/// <summary>The battle's slowly turning entrance in the hub.</summary>
public sealed class ProbaMenu : GameScript
{
    private const float DegreesPerFrame = .1f;

    /// <summary>The loading panel.</summary>
    public required SceneObject PanelGruz { get; init; }

    protected override void OnFrame() => Node.Rotate((0, DegreesPerFrame, 0));

    protected override void OnTapped() => LoadingSceneSwitch(PanelGruz, SceneNames.Battle);
}
