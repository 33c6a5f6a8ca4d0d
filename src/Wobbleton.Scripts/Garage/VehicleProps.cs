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

/// <summary>Shrinks its object on request.</summary>
public sealed class RotateKoles : SceneScript
{
    /// <summary>Shrinks it to a tenth.</summary>
    public void Umench() => Node.Size = .1;
}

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
