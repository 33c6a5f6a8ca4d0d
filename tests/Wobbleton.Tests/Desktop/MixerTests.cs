/*
 * Mixes sounds into a buffer and compares it with their own samples, to show that a sound alone is
 * raised by one constant gain while many at once are limited.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Desktop.Audio;

namespace Wobbleton.Tests.Desktop;

public class MixerTests
{
    [Fact]
    public void ASoundAloneIsOnlyLiftedAndAPileOfThemIsHeldADecibelUnderFullScale()
    {
        var mixer = new Mixer();
        float[] tap = [.. Enumerable.Range(0, Sounds.Tap.Length).Select(index => Sounds.Tap[index])];
        var output = new float[tap.Length];
        mixer.PlayOneShot(Sounds.Tap);
        mixer.Mix(output);
        // The gain is worked out from the two peaks; checking each sample against it then shows
        // that the shape of the sound is untouched.
        float level = output.Max(MathF.Abs) / tap.Max(MathF.Abs);
        Assert.InRange(level, 2, 4);
        Assert.All(tap.Zip(output), pair => Assert.Equal(pair.First * level, pair.Second, .0001f));

        _ = Sounds.Crash.Length;
        for (int i = 0; i < 40; i++)
            mixer.PlayOneShot(Sounds.Crash);
        mixer.Mix(output);
        // One decibel under full scale is 10^(-1/20), about .891. The lower bound makes sure the
        // limiter does not press the pile down further than it must.
        Assert.InRange(output.Max(MathF.Abs), .8f, MathF.Pow(10, -1 / 20f));
    }

    public static TheoryData<string> Repeating => [.. Music.All.Concat(Loops.All).Select(sound => sound.Name)];

    /// <summary>A tune or a machine that went over the ceiling on its own would have the limiter pumping under it all the time it plays.</summary>
    [Theory]
    [MemberData(nameof(Repeating))]
    public void ATuneOrALoopAloneIsNeverHeldDown(string name)
    {
        var sound = Music.All.Concat(Loops.All).Single(sound => sound.Name == name);
        var mixer = new Mixer();
        var output = new float[sound.Length];
        mixer.PlayOneShot(sound);
        mixer.Mix(output);

        float level = output.Max(MathF.Abs) / Enumerable.Range(0, sound.Length).Max(index => MathF.Abs(sound[index]));
        Assert.InRange(output.Max(MathF.Abs), .2f, MathF.Pow(10, -1 / 20f));
        Assert.InRange(level, 2, 4);
        // Checks each 97th sample, which spreads the comparison over the whole length without an
        // assertion for each sample of a long tune.
        Assert.All(Enumerable.Range(0, sound.Length).Where(index => index % 97 == 0), index => Assert.Equal(sound[index] * level, output[index], .0001f));
    }
}
