namespace Wobbleton.Engine;

/// <summary>Everything the game asks of the machine. A window supplies one set, the windowless player another.</summary>
public sealed record Platform(
    IScreen Screen, IAudio Audio, IFileStore Files, AppFolders Folders, IShell Shell, ICameras Cameras, ILog Log, TimeProvider Time);

/// <summary>Where saved data and throw-away files go.</summary>
public sealed record AppFolders(string Persistent, string Cache);

public interface IScreen
{
    /// <summary>The size in pixels.</summary>
    (int Width, int Height) Size { get; }

    void Draw(RunningGame game);

    /// <summary>The frame that has just been drawn.</summary>
    Image2D Read();
}

public interface IAudio
{
    void PlayOneShot(Sound sound);

    /// <summary>Called every frame: the audible ones of these sources loop, and any other loop fades out.</summary>
    void KeepPlaying(IReadOnlyList<SoundSource> sources);
}

public interface IFileStore
{
    bool Exists(string path);

    byte[] ReadAll(string path);

    /// <summary>Replaces the file whole or not at all.</summary>
    void WriteAll(string path, byte[] bytes);
}

/// <summary>The desktop around the window.</summary>
public interface IShell
{
    void Open(Uri address);

    void CopyText(string text);
}

/// <summary>The machine's video cameras.</summary>
public interface ICameras
{
    IReadOnlyList<string> Devices { get; }

    ICameraFeed Open(string device);
}

public interface ICameraFeed
{
    string Device { get; }

    /// <summary>The newest picture; none while stopped, starting or not permitted.</summary>
    Image2D? Picture { get; }

    void Play();

    void Stop();
}

public interface ILog
{
    void Info(string line);

    void Warn(string line);
}
