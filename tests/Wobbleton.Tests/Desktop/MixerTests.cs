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
        float level = output.Max(MathF.Abs) / tap.Max(MathF.Abs);
        Assert.InRange(level, 2, 4);
        Assert.All(tap.Zip(output), pair => Assert.Equal(pair.First * level, pair.Second, .0001f));

        _ = Sounds.Crash.Length;
        for (int i = 0; i < 40; i++)
            mixer.PlayOneShot(Sounds.Crash);
        mixer.Mix(output);
        Assert.InRange(output.Max(MathF.Abs), .8f, MathF.Pow(10, -1 / 20f));
    }
}
