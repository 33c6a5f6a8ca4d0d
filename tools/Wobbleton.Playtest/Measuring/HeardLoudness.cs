namespace Wobbleton.Playtest;

/// <summary>
/// How loud a listener finds a stretch of sound, in LUFS: weighted as the ear hears, with its hushes left out, as broadcasters
/// level programmes. Beside it, the loudest moment and how much of the sound lies in the treble.
/// </summary>
public readonly record struct HeardLoudness(double Overall, double LoudestMoment, double TrebleShare)
{
    private const double Moment = .4;
    private const double SilenceGate = -70;
    private const double HushGate = -10;
    private const float TrebleFrom = 3000;

    public static HeardLoudness Of(ReadOnlySpan<float> samples)
    {
        var weighted = samples.ToArray();
        // A shelf that lifts what the head lets through more easily, and a cut of the rumble the ear hardly hears.
        Biquad.HighShelf(1682, 4, .7072f).Run(weighted);
        Biquad.HighPass(38.14f, .5003f).Run(weighted);

        // A sound shorter than a moment is heard as one.
        int block = Math.Min((int)(Moment * Sound.SampleRate), weighted.Length), hop = Math.Max(block / 4, 1);
        var moments = new List<double>();
        for (int start = 0; block > 0 && start + block <= weighted.Length; start += hop)
            moments.Add(MeanSquare(weighted.AsSpan(start, block)));

        double loudest = moments.Count > 0 ? moments.Max(Lufs) : double.NegativeInfinity;
        var audible = moments.Where(power => Lufs(power) > SilenceGate).ToList();
        double gate = audible.Count > 0 ? Lufs(audible.Average()) + HushGate : 0;
        var heard = audible.Where(power => Lufs(power) > gate).ToList();
        double overall = heard.Count > 0 ? Lufs(heard.Average()) : double.NegativeInfinity;

        var treble = samples.ToArray();
        Biquad.HighPass(TrebleFrom, .7071f).Run(treble);
        Biquad.HighPass(TrebleFrom, .7071f).Run(treble);
        double share = 10 * Math.Log10(MeanSquare(treble) / Math.Max(MeanSquare(samples), 1e-12));
        return new(overall, loudest, share);
    }

    public string Describe() => $"loudness {Overall:0.0} LUFS  loudest moment {LoudestMoment:0.0}  treble {TrebleShare:0.0} dB";

    private static double Lufs(double meanSquare) => -.691 + 10 * Math.Log10(Math.Max(meanSquare, 1e-12));

    private static double MeanSquare(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
            sum += sample * sample;
        return sum / Math.Max(samples.Length, 1);
    }

    /// <summary>A two-pole filter, run in place over a whole stretch.</summary>
    private sealed record Biquad(double B0, double B1, double B2, double A1, double A2)
    {
        public static Biquad HighShelf(float hertz, float decibels, float sharpness)
        {
            double gain = Math.Pow(10, decibels / 40), turn = Turn(hertz), cos = Math.Cos(turn), alpha = Math.Sin(turn) / (2 * sharpness);
            double lift = 2 * Math.Sqrt(gain) * alpha;
            return Normalised(
                gain * (gain + 1 + (gain - 1) * cos + lift), -2 * gain * (gain - 1 + (gain + 1) * cos), gain * (gain + 1 + (gain - 1) * cos - lift),
                gain + 1 - (gain - 1) * cos + lift, 2 * (gain - 1 - (gain + 1) * cos), gain + 1 - (gain - 1) * cos - lift);
        }

        public static Biquad HighPass(float hertz, float sharpness)
        {
            double turn = Turn(hertz), cos = Math.Cos(turn), alpha = Math.Sin(turn) / (2 * sharpness);
            return Normalised((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
        }

        public void Run(Span<float> samples)
        {
            double in1 = 0, in2 = 0, out1 = 0, out2 = 0;
            foreach (ref float sample in samples)
            {
                double output = B0 * sample + B1 * in1 + B2 * in2 - A1 * out1 - A2 * out2;
                (in2, in1, out2, out1) = (in1, sample, out1, output);
                sample = (float)output;
            }
        }

        private static double Turn(float hertz) => 2 * Math.PI * hertz / Sound.SampleRate;

        private static Biquad Normalised(double b0, double b1, double b2, double a0, double a1, double a2) =>
            new(b0 / a0, b1 / a0, b2 / a0, a1 / a0, a2 / a0);
    }
}
