namespace Wobbleton.Engine;

/// <summary>The repeated calls of one scene. A call with no delay runs after the next drawn frame, whatever the time scale.</summary>
internal sealed class Scheduler
{
    private readonly List<Entry> entries = [];

    public void Repeat(Component host, Action call, float delay, float period) =>
        entries.Add(new(host, call, period, host.Owner.Scene!.Game.Clock.Frame) { SecondsLeft = delay });

    public void Advance(Clock clock)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (entry.Host.Owner.IsDestroyed || entry.MadeInFrame == clock.Frame)
                continue;
            entry.SecondsLeft -= clock.FrameDelta;
            if (entry.SecondsLeft > 0)
                continue;
            entry.SecondsLeft += entry.Period;
            entry.Call();
        }
    }

    private sealed record Entry(Component Host, Action Call, float Period, long MadeInFrame)
    {
        public float SecondsLeft { get; set; }
    }
}
