namespace Wobbleton.Engine;

/// <summary>Real files, each replaced whole or not at all.</summary>
public sealed class DiskFiles : IFileStore
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] ReadAll(string path) => File.ReadAllBytes(path);

    public void WriteAll(string path, byte[] bytes) => Replace(path, bytes, keepOldAs: null);

    /// <summary>Whether an exception means a full disk, a missing right or the like, rather than a bug.</summary>
    public static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    internal static void Replace(string path, byte[] bytes, string? keepOldAs)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string fresh = path + ".tmp";
        using (var file = new FileStream(fresh, FileMode.Create, FileAccess.Write))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        if (keepOldAs != null && File.Exists(path))
            File.Replace(fresh, path, keepOldAs);
        else
            File.Move(fresh, path, overwrite: true);
    }
}
