using Wobbleton.Desktop;
using Wobbleton.Desktop.Rendering;

namespace Wobbleton.Tests.Desktop;

/// <summary>Frames that are not weighed, as while the shaders warm up, leave the world its pixels however dear they are.</summary>
[Collection(SharedDisplay.Name)]
public sealed class WeighedWorldTests
{
    /// <summary>Longer than the world's scale weighs its frames over, with time to spare.</summary>
    private const int Frames = 50;

    /// <summary>Slower than any display, so that the frames are behind it.</summary>
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(30);

    [Fact]
    public void OnlyWeighedFramesMakeTheWorldSmaller()
    {
        var view = View.Of("1/driving").First();
        using var window = new Window(ScreenLayout.Width, ScreenLayout.Height, waitsForDisplay: false);

        // On one core, a frame of the software renderer costs many times what the display allows.
        using var renderer = new Renderer(window, new WorldScale(cores: 1)) { WeighsWorld = false };
        var unweighed = SizesIn(view, renderer);
        renderer.WeighsWorld = true;
        var weighed = SizesIn(view, renderer);

        Assert.All(unweighed, size => Assert.Equal((ScreenLayout.Width, ScreenLayout.Height), size));
        Assert.True(weighed[^1].Width < ScreenLayout.Width, $"The weighed world kept {weighed[^1]}.");
    }

    private static List<(int Width, int Height)> SizesIn(View view, Renderer renderer)
    {
        List<(int Width, int Height)> sizes = [];
        ViewFrames.Play(view, renderer, Frames, _ =>
        {
            sizes.Add(renderer.WorldSize);
            Thread.Sleep(Pause);
        });
        return sizes;
    }
}
