namespace Wobbleton.Art.Audio;

public sealed partial class Wave
{
    /// <summary>Rises quickly and dies away to silence at the wave's end, like something hit or plucked.</summary>
    public Wave Struck(float attack = .002f)
    {
        float seconds = Seconds;
        return Map((sample, time) => sample * MathF.Min(time / attack, 1) * MathF.Exp(-3.5f * time / seconds) * (1 - time / seconds));
    }

    /// <summary>Fades in, holds and fades out, like something blown. Noises that overlap by their fades keep an even loudness.</summary>
    public Wave Held(float attack, float release)
    {
        float last = Seconds - Tick;
        return Map((sample, time) => sample * Ramp(time / attack) * Ramp((last - time) / release));

        static float Ramp(float share) => share >= 1 ? 1 : MathF.Sin(share * MathF.PI / 2);
    }

    /// <summary>Dips the loudness by a share, so many times a second.</summary>
    public Wave Flutter(float hertz, float depth) => Map((sample, time) => sample * (1 - depth * (.5f - .5f * MathF.Cos(MathF.Tau * hertz * time))));

    /// <summary>
    /// Shifts the wave so that it averages zero, and scales it so that its loudest sample has this level: a loop that leans to one
    /// side for minutes on end only wastes headroom. Both in one step, as a whole tune passes through here.
    /// </summary>
    public Wave CentredAtPeak(float level)
    {
        float mean = samples.Average();
        float gain = GainToPeak(level, mean);
        return Map((sample, _) => (sample - mean) * gain);
    }

    /// <summary>Shifts the wave so that it averages zero, and scales it to an average (root mean square) level, in one step.</summary>
    public Wave CentredAtLoudness(float level)
    {
        float mean = samples.Average();
        double squares = 0;
        foreach (float sample in samples)
            squares += (sample - mean) * (sample - mean);
        float gain = squares == 0 ? 1 : level / (float)Math.Sqrt(squares / samples.Length);
        return Map((sample, _) => (sample - mean) * gain);
    }

    /// <summary>Scales the wave so that its loudest sample has this level.</summary>
    public Wave Peak(float level) => this * GainToPeak(level);

    /// <summary>The gain that would bring the loudest sample, measured from a centre, to this level; 1 for silence.</summary>
    public float GainToPeak(float level, float centre = 0)
    {
        float loudest = 0;
        foreach (float sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample - centre));
        return loudest == 0 ? 1 : level / loudest;
    }

    /// <summary>Scales the wave to an average (root mean square) level, which is nearer to what the ear hears than its peak is.</summary>
    public Wave Loudness(float level) => this * GainToLoudness(level);

    /// <summary>The gain that would bring the wave to this average level.</summary>
    public float GainToLoudness(float level) => level / MathF.Sqrt(samples.Average(sample => sample * sample));
}
