using Wobbleton.Desktop;
using Wobbleton.Desktop.Rendering;

namespace Wobbleton.Tests.Desktop;

/// <summary>A frame that changes little is drawn and shown only where it changed, and the window shows it as if drawn whole.</summary>
[Collection(SharedDisplay.Name)]
public sealed class ShownInPartsTests
{
    private const int Frames = 30;

    /// <summary>
    /// How far a channel may differ. A software renderer enlarges the world on a fast path or a careful one, as it sees fit, and
    /// the two round apart by a few steps; what is left of an earlier frame differs by far more.
    /// </summary>
    private const int FilteringSlack = 4;

    /// <remarks>In the largest window the world is enlarged into it, and each part takes what the smoothing reaches from beyond it.</remarks>
    [Theory]
    [InlineData("0/menu", 640, 360)]
    [InlineData("0/money-bank", 640, 360)]
    [InlineData("0/yard-empty", 640, 360)]
    [InlineData("0/levels-page-1", 640, 360)]
    [InlineData("0/collections", 640, 360)]
    [InlineData("0/menu", 1920, 1080)]
    public void AWindowShownInPartsShowsEachFrameWhole(string name, int width, int height)
    {
        var view = View.Of(name).First();
        using var window = new Window(width, height, waitsForDisplay: false);
        using var renderer = new Renderer(window, SteadyWorld.Scale);
        int inParts = 0;
        ViewFrames.Run(view, renderer, Frames, frame =>
        {
            inParts += renderer.Stats.WindowDrawn < 1 ? 1 : 0;
            var whole = renderer.Read();
            var difference = PictureDifference.Between(ShownPicture.Of(window), whole);
            Assert.True(difference.Most <= FilteringSlack, $"Frame {frame}: {difference}.");
        });

        Assert.True(inParts >= Frames / 3, $"Only {inParts} of {Frames} frames were shown in parts.");
    }
}
