using Wobbleton.Desktop;

namespace Wobbleton.Playtest;

/// <summary>Takes the picture of every view.</summary>
public static class Shots
{
    /// <summary>Long enough for a panel to have popped in.</summary>
    private const double SettleSeconds = .5;

    public static void Write(string folder, string? scene, int width = ScreenLayout.Width, int height = ScreenLayout.Height)
    {
        using var window = new Window(width, height, waitsForDisplay: false);
        var screen = new LazyScreen(new(window));
        foreach (var view in View.Of(scene))
        {
            view.Visit(screen).Wait(SettleSeconds);
            Save(screen.Read(), Path.Join(folder, $"{view}.png"));
        }
    }

    public static void Save(Image2D picture, string path)
    {
        new DiskFiles().WriteAll(Path.GetFullPath(path), Png.Encode(picture));
        Console.WriteLine(path);
    }
}
