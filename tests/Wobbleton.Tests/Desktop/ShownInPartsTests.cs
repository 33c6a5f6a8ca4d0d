using Wobbleton.Desktop;
using Wobbleton.Desktop.Rendering;

namespace Wobbleton.Tests.Desktop;

/// <summary>A frame that changes little is drawn and shown only where it changed, and the window shows it as if drawn whole.</summary>
[Collection(SharedDisplay.Name)]
public sealed class ShownInPartsTests
{
    private const int Frames = 30;

    [Theory]
    [InlineData("0/menu")]
    [InlineData("0/money-bank")]
    [InlineData("0/yard-empty")]
    [InlineData("0/levels-page-1")]
    [InlineData("0/collections")]
    public void AWindowShownInPartsShowsEachFrameWhole(string name)
    {
        var view = View.Of(name).First();
        using var window = new Window(640, 360, waitsForDisplay: false);
        using var renderer = new Renderer(window, SteadyWorld.Scale);
        var screen = new LazyScreen(renderer);
        var player = view.Visit(screen);
        screen.DrawsEveryFrame = true;
        int inParts = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            player.Step();
            inParts += renderer.Stats.WindowDrawn < 1 ? 1 : 0;
            var whole = renderer.Read();
            var difference = PictureDifference.Between(ShownPicture.Of(window), whole);
            Assert.False(difference.Shows, $"Frame {frame}: {difference}.");
        }

        Assert.True(inParts >= Frames / 3, $"Only {inParts} of {Frames} frames were shown in parts.");
    }
}
