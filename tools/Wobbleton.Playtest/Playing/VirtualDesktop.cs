using System.Diagnostics;

namespace Wobbleton.Playtest;

/// <summary>
/// An X display of this process's own with a window manager on it, as a player's desktop has, so that a window can be made
/// fullscreen, minimised and restored. Whatever else shares the display that this process was started on is left alone.
/// </summary>
public sealed class VirtualDesktop : IDisposable
{
    public const int Width = 3840, Height = 2160;

    private readonly Process screen, manager;
    private readonly string? formerDisplay = Environment.GetEnvironmentVariable("DISPLAY");

    public VirtualDesktop()
    {
        screen = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-noreset");
        string number = screen.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.");
        Environment.SetEnvironmentVariable("DISPLAY", $":{number}");

        // It runs its start-up command once it manages the screen.
        manager = Start("openbox", "--sm-disable", "--startup", "echo managing");
        string? line;
        do
            line = manager.StandardOutput.ReadLine();
        while (line is not (null or "managing"));
        if (line == null)
            throw new InvalidOperationException("The window manager did not start.");
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("DISPLAY", formerDisplay);
        foreach (var process in (Process[])[manager, screen])
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit(TimeSpan.FromSeconds(30));
            process.Dispose();
        }
    }

    private static Process Start(string program, params string[] arguments)
    {
        var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;

        // What they complain of is theirs.
        process.BeginErrorReadLine();
        return process;
    }
}
