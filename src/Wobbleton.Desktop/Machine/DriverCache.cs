using System.Runtime.InteropServices;

namespace Wobbleton.Desktop.Machine;

/// <summary>
/// The graphics driver keeps the shaders it compiled in a cache folder, which makes the next launch start at once. It maps an
/// index file there, and on a disk with no room behind that file the first write to it kills the process with a bus error.
/// So before the driver loads, a disk without room has the cache moved into the user's own runtime folder, which lives in
/// memory, or switched off if there is none.
/// </summary>
internal static partial class DriverCache
{
    /// <summary>The index takes over a megabyte, the game's shaders a few more, and other programs share the cache.</summary>
    private const long Room = 32 << 20;

    private const string Folder = "MESA_SHADER_CACHE_DIR", Off = "MESA_SHADER_CACHE_DISABLE", Limit = "MESA_SHADER_CACHE_MAX_SIZE";

    /// <summary>Must run before anything loads the driver, and before other threads read the environment.</summary>
    public static void Place()
    {
        if (!OperatingSystem.IsLinux() || Variable(Off) is not null)
            return;
        if (HasRoom(Variable(Folder) ?? Path.Join(UserFolders.CacheRoot(), "mesa_shader_cache")))
            return;
        // Only the user's own runtime folder will do: a folder that others can write to could hand the driver their code.
        if (Variable("XDG_RUNTIME_DIR") is { } memory && HasRoom(memory))
        {
            Set(Folder, Path.Join(memory, $"{Window.Title.ToLowerInvariant()}-shader-cache"));
            Set(Limit, "16M");
        }
        else
        {
            Set(Off, "true");
        }
    }

    private static string? Variable(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    /// <summary>Whether the disk that holds the folder, or would hold it once made, has room.</summary>
    private static bool HasRoom(string? folder)
    {
        if (folder is null)
            return false;
        try
        {
            var nearest = new DirectoryInfo(folder);
            while (nearest is { Exists: false, Parent: { } parent })
                nearest = parent;
            return new DriveInfo(nearest.FullName).AvailableFreeSpace >= Room;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>The driver reads the process's own environment, which the runtime's copy of it does not reach.</summary>
    private static void Set(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        _ = SetNative(name, value, overwrite: 1);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNative(string name, string value, int overwrite);
}
