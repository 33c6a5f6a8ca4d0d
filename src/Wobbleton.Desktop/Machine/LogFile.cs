using System.Text;

namespace Wobbleton.Desktop.Machine;

/// <summary>Writes this run's log to the console and, as far as the disk allows, to a file.</summary>
internal sealed class LogFile : ILog, IDisposable
{
    private readonly Lock writing = new();
    private FileStream? file;

    public LogFile(string path)
    {
        Path = path;
        TryDisk(() => file = new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0));
    }

    public string Path { get; }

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
