namespace Wobbleton.Engine;

/// <summary>
/// A wave kept in about eight bits a sample, which halves what sixteen would weigh. Each stretch of it is kept as the steps by which
/// it strays from where its last two samples were heading, scaled to the boldest of those steps. Synthesised sounds are mostly
/// smooth, so the steps are far smaller than the samples: what rounding them adds to a tune or a machine lies 70 dB or more under
/// it, where rounding the samples themselves left a hiss through the whole treble under 50 dB down, which a muffled engine or a quiet
/// bar has no treble of its own to hide. A stretch of noise, which no guess follows, keeps its samples.
/// </summary>
internal sealed class StoredWave
{
    public const int StretchShift = 7;
    public const int StretchLength = 1 << StretchShift;

    /// <summary>The scale of a stretch's steps rises by an eighth of an octave a notch.</summary>
    private const float NotchesAnOctave = 8;

    private const int MostNotches = byte.MaxValue;

    private readonly sbyte[] steps;
    private readonly Stretch[] stretches;

    public StoredWave(float[] wave)
    {
        steps = new sbyte[wave.Length];
        stretches = new Stretch[(wave.Length + StretchLength - 1) >> StretchShift];
        var made = new float[StretchLength];
        var clamped = new float[StretchLength];
        for (int index = 0; index < stretches.Length; index++)
        {
            int start = index << StretchShift;
            var part = clamped.AsSpan(0, Math.Min(StretchLength, wave.Length - start));
            for (int i = 0; i < part.Length; i++)
                part[i] = Math.Clamp(wave[start + i], -1, 1);
            stretches[index] = Finest(part, steps.AsSpan(start, part.Length), made);
        }
    }

    public int Length => steps.Length;

    /// <summary>One sample; a stretch is made afresh up to it, so <see cref="SoundReader"/> is the way to play a sound through.</summary>
    public float this[int index]
    {
        get
        {
            Span<float> stretch = stackalloc float[StretchLength];
            int start = index >> StretchShift << StretchShift;
            Decode(index >> StretchShift, stretch[..(index - start + 1)]);
            return stretch[index - start];
        }
    }

    /// <summary>Makes a stretch's first samples, as many as <paramref name="into"/> holds.</summary>
    public void Decode(int index, Span<float> into)
    {
        var stretch = stretches[index];
        Rebuild(stretch, steps.AsSpan(index << StretchShift, into.Length), into);
    }

    /// <summary>A stretch's first sample, which needs none before it.</summary>
    public float First(int index) => stretches[index].First * stretches[index].Scale;

    /// <summary>Tries each guess with the finest scale at which its steps fit, and keeps the one that ends finest.</summary>
    private static Stretch Finest(ReadOnlySpan<float> wave, Span<sbyte> keep, Span<float> made)
    {
        Stretch finest = default;
        Span<sbyte> tried = stackalloc sbyte[wave.Length];
        for (var guess = Guess.None; guess <= Guess.Line; guess++)
        {
            float boldest = 0;
            for (int i = Given(guess); i < wave.Length; i++)
                boldest = MathF.Max(boldest, MathF.Abs(wave[i] - Guessed(guess, wave, i)));
            int notches = boldest == 0 ? MostNotches : Math.Clamp((int)MathF.Floor(-MathF.Log2(boldest / sbyte.MaxValue) * NotchesAnOctave), 0, MostNotches);

            // Rounding may push a step a little past the boldest guessed from the wave itself, and then the scale is raised a notch.
            Stretch stored;
            while (!TryStore(wave, tried, made, new(guess, (byte)notches, 0, 0), out stored))
                notches--;
            if (guess == Guess.None || stored.Notches > finest.Notches)
            {
                finest = stored;
                tried.CopyTo(keep);
            }
        }

        return finest;
    }

    /// <summary>Rounds each step against the samples as they will be rebuilt, so that rounding never gathers; fails if one does not fit.</summary>
    private static bool TryStore(ReadOnlySpan<float> wave, Span<sbyte> tried, Span<float> made, Stretch plan, out Stretch stretch)
    {
        float scale = plan.Scale;
        int given = Math.Min(Given(plan.Guess), wave.Length);
        Span<short> firsts = [0, 0];
        stretch = plan;
        for (int i = 0; i < given; i++)
        {
            float kept = MathF.Round(wave[i] / scale);
            if (MathF.Abs(kept) > short.MaxValue)
                return false;
            (firsts[i], made[i], tried[i]) = ((short)kept, kept * scale, 0);
        }

        for (int i = given; i < wave.Length; i++)
        {
            float guessed = Guessed(plan.Guess, made, i);
            float step = MathF.Round((wave[i] - guessed) / scale);
            if (MathF.Abs(step) > sbyte.MaxValue)
                return false;
            (tried[i], made[i]) = ((sbyte)step, guessed + step * scale);
        }

        stretch = plan with { First = firsts[0], Second = firsts[1] };
        return true;
    }

    private static void Rebuild(Stretch stretch, ReadOnlySpan<sbyte> steps, Span<float> into)
    {
        float scale = stretch.Scale;
        int given = Math.Min(Given(stretch.Guess), into.Length);
        if (given > 0)
            into[0] = stretch.First * scale;
        if (given > 1)
            into[1] = stretch.Second * scale;
        for (int i = given; i < into.Length; i++)
            into[i] = Guessed(stretch.Guess, into, i) + steps[i] * scale;
    }

    /// <summary>Where the samples before this one were heading: nowhere, staying put, or on in a straight line.</summary>
    private static float Guessed(Guess guess, ReadOnlySpan<float> samples, int i) => guess switch
    {
        Guess.None => 0,
        Guess.Level => samples[i - 1],
        _ => 2 * samples[i - 1] - samples[i - 2],
    };

    /// <summary>How many samples a guess needs before its first; those are kept whole.</summary>
    private static int Given(Guess guess) => guess == Guess.Line ? 2 : 1;

    private static float ScaleAt(byte notches) => MathF.Pow(2, -notches / NotchesAnOctave);

    private enum Guess : byte
    {
        None,
        Level,
        Line,
    }

    /// <summary>How a stretch is rebuilt: its guess, the scale of its steps, and its first samples at sixteen bits in those steps.</summary>
    private readonly record struct Stretch(Guess Guess, byte Notches, short First, short Second)
    {
        public float Scale => ScaleAt(Notches);
    }
}
