namespace Wobbleton.Art.Audio;

public sealed partial class Wave
{
    private const float RoomTail = .6f;
    private const float LowPassSharpness = .7f;

    public Wave LowPass(float hertz) => LowPass(hertz, hertz);

    /// <summary>Muffles what lies above a pitch that slides over the wave's length.</summary>
    public Wave LowPass(float from, float to) => Filter(from, to, LowPassSharpness, bandOnly: false);

    /// <summary>Keeps what lies near a pitch that slides over the wave's length. Sharpness 1 is a breath and 10 nearly a whistle.</summary>
    public Wave Band(float from, float to, float sharpness) => Filter(from, to, sharpness, bandOnly: true);

    public Wave Echo(float delay, float strength) => Series(4, delay, repeat => this * MathF.Pow(strength, repeat));

    /// <summary>Adds the soft ring of a room: .1 is a hint and .4 a hall.</summary>
    public Wave InRoom(float strength)
    {
        // The walls' distances, in samples, share no factor, so that no one pitch stands out.
        int[] walls = [1031, 1327, 1523, 1801, 2111];
        var bounces = walls.Select(wall => new float[wall]).ToArray();
        var kept = walls.Select(wall => MathF.Pow(.004f, wall * Tick / RoomTail)).ToArray();
        var at = new int[walls.Length];

        // A whole tune passes through here, so the muffled sound is made as it is heard and never kept.
        var muffler = new StateVariableFilter(3500, 3500, LowPassSharpness, samples.Length);
        var ring = new float[Count(Seconds + RoomTail)];
        for (int i = 0; i < ring.Length; i++)
        {
            float muffled = i < samples.Length ? muffler.Next(samples[i], i).Low : 0;
            for (int wall = 0; wall < walls.Length; wall++)
            {
                ref float bounce = ref bounces[wall][at[wall]];
                ring[i] += bounce;
                bounce = muffled - bounce * kept[wall];
                at[wall] = at[wall] + 1 < walls[wall] ? at[wall] + 1 : 0;
            }
        }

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

    private Wave Filter(float from, float to, float sharpness, bool bandOnly)
    {
        var filter = new StateVariableFilter(from, to, sharpness, samples.Length);
        var filtered = new float[samples.Length];
        for (int i = 0; i < filtered.Length; i++)
        {
            var (band, low) = filter.Next(samples[i], i);
            filtered[i] = bandOnly ? band / sharpness : low;
        }

        return new(filtered);
    }

    /// <summary>A two-pole state-variable filter, which stays stable while its pitch slides. It takes a wave of a known length a sample at a time.</summary>
    private struct StateVariableFilter(float from, float to, float sharpness, int length)
    {
        private const int RetuneEvery = 32;
        private float tuning, scale, bandState, lowState;

        /// <summary>Filters the sample at an index, which must come one after another from the first.</summary>
        public (float Band, float Low) Next(float sample, int index)
        {
            if (index % RetuneEvery == 0)
            {
                tuning = MathF.Tan(MathF.PI * Tick * MathF.Min(Between(from, to, (float)index / length), Sound.SampleRate * .45f));
                scale = 1 / (1 + tuning * (tuning + 1 / sharpness));
            }

            float band = (bandState + tuning * (sample - lowState)) * scale;
            float low = lowState + tuning * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            return (band, low);
        }
    }
}
