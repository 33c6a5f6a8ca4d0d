namespace Wobbleton.Scripts.Garage;

/// <summary>Turns five children of the world to face back along Z on request.</summary>
public sealed class VremaTarantas : SceneScript
{
    public required IReadOnlyList<Node> Pla { get; init; }

    /// <summary>Lines them up.</summary>
    public void Isprav()
    {
        foreach (var each in Pla)
            each.Angles = (0, 180, 0);
    }
}
