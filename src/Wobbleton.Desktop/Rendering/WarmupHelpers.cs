using System.Diagnostics;

namespace Wobbleton.Desktop.Rendering;

/// <summary>
/// The processes that compile the first frame's programs for the driver's cache while the game opens its window, each a share of
/// them: the game itself, started to help. They tell on standard output when they are ready and which program each thread is on,
/// and the game's contexts wait for those as for its own warm-up's.
/// </summary>
internal sealed class WarmupHelpers : IDisposable
{
    /// <summary>A few, as the programs compile fastest with a few to a process.</summary>
    public const int Count = 3;

    public const string Argument = "--warm-up", Ready = "ready";

    private const string Begun = "begun ", Made = "made ";

    /// <summary>Long enough for a helper to load the driver, which it does while the game opens its window.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    private readonly Helper[] helpers;

    private WarmupHelpers(Helper[] helpers) => this.helpers = helpers;

    /// <summary>Starts the helpers, on a system that can run them.</summary>
    public static WarmupHelpers? Start()
    {
        if (!OperatingSystem.IsLinux() || Environment.ProcessPath is not { } program)
            return null;

        // Run by the runtime's host, the game is a library that the host is given first.
        string[] host = Environment.GetCommandLineArgs() is [var first, ..] && first.EndsWith(".dll", StringComparison.Ordinal) ? [first] : [];
        return new([.. Enumerable.Range(0, Count).Select(share => new Helper(program, [.. host, Argument, $"{share}/{Count}"]))]);
    }

    /// <summary>The line that a helper writes when a warm-up begins on a program, or has made it.</summary>
    public static string Line(string program, bool made) => (made ? Made : Begun) + program;

    /// <summary>The shares that no helper has said it is ready to do, waiting for the helpers a moment if need be.</summary>
    public IReadOnlyList<int> Unserved()
    {
        var waited = Stopwatch.StartNew();
        List<int> unserved = [];
        for (int share = 0; share < Count; share++)
        {
            var ready = helpers[share].Ready.Task;
            var left = Patience - waited.Elapsed;
            if (!ready.Wait(left > TimeSpan.Zero ? left : TimeSpan.Zero) || !ready.Result)
                unserved.Add(share);
        }

        return unserved;
    }

    /// <summary>Whether every helper has ended, having done its share or not.</summary>
    public bool HaveEnded => Array.TrueForAll(helpers, helper => !helper.Reader.IsAlive);

    /// <summary>Ends the helpers that are still at work, as when the game ends before its window opens.</summary>
    public void Dispose()
    {
        foreach (var helper in helpers)
            helper.Dispose();
    }

    private sealed class Helper : IDisposable
    {
        private readonly Process? process;

        public Helper(string program, string[] arguments)
        {
            try
            {
                process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, UseShellExecute = false });
            }
            catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or IOException)
            {
                process = null;
            }

            Reader = new(Follow) { IsBackground = true, Name = "Warm-up helper" };
            Reader.Start();
        }

        public TaskCompletionSource<bool> Ready { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Thread Reader { get; }

        public void Dispose()
        {
            if (process == null)
                return;
            if (!process.HasExited)
                process.Kill();
            Reader.Join();
            process.Dispose();
        }

        /// <summary>Passes on what the helper tells, until it ends; what it has begun and not made by then, no one waits for.</summary>
        private void Follow()
        {
            if (process == null)
            {
                Ready.SetResult(false);
                return;
            }

            Dictionary<string, TaskCompletionSource> begun = [];
            var output = process.StandardOutput;
            Ready.SetResult(output.ReadLine() == WarmupHelpers.Ready);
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
}
