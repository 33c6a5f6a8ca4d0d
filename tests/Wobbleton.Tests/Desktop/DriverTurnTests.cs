using Wobbleton.Desktop.Rendering;

namespace Wobbleton.Tests.Desktop;

/// <summary>The thread that waits for another lends it the driver's turn, and has it back, however often it had taken it.</summary>
public sealed class DriverTurnTests
{
    private static readonly TimeSpan Long = TimeSpan.FromSeconds(10), Short = TimeSpan.FromMilliseconds(200);

    [Fact]
    public void ALentTurnGoesToTheOtherThreadAndComesBackWhole()
    {
        ManualResetEventSlim? other = null;
        var outer = DriverTurn.Take();
        try
        {
            var inner = DriverTurn.Take();
            try
            {
                using (DriverTurn.Lend())
                    Assert.True(TakeElsewhere().Wait(Long), "The other thread did not get the lent turn.");
                other = TakeElsewhere();
                Assert.False(other.Wait(Short), "The other thread took the turn after it had come back.");
            }
            finally
            {
                inner.Dispose();
            }

            Assert.False(other!.Wait(Short), "The turn went to the other thread while it was still taken once.");
        }
        finally
        {
            outer.Dispose();
        }

        Assert.True(other!.Wait(Long), "The other thread never got the turn once it was given up.");
    }

    [Fact]
    public void WorkThatCanWaitTakesTheTurnOnlyOnceNoOneElseWantsIt()
    {
        using ManualResetEventSlim spareTaken = new(), release = new();
        bool spareWentFirst = true;
        var spare = new Thread(() =>
        {
            using var turn = DriverTurn.TakeSpare();
            spareTaken.Set();
        })
        { IsBackground = true };
        var wanting = new Thread(() =>
        {
            using var turn = DriverTurn.Take();
            spareWentFirst = spareTaken.IsSet;
            release.Wait();
        })
        { IsBackground = true };

        try
        {
            using (DriverTurn.Take())
            {
                spare.Start();
                Assert.False(spareTaken.Wait(Short), "Work that can wait took a turn that was held.");
                wanting.Start();

                // Long enough for the other thread to be waiting for the turn when it is given up.
                Thread.Sleep(Short);
            }

            Assert.False(spareTaken.Wait(Short), "Work that can wait went ahead of a thread that wanted the turn.");
        }
        finally
        {
            // A failed check must not leave the turn held for the tests that come after.
            release.Set();
        }

        Assert.True(spareTaken.Wait(Long), "Work that can wait never got the turn once it was free.");
        wanting.Join();
        Assert.False(spareWentFirst);
    }

    /// <summary>Starts a thread that takes the turn; what is returned is set once it has.</summary>
    private static ManualResetEventSlim TakeElsewhere()
    {
        var taken = new ManualResetEventSlim();
        new Thread(() =>
        {
            using var turn = DriverTurn.Take();
            taken.Set();
        })
        { IsBackground = true }.Start();
        return taken;
    }
}
