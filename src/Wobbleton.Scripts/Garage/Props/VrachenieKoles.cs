namespace Wobbleton.Scripts.Garage;

/// <summary>Turns four wheels about their X axes.</summary>
public sealed class VrachenieKoles : SceneScript
{
    /// <summary>Degrees a frame.</summary>
    public float Vrachie { get; set; } = 1;

    public required IReadOnlyList<Node> Koleso { get; init; }

    public void Stop() => Vrachie = 0;

    public void StartVrachie() => Vrachie = 1;

    protected override void OnFrame()
    {
        for (int i = 0; i < Koleso.Count; i++)
            Koleso[i].Rotate((Vrachie, 0, 0));
    }
}
