namespace Wobbleton.Scripts.Garage;

/// <summary>Shrinks its object on request.</summary>
public sealed class RotateKoles : SceneScript
{
    /// <summary>Shrinks it to a tenth.</summary>
    public void Umench() => Node.Size = .1;
}
