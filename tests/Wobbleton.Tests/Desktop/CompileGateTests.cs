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
        using ManualResetEventSlim claimedFirst = new(), moveOn = new(), claimedSecond = new(), end = new();
        var warmUp = new Thread(() =>
        {
            CompileGate.BeginWarmingUp();
            CompileGate.BeforeFirstUse(first);
            claimedFirst.Set();
            moveOn.Wait();
            CompileGate.BeforeFirstUse(second);
            claimedSecond.Set();
            end.Wait();
            CompileGate.EndWarmingUp();
        });
        warmUp.Start();
        try
        {
            claimedFirst.Wait();
            var forFirst = Use(first);
            Assert.False(forFirst.Wait(Short));
            moveOn.Set();
            Assert.True(forFirst.Wait(Long));

            // Moving on from the first program comes a moment before claiming the second.
            claimedSecond.Wait();
            var forSecond = Use(second);
            Assert.False(forSecond.Wait(Short));
            end.Set();
            Assert.True(forSecond.Wait(Long));
        }
        finally
        {
            // A failed check must not leave the warm-up waiting on signals that are about to be disposed.
            moveOn.Set();
            end.Set();
            warmUp.Join();
        }
    }

    [Fact]
    public void AProgramBegunInAnotherProcessKeepsTheWindowWaitingUntilItIsMadeThere()
    {
        string program = $"elsewhere {Guid.NewGuid()}";
        var made = CompileGate.BeganElsewhere(program);

        // Told of twice, as by two helpers, it is still the one claim.
        Assert.Same(made, CompileGate.BeganElsewhere(program));
        var window = Use(program);
        Assert.False(window.Wait(Short));
        made.SetResult();
        Assert.True(window.Wait(Long));
    }

    [Fact]
    public void NoOneWaitsForAProgramThatNoWarmUpHasBegun()
    {
        string program = $"unclaimed {Guid.NewGuid()}";

        // The window's own first use claims nothing, so a second context goes straight on too.
        var window = Use(program);
        Assert.True(window.Wait(Long));
        var other = Use(program);
        Assert.True(other.Wait(Short));
    }

    [Fact]
    public void AWarmUpThatDrawsAloneNeitherWaitsNorKeepsAnyoneWaiting()
    {
        string program = $"shared {Guid.NewGuid()}", own = $"own {Guid.NewGuid()}";
        using ManualResetEventSlim claimed = new(), end = new();
        var warmUp = new Thread(() =>
        {
            CompileGate.BeginWarmingUp();
            CompileGate.BeforeFirstUse(program);
            claimed.Set();
            end.Wait();
            CompileGate.EndWarmingUp();
        });
        warmUp.Start();
        try
        {
            claimed.Wait();
            var alone = Use(program, alone: true);
            Assert.True(alone.Wait(Long));

            // What it comes to first is not claimed, so the window goes straight on.
            var sawOwn = Use(own, alone: true);
            Assert.True(sawOwn.Wait(Long));
            Assert.True(Use(own).Wait(Long));
        }
        finally
        {
            end.Set();
            warmUp.Join();
        }
    }

    [Fact]
    public void TheWindowWaitingForAWarmUpLendsItTheDriversTurn()
    {
        string program = $"uploading {Guid.NewGuid()}";
        using ManualResetEventSlim claimed = new(), windowWaits = new(), windowWent = new();
        bool tookTurnWhileWindowWaited = false;
        var warmUp = new Thread(() =>
        {
            CompileGate.BeginWarmingUp();
            CompileGate.BeforeFirstUse(program);
            claimed.Set();
            windowWaits.Wait();

            // Its upload waits for the turn, which the window holds while it waits for this program.
            using (DriverTurn.Take())
                tookTurnWhileWindowWaited = !windowWent.IsSet;
            CompileGate.EndWarmingUp();
        });
        warmUp.Start();
        claimed.Wait();
        using (DriverTurn.Take())
        {
            windowWaits.Set();
            CompileGate.BeforeFirstUse(program);
            windowWent.Set();
        }

        warmUp.Join();
        Assert.True(tookTurnWhileWindowWaited, "The warm-up had the turn only once the window had stopped waiting for it.");
    }

    /// <summary>
    /// Comes to a program on a thread of its own, as a context that is not warming up or as one that warms up alone; the signal is set
    /// once it may draw. It is
    /// left undisposed, as after a failed check its thread may still set it.
    /// </summary>
    private static ManualResetEventSlim Use(string program, bool alone = false)
    {
        var done = new ManualResetEventSlim();
        new Thread(() =>
        {
            if (alone)
                CompileGate.BeginWarmingUp(alone: true);
            CompileGate.BeforeFirstUse(program);
            done.Set();
        })
        { IsBackground = true }.Start();
        return done;
    }
}
