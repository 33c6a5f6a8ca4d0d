using System.Text;

namespace Wobbleton.Desktop.Machine;

/// <summary>Writes this run's log to the console and, as far as the disk allows, to a file, keeping the last run's beside it.</summary>
internal sealed class LogFile : ILog, IDisposable
{
    private readonly Lock writing = new();
    private FileStream? file;

    public LogFile(string folder)
    {
        (Path, PreviousPath) = (System.IO.Path.Join(folder, "log.txt"), System.IO.Path.Join(folder, "previous-log.txt"));

        // What went wrong last time is often why the player starts again.
        if (File.Exists(Path))
            TryDisk(() => File.Move(Path, PreviousPath, overwrite: true));
        TryDisk(() => file = new(Path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0));
    }

    public string Path { get; }

    public string PreviousPath { get; }

    public void Info(string line) => Write(Console.Out, line);

    public void Warn(string line) => Write(Console.Error, line);

    public void Dispose() => file?.Dispose();

    private static void TryDisk(Action write)
    {
        try
        {
            write();
        }
        catch (Exception fault) when (DiskFiles.IsDiskFault(fault))
        {
            // The console still gets every line.
        }
    }

    private void Write(TextWriter console, string line)
    {
        lock (writing)
        {
            console.WriteLine(line);
            TryDisk(() => file?.Write(Encoding.UTF8.GetBytes(line + Environment.NewLine)));
        }
    }
}
