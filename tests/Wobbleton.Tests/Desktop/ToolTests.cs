/*
 * Checks Tool.Run with small shell scripts, both on time-out and on a normal end.
 */
namespace Wobbleton.Tests.Desktop;

/// <summary>The programs that the tests start can't hold a run for good.</summary>
public sealed class ToolTests
{
    /// <summary>
    /// In the second script the shell ends at once, but the sleep left in the background inherits
    /// its output and holds it open.
    /// </summary>
    [Theory]
    [InlineData("sleep 60")]
    [InlineData("sleep 60 & echo started")]
    public void AProgramThatDoesNotEndOrLeavesItsOutputHeldFailsWithinItsTime(string script)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var fault = Assert.Throws<TimeoutException>(() => Tool.Run("sh", ["-c", script], TimeSpan.FromSeconds(1)));
        // Well below the 60 seconds that waiting for the sleep would take.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), $"It took {clock.Elapsed.TotalSeconds:0} s.");
        Assert.Contains("did not end", fault.Message);
    }

    [Fact]
    public void AProgramThatEndsGivesItsCodeAndWhatItPrinted() =>
        Assert.Equal(new Tool.Outcome(3, "out\n", "err\n"), Tool.Run("sh", ["-c", "echo out; echo err >&2; exit 3"], TimeSpan.FromSeconds(30)));
}
