namespace Wobbleton.Scripts.Levels;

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
