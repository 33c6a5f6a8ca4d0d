namespace Wobbleton.Scripts.Characters;

/// <summary>Keeps the chosen character and its group's rig in a play scene, and destroys the others.</summary>
public sealed class PersonajProba : GameScript
{
    public required IReadOnlyList<SceneObject> Person { get; init; }

    /// <summary>The rigs of the three groups.</summary>
    public required IReadOnlyList<SceneObject> Kosti { get; init; }

    protected override void OnCreate() => Kosti.KeepOnly(CharacterGroups.Of(Keys.VibrPersa.KeepChosenModel(Store, Person)));
}
