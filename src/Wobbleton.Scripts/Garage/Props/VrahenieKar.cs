namespace Wobbleton.Scripts.Garage;

/// <summary>Turns its object like a turntable.</summary>
public sealed class VrahenieKar : SceneScript
{
    private const float PinningRate = .5f;

    /// <summary>Degrees a frame.</summary>
    public float Ras { get; init; } = .1f;

    /// <summary>A child of the world that is held at the origin while the turning is fast.</summary>
    public required Node Bot { get; init; }

    protected override void OnFrame()
    {
        Node.Rotate((0, Ras, 0));
        if (Ras >= PinningRate)
            Bot.Position = default;
    }
}
