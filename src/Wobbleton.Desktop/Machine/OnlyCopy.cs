namespace Wobbleton.Desktop.Machine;

/// <summary>A second copy of the game was started, and has asked the first to come to the front.</summary>
internal sealed class AlreadyRunningException() : Exception("Wobbleton is already running.");

/// <summary>Keeps a second game from writing over the first one's save. The second leaves a note that has the first show itself.</summary>
internal sealed class OnlyCopy : IDisposable
{
    private const string NoteName = "come-to-front";

    private readonly FileStream held;
    private readonly FileSystemWatcher? notes;
    private int isCalled;

    private OnlyCopy(FileStream held, string folder)
    {
        this.held = held;
        try
        {
            notes = new(folder, NoteName) { NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite };
            notes.Created += (_, note) => Answer(note.FullPath);
            notes.Changed += (_, note) => Answer(note.FullPath);
            notes.EnableRaisingEvents = true;
        }
        catch (Exception fault) when (DiskFiles.IsDiskFault(fault))
        {
            // A system out of folder watches cannot pass the note on, and the window stays where it is.
            notes?.Dispose();
            notes = null;
        }
    }

    /// <summary>Holds a lock file, which the system frees however the process ends. A folder that takes no file needs no lock.</summary>
    public static OnlyCopy? Claim(string folder)
    {
        string path = Path.Join(folder, "running.lock");
        try
        {
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), folder);
        }
        catch (IOException) when (File.Exists(path))
        {
            LeaveNote(folder);
            throw new AlreadyRunningException();
        }
        catch (Exception fault) when (DiskFiles.IsDiskFault(fault))
        {
            return null;
        }
    }

    /// <summary>Whether a second copy has asked for the window since this was last asked.</summary>
    public bool TakeCall() => Interlocked.Exchange(ref isCalled, 0) == 1;

    public void Dispose()
    {
        notes?.Dispose();
        held.Dispose();
    }

    private static void LeaveNote(string folder)
    {
        try
        {
            File.WriteAllText(Path.Join(folder, NoteName), $"{Environment.ProcessId}");
        }
        catch (Exception fault) when (DiskFiles.IsDiskFault(fault))
        {
            // The first copy stays where it is; the player is still told.
        }
    }

    private void Answer(string note)
    {
        Interlocked.Exchange(ref isCalled, 1);
        try
        {
            File.Delete(note);
        }
        catch (Exception fault) when (DiskFiles.IsDiskFault(fault))
        {
            // An old note is only written over by the next.
        }
    }
}
