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
        var muffled = LowPass(3500).Samples;
        var ring = new float[Count(Seconds + RoomTail)];

        // The walls' distances, in samples, share no factor, so that no one pitch stands out.
        foreach (int wall in (int[])[1031, 1327, 1523, 1801, 2111])
        {
            float kept = MathF.Pow(.004f, wall * Tick / RoomTail);
            var bounce = new float[wall];
            for (int i = 0, at = 0; i < ring.Length; i++)
            {
                ring[i] += bounce[at];
                bounce[at] = (i < muffled.Length ? muffled[i] : 0) - bounce[at] * kept;
                at = at + 1 < wall ? at + 1 : 0;
            }
        }

        // All in one array: a whole tune passes through here.
        Smear(ring, 281);
        Smear(ring, 97);
        for (int i = 0; i < ring.Length; i++)
            ring[i] = ring[i] * strength / 3 + (i < samples.Length ? samples[i] : 0);
        return new(ring);
    }

    /// <summary>Blurs distinct echoes into a wash without colouring them.</summary>
    private static void Smear(float[] echoes, int delay)
    {
        var delayed = new float[delay];
        for (int i = 0; i < echoes.Length; i++)
        {
            float dry = echoes[i];
            echoes[i] = delayed[i % delay] - .6f * dry;
            delayed[i % delay] = dry + .6f * echoes[i];
        }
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
