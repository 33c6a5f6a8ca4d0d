namespace Wobbleton.Desktop.Machine;

/// <summary>Finds where this user's data and cache belong.</summary>
internal static class UserFolders
{
    public static AppFolders Find()
    {
        // SDL gives no path if it cannot make the folder. The game then plays on, and warns when it cannot save.
        string data = SDL.SDL3.SDL_GetPrefPath("", Window.Title) ?? Path.Join(Folder(Environment.SpecialFolder.LocalApplicationData), Window.Title);
        return new(Path.TrimEndingDirectorySeparator(data), Path.Join(CacheRoot(), Window.Title));
    }

    internal static string CacheRoot()
    {
        if (OperatingSystem.IsWindows())
            return Path.GetTempPath();
        if (OperatingSystem.IsMacOS())
            return Folder(Environment.SpecialFolder.InternetCache);
        return Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } set ? set : Path.Join(Folder(Environment.SpecialFolder.UserProfile), ".cache");
    }

    private static string Folder(Environment.SpecialFolder folder) => Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
