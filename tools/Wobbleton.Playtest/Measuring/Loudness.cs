namespace Wobbleton.Playtest;

/// <summary>What a stretch of recorded sound measures: how loud it is, whether it leans off zero, and whether it clips.</summary>
public readonly record struct Loudness(float Peak, float Rms, float Offset, int Clipped, float BoldestStep)
{
    /// <summary>The mixer keeps its sum a decibel under full scale, so a sample above that has been cut off.</summary>
    private const float FullScale = .9f;

    private const float Audible = .003f;

    public static Loudness Of(ReadOnlySpan<float> samples)
    {
        double squares = 0, sum = 0;
        float peak = 0, boldest = 0;
        int clipped = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float sample = samples[i];
            (squares, sum, peak) = (squares + sample * sample, sum + sample, MathF.Max(peak, MathF.Abs(sample)));
            clipped += MathF.Abs(sample) >= FullScale ? 1 : 0;
            if (i > 0)
                boldest = MathF.Max(boldest, MathF.Abs(sample - samples[i - 1]));
        }

        int count = Math.Max(samples.Length, 1);
        return new(peak, (float)Math.Sqrt(squares / count), (float)(sum / count), clipped, boldest);
    }

    /// <summary>How long it is until a hundredth of a second is loud enough to hear over the quiet between scenes.</summary>
    public static double SecondsToSound(ReadOnlySpan<float> samples)
    {
        const int block = Sound.SampleRate / 100;
        int start = 0;
        while (start + block <= samples.Length && Of(samples.Slice(start, block)).Rms < Audible)
            start += block;
        return (double)start / Sound.SampleRate;
    }

    public string Describe(string name) =>
        $"{name,-52} peak {Peak:0.000}  RMS {Rms:0.000}  offset {Offset:0.0000}  clipped {Clipped}  boldest step {BoldestStep:0.000}";
}
