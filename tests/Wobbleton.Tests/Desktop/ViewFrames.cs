using Wobbleton.Desktop.Rendering;

namespace Wobbleton.Tests.Desktop;

/// <summary>A view's first frames as a renderer draws them, in motion as the game plays them, to be told apart from another way of drawing them.</summary>
internal static class ViewFrames
{
    /// <summary>Visits the view and tells each frame's picture, handing each frame's figures to <paramref name="eachFrame"/>.</summary>
    public static List<Image2D> Play(View view, Renderer renderer, int frames, Action<DrawStats> eachFrame)
    {
        var pictures = new List<Image2D>(frames);
        Run(view, renderer, frames, _ =>
        {
            eachFrame(renderer.Stats);
            pictures.Add(renderer.Read());
        });
        return pictures;
    }

    /// <summary>Visits the view and plays its frames, telling <paramref name="afterEach"/> each frame's number once it is drawn.</summary>
    public static void Run(View view, Renderer renderer, int frames, Action<int> afterEach)
    {
        var screen = new LazyScreen(renderer);
        var player = view.Visit(screen);
        screen.DrawsEveryFrame = true;
        for (int frame = 0; frame < frames; frame++)
        {
            player.Step();
            afterEach(frame);
        }
    }

    /// <summary>Fails at the first frame whose two pictures differ visibly.</summary>
    public static void AssertAlike(List<Image2D> one, List<Image2D> other)
    {
        Assert.Equal(one.Count, other.Count);
        for (int frame = 0; frame < one.Count; frame++)
        {
            var difference = PictureDifference.Between(one[frame], other[frame]);
            Assert.False(difference.Shows, $"Frame {frame}: {difference}.");
        }
    }
}
