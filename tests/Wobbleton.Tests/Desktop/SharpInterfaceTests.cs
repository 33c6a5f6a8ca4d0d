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
        var (sharp, sharpCalls) = Play(view, renderer, sharpens: true);
        var (smooth, smoothCalls) = Play(view, renderer, sharpens: false);

        Assert.True(sharpCalls > smoothCalls, "No quad was drawn sharp.");
        for (int frame = 0; frame < Frames; frame++)
        {
            var difference = PictureDifference.Between(sharp[frame], smooth[frame]);
            Assert.False(difference.Shows, $"Frame {frame}: {difference}.");
        }
    }

    /// <summary>Plays the view's first frames, as its widgets pop in, and tells each frame's picture and the draws they took.</summary>
    private static (List<Image2D> Pictures, int Calls) Play(View view, Renderer renderer, bool sharpens)
    {
        renderer.SharpensInterface = sharpens;
        var screen = new LazyScreen(renderer);
        var player = view.Visit(screen);
        screen.DrawsEveryFrame = true;
        var (pictures, calls) = (new List<Image2D>(Frames), 0);
        for (int frame = 0; frame < Frames; frame++)
        {
            player.Step();
            calls += renderer.Stats.Calls;
            pictures.Add(renderer.Read());
        }

        return (pictures, calls);
    }
}
