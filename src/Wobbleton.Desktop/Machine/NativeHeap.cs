using System.Runtime.InteropServices;

namespace Wobbleton.Desktop.Machine;

internal static class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, ArenaMax = -8;

    /// <summary>
    /// Arenas for all threads to share. A first launch compiles a dozen programs at once, which with two arenas queue for them and
    /// show the first frame some 40 ms later; with sixteen, each compiles in its own. The arenas that the warm-up leaves are kept
    /// for later threads, and what they hold is handed back as each program is done, so that the peak grows by only a few megabytes.
    /// </summary>
    private const int Arenas = 16;

    /// <summary>
    /// Tells the C library to keep freed memory for reuse. A software renderer takes and frees megabytes in every frame,
    /// and having the kernel hand them over anew each time costs a third of the frame.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        if (Find("mallopt") is not { } address)
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 64 << 20);
        setOption(MapThreshold, 1 << 20);
        setOption(ArenaMax, Arenas);
    }

    /// <summary>
    /// Hands back to the system what is kept but not in use. Worth it once a scene has been drawn, or the shaders compiled:
    /// what they left is not wanted again soon, and a frame's own scraps are taken back at the cost of a page fault apiece.
    /// </summary>
    /// <remarks>
    /// Only in the driver's turn: a software renderer may read memory that one of its threads has just freed, which is harmless
    /// while the memory is kept and kills the process once it has been handed back.
    /// </remarks>
    public static unsafe void GiveBackFreedMemory()
    {
        if (Find("malloc_trim") is { } address)
            ((delegate* unmanaged<nuint, int>)address)(0);
    }

    private static nint? Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, function, out var address)
            ? address : null;
}
