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
