namespace Wobbleton.Scripts.Levels;

/// <summary>The player's gate.</summary>
public sealed class Chlak() : BarrierGate(RoadTags.Car)
{
    /// <summary>The rival's gate, hidden while this one is open.</summary>
    public required SceneObject Prot { get; init; }

    /// <summary>What holds the rival back while this gate is open.</summary>
    public required SceneObject StopProt { get; init; }

    protected override void OnSwitch(bool open) => (Prot.Shown, StopProt.Shown) = (!open, open);
}
