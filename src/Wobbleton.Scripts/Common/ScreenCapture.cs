namespace Wobbleton.Scripts.Common;

/// <summary>Photographs the screen into a PNG file, and reads such files back. It is the host that its captures run on.</summary>
public sealed class ScreenCapture : GameScript
{
    private IFileStore Files => Game.Platform.Files;

    /// <summary>Where a numbered photo is kept: 0 to 8 hang in the hall of fame, 9 is the last traffic violation.</summary>
    public string PhotoPath(int number) => $"{Game.Platform.Folders.Persistent}/img{number}.png";

    /// <summary>Captures the next frame, without the given layers. <paramref name="done"/> then learns whether the file was written.</summary>
    public void Generate(string? path, IReadOnlyList<Widget>? layers = null, float scale = 1, Action<bool>? done = null)
    {
        if (!string.IsNullOrEmpty(path))
            StartRoutine(Thumbnail1(path, layers ?? [], Math.Clamp(scale, .1f, 1), done));
    }

    /// <summary>The picture in a file; none if it is missing, and none with a log line if it cannot be read.</summary>
    public Image2D? LoadImage2D(string path)
    {
        if (!Files.Exists(path))
            return null;
        try
        {
            if (Png.Decode(Files.ReadAll(path)) is { } picture)
                return picture;
            Log.Warn($"{path} is not a picture.");
        }
        catch (Exception fault) when (DiskFiles.IsDiskFault(fault))
        {
            Log.Warn($"{path} cannot be read: {fault.Message}");
        }

        return null;
    }

    /// <summary>Writes a picture as PNG, or logs why it could not.</summary>
    public static bool TryWrite(Platform platform, string path, Image2D picture)
    {
        try
        {
            platform.Files.WriteAll(path, Png.Encode(picture));
            return true;
        }
        catch (Exception fault) when (DiskFiles.IsDiskFault(fault))
        {
            platform.Log.Warn($"{path} cannot be written: {fault.Message}");
            return false;
        }
    }

    /// <summary>The capture itself. Its waits count drawn frames, so it also completes while the game is frozen.</summary>
    private IEnumerable<Wait> Thumbnail1(string path, IReadOnlyList<Widget> layers, float scale, Action<bool>? done)
    {
        yield return Wait.NextFrame;
        foreach (var layer in layers)
            layer.IsDrawn = false;
        yield return Wait.EndOfFrame;
        var picture = Game.Platform.Screen.Read();
        foreach (var layer in layers)
            layer.IsDrawn = true;
        // A photo is of the scene: the banner's strip along the foot of the window is no part of it.
        var layout = Game.Layout;
        if (layout.BottomStrip > 0)
            picture = picture.Top((int)MathF.Round(layout.SceneArea.Size.Y * layout.Scale));
        if (scale < 1)
            picture = picture.Resized((int)(scale * picture.Width), (int)(scale * picture.Height));
        bool written = TryWrite(Game.Platform, path, picture);
        if (written)
            Log.Info($"{this} --> Создано изображение ({picture.Width}x{picture.Height}) по адресу: {path}");
        done?.Invoke(written);
    }
}
