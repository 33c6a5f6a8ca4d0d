using Wobbleton.Scenes;

namespace Wobbleton.Desktop;

/// <summary>
/// A scene's first build is mostly the runtime loading and preparing the code it runs, and takes ten times as long as the next
/// one. While the window opens, a helper thread builds the first scene and runs a frame of it against a machine that keeps
/// nothing, so that the real build finds that work done.
/// </summary>
internal sealed class FirstSceneRehearsal : IScreen, IAudio, IFileStore, IShell, ICameras, ILog
{
    private FirstSceneRehearsal()
    {
    }

    (int Width, int Height) IScreen.Size => (1280, 720);

    IReadOnlyList<string> ICameras.Devices => [];

    public static void Begin(string scene) =>
        new Thread(() => new FirstSceneRehearsal().Run(scene)) { IsBackground = true, Name = "First scene rehearsal" }.Start();

    void IScreen.Draw(RunningGame game)
    {
    }

    Image2D IScreen.Read() => throw new NotSupportedException();

    void IAudio.PlayOneShot(Sound sound)
    {
    }

    void IAudio.KeepPlaying(IReadOnlyList<SoundSource> sources)
    {
    }

    bool IFileStore.Exists(string path) => false;

    byte[] IFileStore.ReadAll(string path) => throw new FileNotFoundException(null, path);

    void IFileStore.WriteAll(string path, byte[] bytes)
    {
    }

    void IShell.Open(Uri address)
    {
    }

    void IShell.CopyText(string text)
    {
    }

    ICameraFeed ICameras.Open(string device) => throw new InvalidOperationException("There are no cameras at a rehearsal.");

    void ILog.Info(string line)
    {
    }

    void ILog.Warn(string line)
    {
    }

    private void Run(string scene)
    {
        try
        {
            var platform = new Platform(this, this, this, new("", ""), this, this, this, TimeProvider.System);
            var game = GameSetup.Create(platform, new PreferenceStore(), new Rng(0));
            game.Start(scene);
            game.RunFrame(1 / 60f);
        }
        catch (Exception)
        {
            // A rehearsal that fails costs only the time that it would have saved; the real build reports its own failures.
        }
    }
}
