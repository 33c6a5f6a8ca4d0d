using Wobbleton.Art.Audio;
using Wobbleton.Desktop.Audio;

namespace Wobbleton.Tests.Desktop;

public class MixerTests
{
    [Fact]
    public void ASoundAlonePassesUntouchedAndAPileOfThemIsSqueezedShortOfFullScale()
    {
        var mixer = new Mixer();
        float[] tap = [.. Enumerable.Range(0, Sounds.Tap.Length).Select(index => Sounds.Tap[index])];
        var output = new float[tap.Length];
        mixer.PlayOneShot(Sounds.Tap);
        mixer.Mix(output);
        Assert.Equal(tap, output);

        _ = Sounds.Crash.Length;
        for (int i = 0; i < 40; i++)
            mixer.PlayOneShot(Sounds.Crash);
        mixer.Mix(output);
        Assert.InRange(output.Max(MathF.Abs), .7f, .98f);
    }
}
