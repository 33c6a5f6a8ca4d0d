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
            if (routine.IsOver || routine.UntilDrawn)
                continue;
            if (!routine.IsTimed)
            {
                if (routine.WaitingSince != clock.Frame)
                    routine.Resume(clock);
                continue;
            }

            // A wait begun in this frame has counted what was left of it from its moment on.
            if (routine.WaitingSince != clock.Frame)
                routine.SecondsLeft -= clock.FrameDelta;

            // A wait that the frame overshoots resumes at the moment it ran out, and the next wait counts from there,
            // so that a routine keeps to its seconds at any frame rate.
            while (routine is { IsOver: false, IsTimed: true } && routine.SecondsLeft <= Slack)
            {
                clock.MomentShare = clock.FrameDelta > 0 ? (float)Math.Clamp(-routine.SecondsLeft / clock.FrameDelta, 0, 1) : 0;
                routine.Resume(clock);
            }

            clock.MomentShare = null;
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

        /// <summary>Whether it waits for some seconds, rather than for a frame.</summary>
        public bool IsTimed => steps.Current.GameSeconds > 0;
        public bool IsOver => Stopped || host.Owner.IsDestroyed;

        public void Resume(Clock clock)
        {
            if (steps.MoveNext())
                (SecondsLeft, WaitingSince) = (IsTimed ? steps.Current.GameSeconds - clock.AfterMoment : 0, clock.Frame);
            else
                Stopped = true;
        }
    }
}
