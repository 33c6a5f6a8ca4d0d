using Wobbleton.Desktop.Rendering;

namespace Wobbleton.Playtest;

/// <summary>Draws only the frames that are looked at, so that a long drive to a view takes no time.</summary>
public sealed class LazyScreen(Renderer renderer) : IScreen
{
    private RunningGame? undrawn;

    public bool DrawsEveryFrame { get; set; }
    public (int Width, int Height) Size => renderer.Size;

    public void Draw(RunningGame game)
    {
        undrawn = DrawsEveryFrame ? null : game;
        if (DrawsEveryFrame)
            renderer.Draw(game);
    }

    public Image2D Read()
    {
        if (undrawn != null)
            renderer.Draw(undrawn);
        return renderer.Read();
    }
}
