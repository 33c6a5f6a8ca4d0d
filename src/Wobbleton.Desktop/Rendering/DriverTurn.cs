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

    /// <summary>How many threads are waiting for the turn to give the driver work, which work that can wait gives way to.</summary>
    private static int wanted;

    /// <summary>Takes the turn, waiting for it if another thread has it; a thread that has it may take it again.</summary>
    public static Lock.Scope Take()
    {
        Interlocked.Increment(ref wanted);
        var scope = Turn.EnterScope();
        Interlocked.Decrement(ref wanted);
        return scope;
    }

    /// <summary>
    /// Takes the turn for work that can wait, once it is free and no other thread wants it, so that a frame is not kept waiting
    /// behind it. The work should be short: a thread that comes for the turn while it runs still waits for it to end.
    /// </summary>
    public static Spare TakeSpare()
    {
        while (Volatile.Read(ref wanted) > 0 || !Turn.TryEnter())
            Thread.Sleep(1);
        return new();
    }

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
            if (taken == 0)
                return;
            Interlocked.Increment(ref wanted);
            for (int again = 0; again < taken; again++)
                Turn.Enter();
            Interlocked.Decrement(ref wanted);
        }
    }

    /// <summary>The turn taken for work that could wait.</summary>
    public readonly ref struct Spare
    {
        public void Dispose() => Turn.Exit();
    }
}
