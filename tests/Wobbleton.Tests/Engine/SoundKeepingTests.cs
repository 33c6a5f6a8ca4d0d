namespace Wobbleton.Tests.Engine;

public class SoundKeepingTests
{
    /// <summary>A whisper just before a shout and just after it: each keeps its own fine steps, and a shout beyond full scale is held at it.</summary>
    [Theory]
    [InlineData(.001f, .9f)]
    [InlineData(.01f, 1.5f)]
    [InlineData(0f, .5f)]
    public void EachStretchOfASoundIsKeptAsFinelyAsItsOwnLoudnessAsks(float whisper, float shout)
    {
        const int Length = 1000;
        float Wave(int i) => (i is >= 400 and < 600 ? shout : whisper) * MathF.Sin(i * .3f);
        var sound = new Sound("whisper and shout", () => [.. Enumerable.Range(0, Length).Select(Wave)]);

        Assert.Equal(Length, sound.Length);
        for (int i = 0; i < Length; i++)
        {
            float wanted = Math.Clamp(Wave(i), -1, 1), loudest = i is >= 384 and < 640 ? Math.Min(shout, 1) : whisper;
            Assert.True(MathF.Abs(sound[i] - wanted) <= loudest / 250 + 1e-7f, $"Sample {i} is {sound[i]} where {wanted} was made.");
        }
    }

    /// <summary>
    /// Rounding each sample to eight bits would leave a hiss about 48 dB under a sound, which a low hum has no treble of its own to
    /// hide. A smooth wave keeps far finer than that, and one that no guess can follow, such as noise, to about eight bits of its loudest.
    /// </summary>
    [Theory]
    [InlineData("low hum", 1e-4f)]
    [InlineData("hum over an offset", 1e-4f)]
    [InlineData("noise", 1 / 230f)]
    [InlineData("a lone sample", 1e-4f)]
    public void ASoundIsKeptWithinItsShareOfItsLoudest(string kind, float share)
    {
        var random = new Random(7);
        float[] wave = kind switch
        {
            "low hum" => [.. Enumerable.Range(0, 3001).Select(i => .6f * MathF.Sin(i * MathF.Tau * 110 / Sound.SampleRate))],
            "hum over an offset" => [.. Enumerable.Range(0, 3001).Select(i => .5f + .01f * MathF.Sin(i * MathF.Tau * 60 / Sound.SampleRate))],
            "noise" => [.. Enumerable.Range(0, 3001).Select(_ => random.NextSingle() * 1.6f - .8f)],
            _ => [-.3f],
        };
        var sound = new Sound(kind, () => wave);

        Assert.Equal(wave.Length, sound.Length);
        float loudest = wave.Max(MathF.Abs);
        Assert.All(Enumerable.Range(0, wave.Length), i => Assert.InRange(sound[i] - wave[i], -loudest * share, loudest * share));
    }

    /// <summary>The mixer reads a sound through at any rate, and at its end a loop runs on into its start.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(.55)]
    [InlineData(1.45)]
    public void AReaderPlaysASoundAsItsSamplesStandAndWrapsToItsStart(double rate)
    {
        var random = new Random(3);
        float[] wave = [.. Enumerable.Range(0, 700).Select(i => MathF.Sin(i * .05f) * .5f + (i > 300 ? random.NextSingle() * .2f : 0))];
        var sound = new Sound("hum then rasp", () => wave);
        var reader = new SoundReader(sound);

        for (double position = .25; position < 3 * sound.Length; position += rate)
        {
            double within = position % sound.Length;
            int at = (int)within;
            float wanted = float.Lerp(sound[at], sound[(at + 1) % sound.Length], (float)(within - at));
            Assert.Equal(wanted, reader.At(within), 1e-6f);
        }
    }
}
