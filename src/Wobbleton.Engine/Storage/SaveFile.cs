namespace Wobbleton.Engine;

/// <summary>Keeps a store on disk: loads the last good copy, and writes changes off the frame loop.</summary>
public sealed class SaveFile
{
    /// <summary>Leaves the other half of the promised second for the disk.</summary>
    private static readonly TimeSpan WriteInterval = TimeSpan.FromSeconds(.5);

    private readonly string path;
    private readonly ILog log;
    private readonly TimeProvider time;
    private Task writing = Task.CompletedTask;
    private long lastWriteStarted;
    private long savedVersion;
    private bool failing;

    public SaveFile(string path, ILog log, TimeProvider time)
    {
        (this.path, this.log, this.time) = (path, log, time);
        Store = new(Load());
        lastWriteStarted = time.GetTimestamp();
    }

    public PreferenceStore Store { get; }

    private string PreviousPath => path + ".previous";

    /// <summary>Call between frames. Starts a write if there is something new and the last one is long enough ago.</summary>
    public void Tend()
    {
        if (writing.IsCompleted && savedVersion != Store.Version && time.GetElapsedTime(lastWriteStarted) >= WriteInterval)
            StartWriting();
    }

    /// <summary>Writes the last whole frame's state and waits for the disk.</summary>
    public void Flush()
    {
        writing.Wait();
        if (savedVersion != Store.Version)
            Write(Store.TakeSnapshot(), Store.Version);
    }

    private void StartWriting()
    {
        lastWriteStarted = time.GetTimestamp();
        var (snapshot, version) = (Store.TakeSnapshot(), Store.Version);
        writing = Task.Run(() => Write(snapshot, version));
    }

    private void Write(Snapshot snapshot, long version)
    {
        try
        {
            DiskFiles.Replace(path, SnapshotJson.Write(snapshot), keepOldAs: PreviousPath);
            (savedVersion, failing) = (version, false);
        }
        catch (Exception fault) when (DiskFiles.IsDiskFault(fault))
        {
            if (!failing)
                log.Warn($"Progress cannot be saved for now and will be tried again: {fault.Message}");
            failing = true;
        }
    }

    private Snapshot? Load()
    {
        List<string> damaged = [];
        var snapshot = Read(path, damaged) ?? Read(PreviousPath, damaged);
        if (damaged.Count > 0)
            log.Warn($"The save was damaged ({string.Join("; ", damaged)}); {(snapshot == null ? "starting a new game" : "using the previous good copy")}.");
        return snapshot;
    }

    private static Snapshot? Read(string file, List<string> damaged)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            if (SnapshotJson.Read(File.ReadAllBytes(file)) is { } snapshot)
                return snapshot;
            string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
            File.Move(file, aside);
            damaged.Add($"moved aside to {aside}");
        }
        catch (Exception fault) when (DiskFiles.IsDiskFault(fault))
        {
            damaged.Add(fault.Message);
        }

        return null;
    }
}
