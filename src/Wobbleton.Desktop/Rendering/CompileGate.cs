using System.Collections.Concurrent;

namespace Wobbleton.Desktop.Rendering;

/// <summary>
/// A driver compiles a program's code at its first draw, and another context finds that code in the driver's cache only once that
/// draw is made. So that two contexts do not compile one program side by side, a context that comes to a program that a warm-up
/// context is already drawing with waits until that one has moved on to its next, and then takes the code from the cache. A
/// warm-up in a helper process tells of each program it begins and makes, and the game's process waits for those alike.
/// </summary>
public static class CompileGate
{
    /// <summary>Longer than any program takes, should a warm-up stall in the driver.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private static readonly ConcurrentDictionary<string, TaskCompletionSource> drawing = new();

    /// <summary>The program that this warm-up thread draws with now, which others may be waiting for.</summary>
    [ThreadStatic]
    private static (string Program, TaskCompletionSource Made)? current;

    /// <summary>Told, from any thread, of each program that a warm-up begins on, and again once it is made.</summary>
    public static Action<string, bool>? Tell { private get; set; }

    [ThreadStatic]
    private static bool warmsUp, alone;

    /// <summary>
    /// Marks the calling thread as one that warms up the driver's cache, until <see cref="EndWarmingUp"/>. One that draws
    /// <paramref name="alone"/>, in a state of its own for which the driver compiles other code, neither waits for the others nor
    /// keeps anyone waiting.
    /// </summary>
    public static void BeginWarmingUp(bool alone = false) => (warmsUp, CompileGate.alone) = (true, alone);

    public static void EndWarmingUp()
    {
        MoveOn();
        (warmsUp, alone) = (false, false);
    }

    /// <summary>Call before a context links a program, by a name that tells it from every other.</summary>
    public static void BeforeFirstUse(string program)
    {
        MoveOn();
        if (alone)
            return;
        var mine = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var first = warmsUp ? drawing.GetOrAdd(program, mine) : drawing.GetValueOrDefault(program);
        if (first == mine)
        {
            current = (program, mine);
            Tell?.Invoke(program, false);
        }
        else if (first is { Task.IsCompleted: false })
        {
            // The warm-up may have yet to upload what it draws with, which waits for the driver's turn. A program that is made
            // already needs no wait, and lending the turn then would only let others in ahead.
            using var lent = DriverTurn.Lend();
            first.Task.Wait(Patience);
        }
    }

    /// <summary>
    /// Claims a program that a warm-up in another process has begun on, for the contexts of this one to wait for; the work is done
    /// once the result is set. The program may already be claimed here, by then or since made.
    /// </summary>
    public static TaskCompletionSource BeganElsewhere(string program) =>
        drawing.GetOrAdd(program, _ => new(TaskCreationOptions.RunContinuationsAsynchronously));

    /// <summary>This thread's program is made, as the driver has compiled it at its first draw.</summary>
    private static void MoveOn()
    {
        if (current is not var (program, made))
            return;
        made.TrySetResult();
        current = null;
        Tell?.Invoke(program, true);
    }
}
