using System.Diagnostics;

namespace Wobbleton.Desktop.Rendering;

/// <summary>
/// A copy of the game, started to compile the first frame's programs for the driver's cache while the game opens its window. It
/// tells on standard output when it is ready, with the renderer that it compiles for, and which program each of its threads is
/// on; the game's contexts wait for those as for its own warm-up's.
/// </summary>
public sealed class WarmupHelper : IDisposable
{
    public const string Argument = "--warm-up";

    private const string Ready = "ready", Begun = "begun ", Made = "made ";

    /// <summary>
    /// How long the window waits for the helper to say that it is at work. It loads the driver in under half the time that the
    /// window takes to open, so one that has not said by then is slow to load it, and would compile too late to help.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(.1);

    private readonly Process process;
    private readonly Thread reader;

    /// <summary>The renderer that the helper compiles for, once it has said; none if it can't.</summary>
    private readonly TaskCompletionSource<string?> ready = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private bool ended;

    /// <summary>Follows a helper that writes its lines on the standard output that it was started to give.</summary>
    public WarmupHelper(Process process)
    {
        this.process = process;
        reader = new(Follow) { IsBackground = true, Name = "Warm-up helper" };
        reader.Start();
    }

    /// <summary>Starts the helper, on a system that can run it.</summary>
    public static WarmupHelper? Start()
    {
        if (!OperatingSystem.IsLinux() || Environment.ProcessPath is not { } program)
            return null;

        // Run by the runtime's host, the game is a library that the host is given first.
        string[] host = Environment.GetCommandLineArgs() is [var first, ..] && first.EndsWith(".dll", StringComparison.Ordinal) ? [first] : [];
        try
        {
            return Process.Start(new ProcessStartInfo(program, [.. host, Argument]) { RedirectStandardOutput = true, UseShellExecute = false }) is { } process
                ? new(process) : null;
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or IOException)
        {
            return null;
        }
    }

    /// <summary>The line that the helper writes when it is at work, compiling for this renderer.</summary>
    public static string ReadyLine(string renderer) => $"{Ready} {renderer}";

    /// <summary>The line that the helper writes when a warm-up begins on a program, or has made it.</summary>
    public static string Line(string program, bool made) => (made ? Made : Begun) + program;

    /// <summary>
    /// Whether the helper is at work for the window's renderer, waiting for it to say a moment if need be. One that compiles for
    /// another, as a machine may offer a different driver without a display, is ended, and no one waits for its programs.
    /// </summary>
    public bool Serves(string renderer)
    {
        if (ready.Task.Wait(Patience) && ready.Task.Result == renderer)
            return true;
        Dispose();
        return false;
    }

    public bool HasEnded => !reader.IsAlive;

    /// <summary>Ends the helper if it is still at work, as when the game ends before its window opens.</summary>
    public void Dispose()
    {
        if (ended)
            return;
        ended = true;
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        reader.Join();
        process.Dispose();
    }

    /// <summary>Passes on what the helper tells, until it ends; what it has begun and not made by then, no one waits for.</summary>
    private void Follow()
    {
        Dictionary<string, TaskCompletionSource> begun = [];
        var output = process.StandardOutput;
        ready.SetResult(output.ReadLine() is { } said && said.StartsWith(Ready + " ", StringComparison.Ordinal) ? said[(Ready.Length + 1)..] : null);
        for (string? line; (line = output.ReadLine()) != null;)
        {
            if (line.StartsWith(Begun, StringComparison.Ordinal))
                begun[line[Begun.Length..]] = CompileGate.BeganElsewhere(line[Begun.Length..]);
            else if (line.StartsWith(Made, StringComparison.Ordinal) && begun.Remove(line[Made.Length..], out var made))
                made.TrySetResult();
        }

        process.WaitForExit();
        foreach (var left in begun.Values)
            left.TrySetResult();
    }
}
