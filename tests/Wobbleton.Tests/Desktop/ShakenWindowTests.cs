using System.Diagnostics;

namespace Wobbleton.Tests.Desktop;

/// <summary>The real program on a desktop of its own, its window resized, made fullscreen, minimised and clicked at random.</summary>
public sealed class ShakenWindowTests
{
    [Fact]
    public async Task HalfAMinuteOfShakingLeavesNoCrashNoOpenGlErrorNoGrowthAndAWholeViewAfterEveryChange()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(View).Assembly.Location, "shake", "30", $"{Random.Shared.Next()}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var tool = Process.Start(start)!;
        var errors = tool.StandardError.ReadToEndAsync();
        string report = await tool.StandardOutput.ReadToEndAsync();
        await tool.WaitForExitAsync();
        Assert.True(tool.ExitCode == 0, report + await errors);
    }
}
