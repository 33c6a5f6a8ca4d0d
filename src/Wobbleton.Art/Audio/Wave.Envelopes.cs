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

    /// <summary>Shifts the wave so that it averages zero. A loop that leans to one side for minutes on end only wastes headroom.</summary>
    public Wave Centred()
    {
        float mean = samples.Average();
        return Map((sample, _) => sample - mean);
    }

    /// <summary>Scales the wave so that its loudest sample has this level.</summary>
    public Wave Peak(float level)
    {
        float loudest = 0;
        foreach (float sample in samples)
            if (MathF.Abs(sample) > loudest)
                loudest = MathF.Abs(sample);
        return loudest == 0 ? this : this * (level / loudest);
    }

    /// <summary>Scales the wave to an average (root mean square) level, which is nearer to what the ear hears than its peak is.</summary>
    public Wave Loudness(float level) => this * (level / MathF.Sqrt(samples.Average(sample => sample * sample)));
}
