namespace Wobbleton.Desktop.Rendering;

/// <summary>
/// The window's contexts take turns at handing the software renderer work. When a context uploads into a buffer or a texture,
/// or shows a frame, the driver looks through the jobs of every context for one that still uses it, while each context's own
/// thread may be adding to its jobs and the driver's threads clearing those that they have finished. What it reads then may
/// have been freed and used again, and sends it past the end of the heap. So a thread gives the driver work only in its turn,
/// and a frame is shown only once every job before it is cleared.
/// </summary>
public static class DriverTurn
{
    private static readonly Lock Turn = new();

    /// <summary>Takes the turn, waiting for it if another thread has it; a thread that has it may take it again.</summary>
    public static Lock.Scope Take() => Turn.EnterScope();

    /// <summary>Gives up the calling thread's turn, if it has it, while it waits for another thread; it is taken back once disposed.</summary>
    public static Lent Lend()
    {
        int taken = 0;
        for (; Turn.IsHeldByCurrentThread; taken++)
            Turn.Exit();
        return new(taken);
    }

    /// <summary>The result of work on another thread, such as painting, lending the turn while it is not yet done.</summary>
    public static T Await<T>(Task<T> work)
    {
        if (!work.IsCompleted)
        {
            using var lent = Lend();
            work.Wait();
        }

        return work.Result;
    }

    /// <summary>The turn lent, and how many times it had been taken.</summary>
    public readonly ref struct Lent(int taken)
    {
        public void Dispose()
        {
            for (int again = 0; again < taken; again++)
                Turn.Enter();
        }
    }
}
