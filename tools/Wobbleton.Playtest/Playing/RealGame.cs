using System.Diagnostics;
using System.Text;
using Wobbleton.Desktop;

namespace Wobbleton.Playtest;

/// <summary>The built program, run on the current X display with a save folder of its own and no audio device, and worked through xdotool.</summary>
public sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>Longer than a new button takes to settle, with room for a slow frame.</summary>
    public static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(UiButton.SettleSeconds + .2);

    /// <summary>Longer than a clicked button takes to leave the screen, on a busy machine too.</summary>
    private static readonly TimeSpan GoingTime = TimeSpan.FromSeconds(3);

    /// <summary>The game as a player gets it, which playtest.sh builds beside the tool for its trials and test.sh beside the tests; or else
    /// the one built beside them.</summary>
    private static readonly string[] Program = Path.Join(AppContext.BaseDirectory, "game", "Wobbleton") is var shipped && File.Exists(shipped)
        ? [shipped]
        : ["dotnet", typeof(Window).Assembly.Location];

    /// <summary>How much of the end of what the game writes to standard error is kept, to tell why it ended.</summary>
    private const int KeptErrors = 4000;

    private const int LoggedLinesKept = 30;

    private Process? running;
    private string window = "";
    private readonly StringBuilder errors = new();

    public RealGame() => Environment = new() { ["XDG_DATA_HOME"] = Folder, ["XDG_CACHE_HOME"] = Folder, ["WAYLAND_DISPLAY"] = "", ["SDL_AUDIO_DRIVER"] = "none" };

    public string Folder { get; } = Directory.CreateTempSubdirectory("wobbleton-").FullName;
    public Dictionary<string, string> Environment { get; }

    /// <summary>A command, with its arguments, that the game is started through, such as one that holds it to some cores.</summary>
    public string[] RunsUnder { get; init; } = [];

    public string SavePath => Path.Join(Folder, Window.Title, "preferences.json");
    public string LogPath => Path.Join(Folder, Window.Title, "log.txt");
    public bool HasEnded => running!.HasExited;

    /// <summary>How the game ended by itself: its exit code, the end of what it wrote to standard error, and the end of its log.</summary>
    public string Ending
    {
        get
        {
            Await(running!);
            var ending = new StringBuilder($"The game ended by itself with exit code {running!.ExitCode}{(running.ExitCode > 128 ? $" (signal {running.ExitCode - 128})" : "")}.");
            lock (errors)
                if (errors.Length > 0)
                    ending.AppendLine().AppendLine("It wrote:").Append(errors);
            if (File.Exists(LogPath))
                ending.AppendLine().AppendLine("Its log ends:").AppendJoin(System.Environment.NewLine, File.ReadLines(LogPath).TakeLast(LoggedLinesKept));
            return ending.ToString();
        }
    }

    /// <summary>Where the window is on the screen and its size, as the display has them.</summary>
    public (int X, int Y, int Width, int Height) Place
    {
        get
        {
            var lines = Xdotool("getwindowgeometry", "--shell", window).Split('\n').Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[^1]));
            return (lines["X"], lines["Y"], lines["WIDTH"], lines["HEIGHT"]);
        }
    }

    /// <summary>The game's resident memory, now and at its highest, in megabytes.</summary>
    public (long Now, long Peak) Memory
    {
        get
        {
            running!.Refresh();
            return (running.WorkingSet64 >> 20, running.PeakWorkingSet64 >> 20);
        }
    }

    /// <summary>The processor time that all of the game's threads have taken so far.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            running!.Refresh();
            return running.TotalProcessorTime;
        }
    }

    /// <summary>Writes the save that the game will start from.</summary>
    public void WriteSave(Action<PreferenceStore> fill)
    {
        var save = new SaveFile(SavePath, new PretendMachine(default), TimeProvider.System);
        save.Store.Set(Keys.ServisVxod, -1);
        save.Store.Set(Scripts.Hub.Menu.PodskazkaPokaz, 1);
        fill(save.Store);
        save.Store.Settle();
        save.Flush();
    }

    /// <summary>Starts the game and waits for its window.</summary>
    public void Launch(params string[] arguments)
    {
        running = Start(arguments, errors);
        window = WindowOf(running);
    }

    /// <summary>
    /// Runs a copy that is expected to end by itself, closing a dialog that it shows, and returns its exit code, what it wrote
    /// to standard error, and whether it showed a dialog.
    /// </summary>
    public (int ExitCode, string Message, bool ShowedDialog) RunToEnd(params string[] arguments)
    {
        var copyErrors = new StringBuilder();
        using var copy = Start(arguments, copyErrors);
        bool showedDialog = false;
        var waited = Stopwatch.StartNew();
        while (!copy.HasExited && waited.Elapsed < Patience)
        {
            if (XWindow.FindDialog(Window.Title) is { } dialog)
            {
                showedDialog = true;
                XWindow.Close(dialog);
            }

            Thread.Sleep(50);
        }

        Await(copy);
        lock (copyErrors)
            return (copy.ExitCode, copyErrors.ToString().Trim(), showedDialog);
    }

    /// <summary>Runs the game to its end, as for a job that shows no window, and tells what it wrote on standard output.</summary>
    public (int ExitCode, string[] Output) Output(params string[] arguments)
    {
        using var copy = Process.Start(StartOf(arguments))!;
        var output = copy.StandardOutput.ReadToEnd();
        Await(copy);
        return (copy.ExitCode, output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Whether the game's window is over the given one.</summary>
    public bool IsOver(nint other) => XWindow.IsOver(nint.Parse(window), other);

    /// <summary>Clicks at a point of the layout, with no time between the clicks.</summary>
    public void Click(Vector2 point, int times = 1) =>
        Xdotool("mousemove", "--window", window, $"{(int)point.X}", $"{(int)point.Y}", "click", "--repeat", $"{times}", "--delay", "0", "1");

    /// <summary>Moves the pointer to a point of the screen, whether or not the window is still there.</summary>
    public static void MovePointer(Vector2 point) => Xdotool("mousemove", $"{(int)point.X}", $"{(int)point.Y}");

    public void Press(string keys) => Xdotool("key", "--window", window, keys);

    public void Resize(int width, int height) => Xdotool("windowsize", window, $"{width}", $"{height}");

    /// <summary>Moves the window to the screen's corner, so that as much of it as can be is in view.</summary>
    public void MoveToCorner() => Xdotool("windowmove", window, "0", "0");

    public void Minimise() => Xdotool("windowminimize", "--sync", window);

    public void Restore() => Xdotool("windowactivate", window);

    /// <summary>The colours at these points of the window, none where it shows nothing.</summary>
    public Rgba?[] Look(IReadOnlyList<Vector2> points) => XWindow.PixelsAt(nint.Parse(window), points);

    /// <summary>Clicks a button where the twin without a window has it, giving a new one time to settle, then clicks it in the twin too.</summary>
    public void ClickLike(Player twin, string name)
    {
        var button = twin.Button(name);
        if (!button.TakesPress)
            Thread.Sleep(SettleTime);
        Click(button.Bounds.Centre);
        twin.Click(name);
    }

    /// <summary>
    /// Clicks a button that goes once clicked, as one that leads elsewhere does, then clicks it in the twin too. A button takes a
    /// press only once it has been in view a while by the game's clock, which falls behind when a busy machine draws slowly,
    /// so a click that it has not taken is made again.
    /// </summary>
    public void ClickAway(Player twin, string name)
    {
        var button = (Art.Widgets.Button)twin.Button(name);
        WaitToSee(button);
        for (int tries = 1; ; tries++)
        {
            Thread.Sleep(SettleTime);
            Click(button.Bounds.Centre);
            if (SpinWait.SpinUntil(() => IsRunning(button) && !Shows(nint.Parse(window), button), GoingTime))
                break;
            if (tries == 5)
                throw new TimeoutException($"The button \"{name}\" took none of {tries} clicks.");
        }

        twin.Click(name);
    }

    /// <summary>Waits until a button is drawn, going by the colour of its face just above the caption.</summary>
    public void WaitToSee(Art.Widgets.Button button)
    {
        bool Seen() => IsRunning(button) && Shows(nint.Parse(window), button);
        if (!SpinWait.SpinUntil(Seen, Patience))
            throw new TimeoutException($"The button \"{button.Name}\" never showed.");
    }

    /// <summary>Starts the game and tells how long it took to draw the button, looking for it as often as the display can show it.</summary>
    public TimeSpan LaunchUntilSeen(Art.Widgets.Button button)
    {
        var clock = Stopwatch.StartNew();
        running = Start([], errors);
        while (clock.Elapsed < Patience)
        {
            if (IsRunning(button) && XWindow.Find(Window.Title) is { } found && Shows(found, button))
            {
                window = $"{found}";
                return clock.Elapsed;
            }

            Thread.Sleep(1);
        }

        throw new TimeoutException($"The button \"{button.Name}\" never showed.");
    }

    /// <summary>Whether the window shows the colour of the button's face just above its caption.</summary>
    private static bool Shows(nint window, Art.Widgets.Button button) =>
        XWindow.PixelAt(window, button.Bounds.Centre - new Vector2(0, button.Size.Y * .32f)) is { } pixel && Vector3.Distance(pixel.ToVector(), button.Colour.ToVector()) < .3f;

    private bool IsRunning(Art.Widgets.Button awaited) => running!.HasExited
        ? throw new InvalidOperationException($"The game ended with code {running.ExitCode} before \"{awaited.Name}\" showed.")
        : true;

    /// <summary>Closes the window and returns the game's exit code.</summary>
    public int Close()
    {
        XWindow.Close(nint.Parse(window));
        Await(running!);
        return running!.ExitCode;
    }

    public void Kill()
    {
        if (running == null)
            return;
        running.Kill(entireProcessTree: true);
        Await(running);
    }

    public PreferenceStore ReadSave(ILog? log = null) => new SaveFile(SavePath, log ?? new PretendMachine(default), TimeProvider.System).Store;

    public void Dispose()
    {
        Kill();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>Waits for a window of the process to show, and fails at once should the process end first.</summary>
    private static string WindowOf(Process process)
    {
        var waited = Stopwatch.StartNew();
        while (!process.HasExited && waited.Elapsed < Patience)
        {
            if (FindWindow(process) is { } found)
                return found;
            Thread.Sleep(50);
        }

        throw process.HasExited ? new InvalidOperationException($"The game ended with code {process.ExitCode} before its window showed.") : new TimeoutException("The game's window never showed.");
    }

    private static string? FindWindow(Process process) =>
        TryXdotool(out string found, "search", "--onlyvisible", "--all", "--pid", $"{process.Id}", "--name", $"^{Window.Title}$") ? found.Split('\n')[0] : null;

    private static string Xdotool(params string[] arguments) =>
        TryXdotool(out string output, arguments) ? output : throw new InvalidOperationException($"xdotool {arguments[0]} failed.");

    private static bool TryXdotool(out string output, params string[] arguments)
    {
        var (exitCode, printed, _) = Tool.Run("xdotool", arguments, Patience);
        output = printed.Trim();
        return exitCode == 0;
    }

    /// <summary>Waits for a process to end, and for what it wrote to have been read.</summary>
    private static void Await(Process process)
    {
        if (process.WaitForExit(Patience))
        {
            process.WaitForExit();
            return;
        }
        process.Kill();
        throw new TimeoutException($"{process.StartInfo.FileName} did not end.");
    }

    /// <summary>Starts a copy of the game, keeping the end of what it writes to standard error.</summary>
    private Process Start(string[] arguments, StringBuilder errorsKept)
    {
        var start = StartOf(arguments);
        start.RedirectStandardError = true;
        var game = Process.Start(start)!;

        // Its log is read and dropped, so that it neither fills the pipe nor drowns our own report; the end of its errors is kept.
        game.BeginOutputReadLine();
        game.ErrorDataReceived += (_, line) => Keep(line.Data, errorsKept);
        game.BeginErrorReadLine();
        return game;
    }

    /// <summary>How to start the game with these arguments, in this trial's environment, reading its standard output.</summary>
    private ProcessStartInfo StartOf(string[] arguments)
    {
        string[] command = [.. RunsUnder, .. Program, .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true };
        foreach (var (name, value) in Environment)
            start.Environment[name] = value;
        return start;
    }

    private static void Keep(string? line, StringBuilder kept)
    {
        if (line == null)
            return;
        lock (kept)
        {
            if (kept.Length > 0)
                kept.AppendLine();
            kept.Append(line);
            if (kept.Length > KeptErrors)
                kept.Remove(0, kept.Length - KeptErrors);
        }
    }
}
