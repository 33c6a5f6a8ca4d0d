using System.Diagnostics;

namespace Wobbleton.Playtest;

/// <summary>
/// Runs another program to its end within a time, so that one that hangs fails the caller with what it had printed rather
/// than holding it for good.
/// </summary>
public static class Tool
{
    public readonly record struct Outcome(int ExitCode, string Output, string Errors);

    /// <summary>Waits on a thread of the pool, so that a caller on a test's own few threads never waits for one of them.</summary>
    public static Task<Outcome> RunAsync(string program, IEnumerable<string> arguments, TimeSpan patience) =>
        Task.Run(() => Run(program, arguments, patience));

    public static Outcome Run(string program, IEnumerable<string> arguments, TimeSpan patience)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());

        // A program it left running could hold the streams open after it ended.
        if (!(process.WaitForExit(patience) && Task.WaitAll([output, errors], patience)))
        {
            process.Kill(entireProcessTree: true);
            Task.WaitAll([output, errors], TimeSpan.FromSeconds(5));
            throw new TimeoutException($"{program} {string.Join(' ', arguments)} did not end within {patience.TotalSeconds:0} s. "
                + $"It printed: {Printed(output)}{Printed(errors)}");
        }

        return new(process.ExitCode, output.Result, errors.Result);
    }

    private static string Printed(Task<string> stream) => stream.IsCompletedSuccessfully ? stream.Result : "";
}
