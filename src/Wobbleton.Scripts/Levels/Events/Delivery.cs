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

/// <summary>The zone in which a delivery is handed over and paid.</summary>
public sealed class ZadaniaVipol : GameScript
{
    public const float Reward = 500;

    private readonly FrameTimer timem = new(3);
    private bool reached;

    /// <summary>Raised when the reward is paid, for the scene's celebration.</summary>
    public event Action? Delivered;

    /// <summary>The goal's markers, which go three seconds after it is reached.</summary>
    public required IReadOnlyList<SceneObject> Zad { get; init; }

    protected override void OnZoneEnter(Contact other)
    {
        if (other.Tag != RoadTags.Car)
            return;
        reached = true;
        if (Store.Get(Zadania.Prinal) != 1)
            return;
        Store.Set(Zadania.Prinal, -1);
        Point.Add(Reward);
        Delivered?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!reached || !timem.RunsOut(Clock.FrameDelta))
            return;
        reached = false;
        foreach (var marker in Zad)
            marker.Destroy();
    }
}

/// <summary>Picks who waits with the delivery.</summary>
public sealed class BotPodvoz : GameScript
{
    public required IReadOnlyList<SceneObject> Bot { get; init; }

    protected override void OnBegin() => Bot.KeepOnly(Rng.RangeInt(1, Bot.Count + 1) - 1);
}
