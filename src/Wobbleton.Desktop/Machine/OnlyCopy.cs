namespace Wobbleton.Desktop.Machine;

/// <summary>Keeps a second game from writing over the first one's save.</summary>
internal static class OnlyCopy
{
    /// <summary>Holds a lock file, which the system frees however the process ends. A folder that takes no file needs no lock.</summary>
    public static IDisposable? Claim(string folder)
    {
        string path = Path.Join(folder, "running.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new CannotStartException("Wobbleton is already running.");
        }
        catch (Exception fault) when (DiskFiles.IsDiskFault(fault))
        {
            return null;
        }
    }
}
