using Wobbleton.Desktop.Rendering;

namespace Wobbleton.Tests.Desktop;

/// <summary>A context that comes to a program that a warm-up context is drawing with waits for that one to move on, and for nothing else.</summary>
public sealed class CompileGateTests
{
    private static readonly TimeSpan Short = TimeSpan.FromMilliseconds(150), Long = TimeSpan.FromSeconds(2);

    [Fact]
    public void TheWindowWaitsForAWarmUpsProgramUntilTheWarmUpMovesOnOrEnds()
    {
        // The gate serves the whole process, so the programs' names are the test's own.
        string first = $"first {Guid.NewGuid()}", second = $"second {Guid.NewGuid()}";
        using ManualResetEventSlim claimed = new(), moveOn = new(), end = new();
        var warmUp = new Thread(() =>
        {
            CompileGate.BeginWarmingUp();
            CompileGate.BeforeFirstUse(first);
            claimed.Set();
            moveOn.Wait();
            CompileGate.BeforeFirstUse(second);
            end.Wait();
            CompileGate.EndWarmingUp();
        })
        {
            // A check that fails leaves it waiting, which must not keep the test run from ending.
            IsBackground = true,
        };
        warmUp.Start();
        claimed.Wait();

        using var forFirst = Use(first);
        Assert.False(forFirst.Wait(Short));
        moveOn.Set();
        Assert.True(forFirst.Wait(Long));

        using var forSecond = Use(second);
        Assert.False(forSecond.Wait(Short));
        end.Set();
        Assert.True(forSecond.Wait(Long));
        warmUp.Join();
    }

    [Fact]
    public void NoOneWaitsForAProgramThatNoWarmUpHasBegun()
    {
        string program = $"unclaimed {Guid.NewGuid()}";

        // The window's own first use claims nothing, so a second context goes straight on too.
        using var window = Use(program);
        Assert.True(window.Wait(Long));
        using var other = Use(program);
        Assert.True(other.Wait(Short));
    }

    /// <summary>Comes to a program on a thread of its own, as a context that is not warming up; the signal is set once it may draw.</summary>
    private static ManualResetEventSlim Use(string program)
    {
        var done = new ManualResetEventSlim();
        new Thread(() =>
        {
            CompileGate.BeforeFirstUse(program);
            done.Set();
        })
        { IsBackground = true }.Start();
        return done;
    }
}
