namespace Wobbleton.Art.Audio;

public sealed partial class Wave
{
    private const float RoomTail = .6f;

    public Wave LowPass(float hertz) => LowPass(hertz, hertz);

    /// <summary>Muffles what lies above a pitch that slides over the wave's length.</summary>
    public Wave LowPass(float from, float to) => Filter(from, to, sharpness: .7f, bandOnly: false);

    /// <summary>Keeps what lies near a pitch that slides over the wave's length. Sharpness 1 is a breath and 10 nearly a whistle.</summary>
    public Wave Band(float from, float to, float sharpness) => Filter(from, to, sharpness, bandOnly: true);

    public Wave Echo(float delay, float strength) => Series(4, delay, repeat => this * MathF.Pow(strength, repeat));

    /// <summary>Adds the soft ring of a room: .1 is a hint and .4 a hall.</summary>
    public Wave InRoom(float strength)
    {
        var muffled = Mix([(0, LowPass(3500)), (Seconds + RoomTail, new([]))]).Samples;
        var ring = new float[muffled.Length];

        // The walls' distances, in samples, share no factor, so that no one pitch stands out.
        foreach (int wall in (int[])[1031, 1327, 1523, 1801, 2111])
        {
            float kept = MathF.Pow(.004f, wall * Tick / RoomTail);
            var bounce = new float[wall];
            for (int i = 0, at = 0; i < ring.Length; i++)
            {
                ring[i] += bounce[at];
                bounce[at] = muffled[i] - bounce[at] * kept;
                at = at + 1 < wall ? at + 1 : 0;
            }
        }

        return this + new Wave(ring).Smeared(281).Smeared(97) * (strength / 3);
    }

    /// <summary>Blurs distinct echoes into a wash without colouring them.</summary>
    private Wave Smeared(int delay)
    {
        var smeared = new float[samples.Length];
        for (int i = 0; i < smeared.Length; i++)
            smeared[i] = -.6f * samples[i] + (i < delay ? 0 : samples[i - delay] + .6f * smeared[i - delay]);
        return new(smeared);
    }

    /// <summary>A two-pole state-variable filter, which stays stable while its pitch slides.</summary>
    private Wave Filter(float from, float to, float sharpness, bool bandOnly)
    {
        const int retuneEvery = 32;
        var filtered = new float[samples.Length];
        float tuning = 0, scale = 0, bandState = 0, lowState = 0;
        for (int i = 0; i < filtered.Length; i++)
        {
            if (i % retuneEvery == 0)
            {
                tuning = MathF.Tan(MathF.PI * Tick * MathF.Min(Between(from, to, (float)i / filtered.Length), Sound.SampleRate * .45f));
                scale = 1 / (1 + tuning * (tuning + 1 / sharpness));
            }

            float band = (bandState + tuning * (samples[i] - lowState)) * scale;
            float low = lowState + tuning * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            filtered[i] = bandOnly ? band / sharpness : low;
        }

        return new(filtered);
    }
}
