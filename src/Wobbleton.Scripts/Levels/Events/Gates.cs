namespace Wobbleton.Scripts.Levels;

/// <summary>A barrier gate, whose arms are open while a vehicle with its tag is in it.</summary>
public abstract class BarrierGate(string tag) : GameScript
{
    public const string Opens = "Chlak1", Closes = "Chlak2";

    public required IReadOnlyList<ClipPlayer> Arms { get; init; }

    protected override void OnZoneEnter(Contact other) => Pass(other, open: true);

    protected override void OnZoneExit(Contact other) => Pass(other, open: false);

    protected abstract void OnSwitch(bool open);

    private void Pass(Contact other, bool open)
    {
        if (other.Tag != tag)
            return;
        foreach (var arm in Arms)
            arm.Play(open ? Opens : Closes);
        OnSwitch(open);
    }
}

/// <summary>The player's gate.</summary>
public sealed class Chlak() : BarrierGate(RoadTags.Car)
{
    /// <summary>The rival's gate, hidden while this one is open.</summary>
    public required SceneObject Prot { get; init; }

    /// <summary>What holds the rival back while this gate is open.</summary>
    public required SceneObject StopProt { get; init; }

    protected override void OnSwitch(bool open) => (Prot.Shown, StopProt.Shown) = (!open, open);
}

/// <summary>The rival's gate.</summary>
public sealed class Chlak2() : BarrierGate(RoadTags.Prot)
{
    /// <summary>The player's gate, hidden while this one is open.</summary>
    public required SceneObject Igrok { get; init; }

    protected override void OnSwitch(bool open) => Igrok.Shown = !open;
}

/// <summary>Picks the rival's look.</summary>
public sealed class ProtivnikRandom : GameScript
{
    public required IReadOnlyList<SceneObject> Transport { get; init; }

    protected override void OnBegin() => Transport[Rng.RangeInt(1, Transport.Count + 1) - 1].Show();
}

/// <summary>Keeps the rival's scene frozen until the first tap.</summary>
public sealed class ProtivnikPers : GameScript
{
    protected override void OnBegin() => Clock.TimeScale = 0;
}
