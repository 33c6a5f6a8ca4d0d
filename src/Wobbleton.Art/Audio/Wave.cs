namespace Wobbleton.Art.Audio;

/// <summary>
/// A stretch of sound in the making. Start from a tone or a noise, shape and filter it, then layer with <c>+</c> and set levels with <c>*</c>.
/// Every step returns a new wave. Times are in seconds and pitches in hertz.
/// </summary>
public sealed partial class Wave(float[] samples)
{
    private const float Tick = 1f / Sound.SampleRate;

    public float[] Samples => samples;
    public float Seconds => samples.Length * Tick;

    /// <summary>A tone whose pitch follows a curve over time. Overtones are the strengths of the second, third and later harmonics.</summary>
    public static Wave Tone(Func<float, float> hertzAt, float seconds, params ReadOnlySpan<float> overtones)
    {
        var made = new float[Count(seconds)];
        double turn = 0;
        for (int i = 0; i < made.Length; i++)
        {
            // Each harmonic follows from the two below it, which spares a sine apiece.
            var (harmonic, cosine) = MathF.SinCos((float)turn * MathF.Tau);
            float below = 0;
            float sum = harmonic;
            foreach (float strength in overtones)
            {
                (below, harmonic) = (harmonic, 2 * cosine * harmonic - below);
                sum += harmonic * strength;
            }

            made[i] = sum;
            turn += hertzAt(i * Tick) * Tick;
            turn -= Math.Floor(turn);
        }

        return new(made);
    }

    public static Wave Tone(float hertz, float seconds, params ReadOnlySpan<float> overtones) => Tone(_ => hertz, seconds, overtones);

    public static Wave Slide(float from, float to, float seconds, params ReadOnlySpan<float> overtones) =>
        Tone(time => Between(from, to, time / seconds), seconds, overtones);

    /// <summary>White noise, the same each time for the same seed.</summary>
    public static Wave Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        return new Wave(new float[Count(seconds)]).Map((_, _) => random.NextSingle() * 2 - 1);
    }

    /// <summary>Lays waves over each other, each from its own start time.</summary>
    public static Wave Mix(IEnumerable<(float Start, Wave Wave)> layers)
    {
        var placed = layers.Select(layer => (At: Count(layer.Start), layer.Wave.Samples)).ToList();
        var sum = new float[placed.Select(layer => layer.At + layer.Samples.Length).DefaultIfEmpty().Max()];
        foreach (var (at, layer) in placed)
            Add(layer, sum.AsSpan(at));
        return new(sum);
    }

    /// <summary>
    /// Lays waves over each other like <see cref="Mix"/>, each at its own gain, but adds each as soon as it is made, so that only one
    /// need be kept beside the sum. For a few long waves, such as a tune's parts: the sum grows only when a wave runs past its end.
    /// </summary>
    public static Wave MixInTurn(IEnumerable<(float Start, Wave Wave, float Gain)> layers)
    {
        var sum = Array.Empty<float>();
        foreach (var (start, layer, gain) in layers)
        {
            int at = Count(start);
            if (at + layer.Samples.Length > sum.Length)
                Array.Resize(ref sum, at + layer.Samples.Length);
            Add(layer.Samples, sum.AsSpan(at), gain);
        }

        return new(sum);
    }

    /// <summary>Waves at an even beat, each made from its number.</summary>
    public static Wave Series(int count, float gap, Func<int, Wave> make) => Mix(Enumerable.Range(0, count).Select(i => (i * gap, make(i))));

    /// <summary>Waves strewn unevenly over a time, each made from a chance value between 0 and 1: drops, sparks, claps.</summary>
    public static Wave Scatter(int count, float seconds, Func<float, Wave> make)
    {
        var random = new Random(count);
        return Mix(Enumerable.Range(0, count).Select(i => ((i + random.NextSingle()) * seconds / count, make(random.NextSingle()))));
    }

    public static Wave operator +(Wave one, Wave other) => Mix([(0, one), (0, other)]);

    public static Wave operator *(Wave wave, float gain)
    {
        // Waves never change, so one at its own level may stand for itself.
        if (gain == 1)
            return wave;
        var scaled = new float[wave.Samples.Length];
        Add(wave.Samples, scaled, gain);
        return new(scaled);
    }

    public Wave After(float seconds) => Mix([(seconds, this)]);

    /// <summary>Folds whatever rings on past the given length back onto the start, so that the wave loops without a seam.</summary>
    public Wave Wrapped(float seconds)
    {
        var loop = new float[Count(seconds)];
        for (int lap = 0; lap < samples.Length; lap += loop.Length)
            Add(samples.AsSpan(lap, Math.Min(loop.Length, samples.Length - lap)), loop);
        return new(loop);
    }

    /// <summary>Works on several samples at once, as a tune is mostly made by adding.</summary>
    private static void Add(ReadOnlySpan<float> layer, Span<float> sum, float gain = 1)
    {
        int i = 0;
        for (; i + Vector<float>.Count <= layer.Length; i += Vector<float>.Count)
            (new Vector<float>(sum[i..]) + new Vector<float>(layer[i..]) * gain).CopyTo(sum[i..]);
        for (; i < layer.Length; i++)
            sum[i] += layer[i] * gain;
    }

    private static int Count(float seconds) => (int)MathF.Round(seconds * Sound.SampleRate);

    /// <summary>The ear hears ratios, so pitches travel by equal ratios.</summary>
    private static float Between(float from, float to, float share) => from == to ? from : from * MathF.Pow(to / from, share);

    /// <summary>Changes each sample in order, given its value and its time.</summary>
    private Wave Map(Func<float, float, float> change)
    {
        var changed = new float[samples.Length];
        for (int i = 0; i < changed.Length; i++)
            changed[i] = change(samples[i], i * Tick);
        return new(changed);
    }
}
