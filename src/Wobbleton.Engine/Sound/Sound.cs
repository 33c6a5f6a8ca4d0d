namespace Wobbleton.Engine;

/// <summary>A named mono sound, synthesised when it is first needed.</summary>
public sealed class Sound(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    /// <summary>Making a sound that leaves more garbage than this is followed by a full collection.</summary>
    private const long MuchGarbage = 16 << 20;

    private readonly Lazy<StoredWave> stored = new(() => new(synthesise()));

    private Task? making;

    public string Name => name;
    public int Length => stored.Value.Length;
    public bool IsReady => stored.IsValueCreated;

    internal StoredWave Stored => stored.Value;

    /// <summary>One sample, from -1 to 1.</summary>
    public float this[int index] => stored.Value[index];

    /// <summary>Makes sounds that will be wanted soon, one after another on a worker thread, so that only one tune's scraps lie about at a time.</summary>
    public static void MakeInTurn(params Sound[] sounds) => Task.Run(() =>
    {
        foreach (var sound in sounds)
        {
            sound.MakeAhead();
            sound.making!.Wait();
        }
    });

    /// <summary>Starts synthesising on a worker thread, unless that has begun: neither the frame loop nor the audio thread can wait for a tune.</summary>
    public void MakeAhead()
    {
        if (making != null)
            return;
        var task = new Task(Make);
        if (Interlocked.CompareExchange(ref making, task, null) == null)
            task.Start();
    }

    public override string ToString() => name;

    private void Make()
    {
        // A tune or a crowd leaves many times its own size in garbage, and the runtime would otherwise keep the memory it took.
        long before = GC.GetAllocatedBytesForCurrentThread();
        _ = stored.Value;
        if (GC.GetAllocatedBytesForCurrentThread() - before > MuchGarbage)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
