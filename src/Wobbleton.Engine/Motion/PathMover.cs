namespace Wobbleton.Engine;

public enum SpeedMode
{
    UnitsPerSecond,

    /// <summary>The speed is the number of seconds that the whole path takes.</summary>
    SecondsForPath,
}

/// <summary>Walks its object along a route at even speed, facing the way it goes.</summary>
public class PathMover : SceneScript
{
    private readonly List<(float Distance, Action Raise)> events = [];
    private float unitsPerSecond;
    private int nextEvent;

    public Route? Path { get; init; }
    public SpeedMode Mode { get; init; }
    public bool StartsOnBegin { get; init; }

    /// <summary>Whether the end of the path leads back to its beginning.</summary>
    public bool Loops { get; init; }

    /// <summary>How far along the path the first start is; later starts are from the beginning.</summary>
    public float HeadStart { get; set; }

    /// <summary>The speed that the next start uses. Only <see cref="SetSpeed"/> changes a movement under way.</summary>
    public float Speed { get; set; }

    public float Distance { get; private set; }

    /// <summary>True from the start until the end of the path, also while paused.</summary>
    public bool IsRunning { get; private set; }

    public bool IsPaused { get; private set; }
    public bool IsPlaying => IsRunning && !IsPaused;

    /// <summary>How fast the object is really moving, in units a second of game time.</summary>
    public float Pace => IsPlaying ? unitsPerSecond : 0;

    /// <summary>Adds a call for when the object passes a distance along the path.</summary>
    public void At(float distance, Action raise) =>
        events.Insert(events.Count(earlier => earlier.Distance <= distance), (distance, raise));

    public void AtEnd(Action raise) => At(Path!.Length, raise);

    /// <summary>Starts over from the beginning.</summary>
    public void Start()
    {
        if (Path == null)
        {
            OnMissingPath();
            return;
        }

        (Distance, HeadStart, nextEvent, IsRunning, IsPaused) = (HeadStart, 0, 0, true, false);
        SetSpeed(Speed);
        Node.JumpTo(Path.PoseAt(Distance));
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void SetSpeed(float speed)
    {
        Speed = speed;
        unitsPerSecond = speed <= 0 ? 0 : Mode == SpeedMode.UnitsPerSecond ? speed : (Path?.Length ?? 0) / speed;
    }

    protected internal override void OnBegin()
    {
        if (StartsOnBegin)
            Start();
    }

    protected virtual void OnMissingPath() => Log.Warn($"{Owner.Name} has no path to follow.");

    internal void Advance(float seconds)
    {
        if (Pace * seconds == 0)
            return;
        Distance = MathF.Min(Distance + Pace * seconds, Path!.Length);
        Node.Pose = Path.PoseAt(Distance);
        IsRunning = Distance < Path.Length;
        while (nextEvent < events.Count && events[nextEvent].Distance <= Distance)
            events[nextEvent++].Raise();
        if (Loops && !IsRunning)
            Start();
    }
}
