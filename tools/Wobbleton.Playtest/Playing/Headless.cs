namespace Wobbleton.Playtest;

/// <summary>Starts the real game with no window.</summary>
public static class Headless
{
    public static Player Start(Action<PreferenceStore>? save = null) => Start(new Setup { Save = save });

    public static Player Start(string scene, Action<PreferenceStore>? save = null) => Start(new Setup { Scene = scene, Save = save });

    public static Player Start(Setup setup) => new(setup, new BlindScreen());
}

/// <summary>A small screen that draws nothing. Each capture is one flat colour that tells which frame it was taken in.</summary>
public sealed class BlindScreen : IScreen
{
    private long frame;

    public (int Width, int Height) Size { get; set; } = (320, 180);

    /// <summary>Called in place of drawing, to look at what a frame would show.</summary>
    public Action<RunningGame>? Drawing { get; set; }

    public void Draw(RunningGame game)
    {
        frame = game.Clock.Frame;
        Drawing?.Invoke(game);
    }

    public Image2D Read()
    {
        var picture = new Image2D(Size.Width, Size.Height);
        Array.Fill(picture.Pixels, (byte)frame);
        return picture;
    }
}
