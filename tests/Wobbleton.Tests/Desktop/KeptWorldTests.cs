/*
 * Plays the same view twice through one renderer, first with the still world kept between frames
 * and then with it drawn whole, and compares the two runs.
 */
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
        int patchedFrames = 0;
        renderer.KeepsStillWorld = true;
        // A frame counts as patched when less than the whole world was drawn for it.
        var patched = ViewFrames.Play(view, renderer, Frames, stats => patchedFrames += stats.WorldDrawn < 1 ? 1 : 0);
        renderer.KeepsStillWorld = false;
        var whole = ViewFrames.Play(view, renderer, Frames, _ => { });

        // At least 8 of the 24 frames must have been patched; without this, a renderer that drew
        // everything each time would pass the comparison unnoticed.
        Assert.True(patchedFrames >= Frames / 3, $"Only {patchedFrames} of {Frames} frames kept the world.");
        ViewFrames.AssertAlike(patched, whole);
    }
}
