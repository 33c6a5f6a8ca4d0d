namespace Wobbleton.Scripts.Garage;

/// <summary>Shows the chosen race car's model, and the points balance in full.</summary>
public sealed class TarantasPerekluc : GameScript
{
    private float point;

    public required IReadOnlyList<SceneObject> Tarantas { get; init; }
    public required UiLabel PointText { get; init; }

    protected override void OnBegin() => Tarantas.ShowOnly(GarageKeys.Vibrtarantasa.Chosen(Store));

    protected override void OnFrame()
    {
        PointText.SetNumber(point);
        point = Point.Value;
    }
}
