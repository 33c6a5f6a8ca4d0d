namespace Wobbleton.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly record struct Wait(float GameSeconds, bool UntilDrawn)
{
    public static Wait NextFrame => default;

    /// <summary>Goes on once the current frame has been drawn.</summary>
    public static Wait EndOfFrame => new(0, true);

    public static Wait Seconds(float seconds) => new(seconds, false);
}

/// <summary>The routines of one scene: iterators that are resumed when their wait is over.</summary>
internal sealed class Routines
{
    /// <summary>Lets three frames of 1/60 s count as 0.05 s in spite of rounding.</summary>
    private const double Slack = 1e-5;

    private readonly List<Routine> running = [];

    public void Start(Component host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps.GetEnumerator());
        running.Add(routine);
        routine.Resume(host.Owner.Scene!.Game.Clock);
    }

    public void StopAll(Component host)
    {
        foreach (var routine in running)
            routine.Stopped |= routine.Host == host;
    }

    public void Advance(Clock clock)
    {
        for (int i = 0; i < running.Count; i++)
        {
            var routine = running[i];
            if (routine.IsOver || routine.UntilDrawn || routine.WaitingSince == clock.Frame)
                continue;
            routine.SecondsLeft -= clock.FrameDelta;
            if (routine.SecondsLeft <= Slack)
                routine.Resume(clock);
        }

        running.RemoveAll(static routine => routine.IsOver);
    }

    public void FinishFrame(Clock clock)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i] is { IsOver: false, UntilDrawn: true } routine)
                routine.Resume(clock);
    }

    private sealed class Routine(Component host, IEnumerator<Wait> steps)
    {
        public Component Host => host;
        public bool Stopped { get; set; }
        public double SecondsLeft { get; set; }
        public long WaitingSince { get; private set; }
        public bool UntilDrawn => steps.Current.UntilDrawn;
        public bool IsOver => Stopped || host.Owner.IsDestroyed;

        public void Resume(Clock clock)
        {
            if (steps.MoveNext())
                (SecondsLeft, WaitingSince) = (steps.Current.GameSeconds, clock.Frame);
            else
                Stopped = true;
        }
    }
}
