using Wobbleton.Desktop;
using Wobbleton.Desktop.Rendering;

namespace Wobbleton.Tests.Desktop;

/// <summary>A still camera's world is drawn again only where it changed, and looks just as if it were drawn whole.</summary>
[Collection(SharedDisplay.Name)]
public sealed class KeptWorldTests
{
    private const int Frames = 24;

    [Theory]
    [InlineData("0/gold-wall-3")]
    [InlineData("0/money-bank")]
    [InlineData("0/yard-empty")]
    [InlineData("0/levels-park")]
    [InlineData("0/money-clicker")]
    [InlineData("0/levels-page-1")]
    [InlineData("0/menu-night")]
    public void AWorldDrawnOnlyWhereItChangedLooksAsIfDrawnWhole(string name)
    {
        var view = View.Of(name).First();
        using var window = new Window(640, 360, waitsForDisplay: false);
        using var renderer = new Renderer(window, SteadyWorld.Scale);
        var (patched, patchedFrames) = Play(view, renderer, keeps: true);
        var (whole, _) = Play(view, renderer, keeps: false);

        Assert.True(patchedFrames >= Frames / 3, $"Only {patchedFrames} of {Frames} frames kept the world.");
        for (int frame = 0; frame < Frames; frame++)
        {
            var difference = PictureDifference.Between(patched[frame], whole[frame]);
            Assert.False(difference.Shows, $"Frame {frame}: {difference}.");
        }
    }

    /// <summary>Plays the view's frames in motion, as the game does, and tells each frame's picture and how many kept the world.</summary>
    private static (List<Image2D> Pictures, int Kept) Play(View view, Renderer renderer, bool keeps)
    {
        renderer.KeepsStillWorld = keeps;
        var screen = new LazyScreen(renderer);
        var player = view.Visit(screen);
        screen.DrawsEveryFrame = true;
        var (pictures, kept) = (new List<Image2D>(Frames), 0);
        for (int frame = 0; frame < Frames; frame++)
        {
            player.Step();
            kept += renderer.Stats.WorldDrawn < 1 ? 1 : 0;
            pictures.Add(renderer.Read());
        }

        return (pictures, kept);
    }
}
