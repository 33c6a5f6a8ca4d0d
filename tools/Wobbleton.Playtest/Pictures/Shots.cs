/*
 * Visits views one after another and saves what each shows. One window and renderer serve the
 * whole run, but every view starts a new player, so no game state carries over. The frames on the
 * way go to a lazy screen, which draws just the last of them when it is read.
 */
using Wobbleton.Desktop;
using Wobbleton.Desktop.Rendering;

namespace Wobbleton.Playtest;

/// <summary>Takes the picture of every view.</summary>
public static class Shots
{
    /// <summary>Long enough for a panel to have popped in.</summary>
    private const double SettleSeconds = .5;

    /// <summary>
    /// A view's text is its scene, a slash and its name, so pictures land in a folder per scene.
    /// </summary>
    public static void Write(string folder, string? scene, int width = ScreenLayout.Width, int height = ScreenLayout.Height) =>
        Write(View.Of(scene), view => Path.Join(folder, $"{view}.png"), width, height);

    /// <summary>Takes one picture of each scene as it opens.</summary>
    public static void WriteScenes(string folder) => Write(
        Scenes.SceneList.All.Select(scene => new View(scene.Name, new() { Scene = scene.Name })),
        view => Path.Join(folder, $"{view.Name}.png"), ScreenLayout.Width, ScreenLayout.Height);

    private static void Write(IEnumerable<View> views, Func<View, string> pathOf, int width, int height)
    {
        using var window = new Window(width, height, waitsForDisplay: false);
        using var renderer = new Renderer(window);
        var screen = new LazyScreen(renderer);
        foreach (var view in views)
        {
            // Waiting has to come before the read, which draws the game as it then stands.
            view.Visit(screen).Wait(SettleSeconds);
            Save(screen.Read(), pathOf(view));
        }
    }

    public static void Save(Image2D picture, string path)
    {
        new DiskFiles().WriteAll(Path.GetFullPath(path), Png.Encode(picture));
        Console.WriteLine(path);
    }
}
