namespace Wobbleton.Engine;

public enum SpeedMode
{
    UnitsPerSecond,

    /// <summary>The speed is the number of seconds that the whole path takes.</summary>
    SecondsForPath,
}

/// <summary>
/// Walks its object along a route at even speed, or slowing evenly to a stop, facing the way it goes. A change made at a
/// moment within a frame, such as a tap's, holds from that moment, so that the walk is exact at any frame rate.
/// </summary>
public class PathMover : SceneScript
{
    private readonly List<(float Distance, Action Raise)> events = [];
    private float unitsPerSecond;

    /// <summary>Units a second that the pace loses each second, until it stands still.</summary>
    private float slowing;

    private int nextEvent;

    /// <summary>The frame that the walk has been reckoned in, the share of it still to walk, and the distance walked so far in it.</summary>
    private long frame = -1;

    private float shareLeft, walked;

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

    /// <summary>How fast the object is really moving at the moment being handled, in units a second of game time.</summary>
    public float Pace
    {
        get
        {
            CatchUp();
            return IsPlaying ? unitsPerSecond : 0;
        }
    }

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
        walked = 0;
        Node.JumpTo(Path.PoseAt(Distance));
    }

    public void Pause()
    {
        CatchUp();
        IsPaused = true;
    }

    public void Resume()
    {
        CatchUp();
        IsPaused = false;
    }

    public void SetSpeed(float speed)
    {
        CatchUp();
        (Speed, slowing) = (speed, 0);
        unitsPerSecond = speed <= 0 ? 0 : Mode == SpeedMode.UnitsPerSecond ? speed : (Path?.Length ?? 0) / speed;
    }

    /// <summary>Lets the pace fall evenly from what it is now to a standstill over some seconds.</summary>
    public void SlowToStop(float seconds)
    {
        CatchUp();
        if (seconds > 0)
            slowing = unitsPerSecond / seconds;
        else
            SetSpeed(0);
    }

    protected internal override void OnBegin()
    {
        if (StartsOnBegin)
            Start();
    }

    protected virtual void OnMissingPath() => Log.Warn($"{Owner.Name} has no path to follow.");

    internal void Advance(float seconds)
    {
        OpenFrame();
        float distance = walked + Walk(shareLeft * seconds);
        (shareLeft, walked) = (0, 0);
        if (distance == 0)
            return;
        Distance = MathF.Min(Distance + distance, Path!.Length);
        Node.Pose = Path.PoseAt(Distance);
        IsRunning = Distance < Path.Length;
        while (nextEvent < events.Count && events[nextEvent].Distance <= Distance)
            events[nextEvent++].Raise();
        if (Loops && !IsRunning)
            Start();
    }

    /// <summary>Walks the part of this frame up to the moment being handled, at the pace that held until then.</summary>
    private void CatchUp()
    {
        if (Owner?.Scene == null)
            return;
        OpenFrame();
        float share = Game.Clock.MomentShare ?? 1;
        if (share >= shareLeft)
            return;
        walked += Walk((shareLeft - share) * Game.Clock.FrameDelta);
        shareLeft = share;
    }

    private void OpenFrame()
    {
        if (frame != Game.Clock.Frame)
            (frame, shareLeft, walked) = (Game.Clock.Frame, 1, 0);
    }

    /// <summary>The distance walked in some seconds from the point reckoned to, which brings the pace up to date.</summary>
    private float Walk(float seconds)
    {
        if (!IsPlaying || seconds <= 0)
            return 0;
        if (slowing == 0)
            return unitsPerSecond * seconds;
        float slowed = MathF.Min(seconds, unitsPerSecond / slowing);
        float distance = (unitsPerSecond - slowing * slowed / 2) * slowed;
        unitsPerSecond -= slowing * slowed;
        if (slowed < seconds || unitsPerSecond <= 0)
            (unitsPerSecond, slowing) = (0, 0);
        Speed = unitsPerSecond <= 0 ? 0 : Mode == SpeedMode.UnitsPerSecond ? unitsPerSecond : Path!.Length / unitsPerSecond;
        return distance;
    }
}
