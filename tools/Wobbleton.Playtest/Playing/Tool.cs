using System.Diagnostics;

namespace Wobbleton.Playtest;

/// <summary>
/// Runs another program to its end within a time, so that one that hangs fails the caller with what it had printed rather
/// than holding it for good.
/// </summary>
public static class Tool
{
    public readonly record struct Outcome(int ExitCode, string Output, string Errors);

    public static Outcome Run(string program, IEnumerable<string> arguments, TimeSpan patience) =>
        RunAsync(program, arguments, patience).GetAwaiter().GetResult();

    public static async Task<Outcome> RunAsync(string program, IEnumerable<string> arguments, TimeSpan patience)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        using var expiry = new CancellationTokenSource(patience);
        try
        {
            await process.WaitForExitAsync(expiry.Token);
        }
        catch (OperationCanceledException)
        {
            // What it started goes with it, so that nothing it holds open keeps the streams from ending.
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
            throw new TimeoutException($"{program} {string.Join(' ', arguments)} did not end within {patience.TotalSeconds:0} s. "
                + $"It printed: {await output}{await errors}");
        }

        return new(process.ExitCode, await output, await errors);
    }
}
