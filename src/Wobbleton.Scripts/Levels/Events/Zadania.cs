namespace Wobbleton.Scripts.Levels;

/// <summary>The zone in which a delivery is accepted by waiting five seconds in all.</summary>
public sealed class Zadania : GameScript
{
    /// <summary>1 while a delivery is on board, otherwise -1.</summary>
    public static readonly Key<int> Prinal = new("prinal");

    private readonly FrameTimer timem = new(5);
    private bool waiting;

    /// <summary>The countdown's display.</summary>
    public required SceneObject Otschet { get; init; }

    /// <summary>The countdown's number.</summary>
    public required UiLabel Taimera { get; init; }

    protected override void OnBegin() => Store.Set(Prinal, -1);

    protected override void OnZoneEnter(Contact other)
    {
        if (other.Tag == RoadTags.Car)
            Otschet.Shown = waiting = true;
    }

    protected override void OnZoneExit(Contact other)
    {
        if (other.Tag == RoadTags.Car)
            Otschet.Shown = waiting = false;
    }

    protected override void OnFrame()
    {
        Taimera.SetNumber(MathF.Round(timem.Left));
        if (!waiting || !timem.RunsOut(Clock.FrameDelta))
            return;
        Otschet.Shown = waiting = false;
        Store.Set(Prinal, 1);
    }
}
