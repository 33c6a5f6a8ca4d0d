namespace Wobbleton.Desktop;

/// <summary>Stands in for the renderer, which needs the window, so that the first scene can be built while the window opens.</summary>
internal sealed class LateScreen : IScreen
{
    private IScreen? renderer;

    /// <summary>Until the renderer comes, the size that the window opens at.</summary>
    public (int Width, int Height) Size => renderer?.Size ?? (ScreenLayout.Width, ScreenLayout.Height);

    public void Attach(IScreen screen) => renderer = screen;

    public void Draw(RunningGame game) => Renderer.Draw(game);

    public Image2D Read() => Renderer.Read();

    private IScreen Renderer => renderer ?? throw new InvalidOperationException("Nothing is drawn before the window has opened.");
}
