/*
 * Plays one view twice through the same renderer, first with sharpened quads and then without, and
 * compares the two runs frame by frame. ViewFrames visits the view anew for each run, so both show
 * the same frames.
 */
using Wobbleton.Desktop;
using Wobbleton.Desktop.Rendering;

namespace Wobbleton.Tests.Desktop;

/// <summary>The interface's quads that are drawn from their nearest texels look just as they do drawn smoothly, popping in or still.</summary>
[Collection(SharedDisplay.Name)]
public sealed class SharpInterfaceTests
{
    private const int Frames = 12;

    [Theory]
    [InlineData("0/menu", 640, 360)]
    [InlineData("0/money-clicker-shop", 640, 360)]
    [InlineData("0/levels-page-1", 1000, 1000)]
    [InlineData("1/driving", 1280, 720)]
    public void SharpQuadsLookAsIfDrawnSmoothly(string name, int width, int height)
    {
        var view = View.Of(name).First();
        using var window = new Window(width, height, waitsForDisplay: false);
        using var renderer = new Renderer(window, SteadyWorld.Scale);
        var (sharpCalls, smoothCalls) = (0, 0);
        renderer.SharpensInterface = true;
        var sharp = ViewFrames.Play(view, renderer, Frames, stats => sharpCalls += stats.Calls);
        renderer.SharpensInterface = false;
        var smooth = ViewFrames.Play(view, renderer, Frames, stats => smoothCalls += stats.Calls);

        // Sharpening shows as extra draw calls. Without this check, two smooth runs would be alike
        // too and the test would prove nothing.
        Assert.True(sharpCalls > smoothCalls, "No quad was drawn sharp.");
        ViewFrames.AssertAlike(sharp, smooth);
    }
}
