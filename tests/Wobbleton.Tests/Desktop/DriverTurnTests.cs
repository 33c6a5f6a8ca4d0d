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
