namespace Wobbleton.Scripts.Levels;

/// <summary>The rival's gate.</summary>
public sealed class Chlak2() : BarrierGate(RoadTags.Prot)
{
    /// <summary>The player's gate, hidden while this one is open.</summary>
    public required SceneObject Igrok { get; init; }

    protected override void OnSwitch(bool open) => Igrok.Shown = !open;
}
