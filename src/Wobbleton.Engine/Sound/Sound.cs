namespace Wobbleton.Engine;

/// <summary>A named mono sound, synthesised when it is first needed.</summary>
public sealed class Sound(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    /// <summary>Making a sound that leaves more garbage than this is followed by a full collection.</summary>
    private const long MuchGarbage = 16 << 20;

    private readonly Lazy<Samples> samples = new(() => new(synthesise()));

    private Task? making;

    public string Name => name;
    public int Length => samples.Value.Length;
    public bool IsReady => samples.IsValueCreated;

    /// <summary>One sample, from -1 to 1.</summary>
    public float this[int index] => samples.Value[index];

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
        _ = samples.Value;
        if (GC.GetAllocatedBytesForCurrentThread() - before > MuchGarbage)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>
    /// Eight bits to a sample, each stretch of them scaled to its own loudest. What that rounds off lies about 48 dB under what
    /// plays at that moment, which hides it, and the tunes weigh half of what sixteen bits would.
    /// </summary>
    private sealed class Samples
    {
        private const int StretchShift = 6;

        private readonly sbyte[] steps;
        private readonly float[] scales;

        public Samples(float[] wave)
        {
            steps = new sbyte[wave.Length];
            scales = new float[(wave.Length >> StretchShift) + 1];
            for (int stretch = 0; stretch < scales.Length; stretch++)
            {
                int start = stretch << StretchShift;
                var part = wave.AsSpan(start, Math.Min(1 << StretchShift, wave.Length - start));
                float loudest = 0;
                foreach (float sample in part)
                    loudest = MathF.Max(loudest, MathF.Abs(sample));
                float scale = scales[stretch] = MathF.Min(loudest, 1) / sbyte.MaxValue;
                for (int i = 0; i < part.Length && scale > 0; i++)
                    steps[start + i] = (sbyte)MathF.Round(Math.Clamp(part[i] / scale, -sbyte.MaxValue, sbyte.MaxValue));
            }
        }

        public int Length => steps.Length;

        public float this[int index] => steps[index] * scales[index >> StretchShift];
    }
}
