namespace Wobbleton.Tests.Desktop;

/// <summary>The real program on a desktop of its own, its window resized, made fullscreen, minimised and clicked at random.</summary>
public sealed class ShakenWindowTests
{
    /// <summary>Each seed's changes go from the largest size to small ones and back; clicks take the game into rooms on the way.</summary>
    [Theory]
    [InlineData(1510034044)]
    [InlineData(20270101)]
    public async Task HalfAMinuteOfShakingLeavesNoCrashNoOpenGlErrorNoMemoryKeptOrGrowingAndAWholeViewAfterEveryChange(int seed)
    {
        var (exitCode, report, errors) = await Tool.RunAsync("dotnet", [typeof(View).Assembly.Location, "shake", "30", $"{seed}"], TimeSpan.FromMinutes(5));
        Assert.True(exitCode == 0, report + errors);
    }
}
