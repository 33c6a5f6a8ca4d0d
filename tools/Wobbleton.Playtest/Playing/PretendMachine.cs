/*
 * Plays every machine role but the screen, and keeps its state in plain members that a script can
 * set beforehand or inspect afterwards. Time stands still unless LocalNow is set, as the player
 * does before each frame.
 */
namespace Wobbleton.Playtest;

/// <summary>Stands in for the machine: keeps files in memory, has a clock that can be set, and notes what the game asked of it.</summary>
public sealed class PretendMachine(DateTime localNow) : TimeProvider, IAudio, IFileStore, IShell, ICameras, ILog
{
    public DateTime LocalNow { get; set; } = localNow;
    public Dictionary<string, byte[]> Files { get; } = [];
    public bool IsDiskFull { get; set; }
    public List<ICameraFeed> Cameras { get; } = [];
    public List<Sound> SoundsPlayed { get; } = new(4096);
    public List<Uri> Opened { get; } = [];
    public List<string> LogLines { get; } = [];
    public string? Clipboard { get; private set; }

    /// <summary>
    /// With UTC as the local zone, LocalNow reaches the game unshifted.
    /// </summary>
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    /// <summary>
    /// Must match the unit of GetTimestamp, which counts ticks.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    IReadOnlyList<string> ICameras.Devices => [.. Cameras.Select(camera => camera.Device)];

    public Platform WithScreen(IScreen screen) => new(screen, this, this, new("/data", "/cache"), this, this, this, this);

    public override DateTimeOffset GetUtcNow() => new(LocalNow.Ticks, TimeSpan.Zero);

    public override long GetTimestamp() => LocalNow.Ticks;

    void IAudio.PlayOneShot(Sound sound) => SoundsPlayed.Add(sound);

    void IAudio.KeepPlaying(IReadOnlyList<SoundSource> sources) { }

    bool IFileStore.Exists(string path) => Files.ContainsKey(path);

    byte[] IFileStore.ReadAll(string path) => Files.GetValueOrDefault(path) ?? throw new FileNotFoundException(null, path);

    /// <summary>
    /// When the disk is full the throw comes before the assignment, so an earlier file of that path
    /// survives. The array is stored itself, not a copy.
    /// </summary>
    void IFileStore.WriteAll(string path, byte[] bytes) => Files[path] = IsDiskFull ? throw new IOException("The disk is full.") : bytes;

    void IShell.Open(Uri address) => Opened.Add(address);

    void IShell.CopyText(string text) => Clipboard = text;

    /// <summary>
    /// Throws if no camera has this name.
    /// </summary>
    ICameraFeed ICameras.Open(string device) => Cameras.First(camera => camera.Device == device);

    void ILog.Info(string line) => LogLines.Add(line);

    /// <summary>
    /// Warnings share one list with information, in order of arrival and without a mark of their
    /// level.
    /// </summary>
    void ILog.Warn(string line) => LogLines.Add(line);
}
