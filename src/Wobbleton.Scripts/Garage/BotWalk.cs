namespace Wobbleton.Scripts.Garage;

/// <summary>Keeps the chosen race car's model and destroys the others.</summary>
public sealed class BotWalk : GameScript
{
    public required IReadOnlyList<SceneObject> Tarantas { get; init; }

    protected override void OnCreate() => GarageKeys.Vibrtarantasa.KeepChosenModel(Store, Tarantas);
}
