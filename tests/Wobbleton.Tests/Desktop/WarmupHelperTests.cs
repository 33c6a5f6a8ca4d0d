/*
 * Tests both sides of the warm-up: the lines that the game prints when started as a helper, and
 * how WarmupHelper treats a helper that it cannot use, played here by a shell script.
 */
using System.Diagnostics;
using Wobbleton.Desktop;
using Wobbleton.Desktop.Rendering;

namespace Wobbleton.Tests.Desktop;

/// <summary>The game started as a warm-up helper: it needs no display, and tells of what it compiles.</summary>
[Collection(SharedDisplay.Name)]
public sealed class WarmupHelperTests : IDisposable
{
    private readonly RealGame real = new();

    public void Dispose() => real.Dispose();

    [Fact]
    public void TheHelperCompilesIntoAnEmptyDriverCacheAndTellsOfEachProgramItBeginsAndMakes()
    {
        string cache = Path.Join(real.Folder, "driver cache");
        // A cache folder of this test's own, so that nothing compiled earlier can stand in for the
        // helper's work.
        real.Environment["MESA_SHADER_CACHE_DIR"] = cache;
        real.Environment["DISPLAY"] = "";

        var (exitCode, output) = real.Output("--warm-up");

        Assert.Equal(0, exitCode);
        using (var window = new Window(waitsForDisplay: false))
            Assert.Equal($"ready {window.Renderer}", output[0]);
        string[] begun = [.. output.Where(line => line.StartsWith("begun ")).Select(line => line["begun ".Length..])];
        string[] made = [.. output.Where(line => line.StartsWith("made ")).Select(line => line["made ".Length..])];
        Assert.NotEmpty(begun);
        // Sorted, because programs may be finished in another order than they were begun.
        Assert.Equal(begun.Order(), made.Order());
        // One ready line and two for each program leave no room for others: five programs make
        // eleven lines.
        Assert.Equal(output.Length, 1 + begun.Length + made.Length);
        Assert.NotEmpty(Directory.EnumerateFiles(cache, "*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// The first script names another renderer at once, the second the right one, but a second
    /// late.
    /// </summary>
    [Theory]
    [InlineData("echo 'ready Renderer B'; echo 'begun {0}'")]
    [InlineData("sleep 1; echo 'ready Renderer A'; echo 'begun {0}'")]
    public void AHelperForAnotherRendererOrSlowToSayIsEndedAndItsProgramsLetGo(string says)
    {
        string program = $"helped {Guid.NewGuid()}";
        // The closing sleep keeps the script alive, so HasEnded can only be true soon after
        // because the helper was ended.
        using var helper = new WarmupHelper(Process.Start(new ProcessStartInfo("sh", ["-c", string.Format(says, program) + "; sleep 30"])
        {
            RedirectStandardOutput = true,
        })!);

        Assert.False(helper.Serves("Renderer A"));
        Assert.True(helper.HasEnded);

        // Still claimed, the program would keep the window waiting for as long as a compile can take.
        var waited = Stopwatch.StartNew();
        CompileGate.BeforeFirstUse(program);
        Assert.True(waited.Elapsed < TimeSpan.FromSeconds(1));
    }
}
