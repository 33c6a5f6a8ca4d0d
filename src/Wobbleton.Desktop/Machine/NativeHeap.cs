using System.Runtime.InteropServices;

namespace Wobbleton.Desktop.Machine;

internal static class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, ArenaMax = -8;

    /// <summary>Arenas for all threads to share: with two, a frame takes no longer than with one for each thread.</summary>
    private const int Arenas = 2;

    /// <summary>
    /// Tells the C library to keep freed memory for reuse. A software renderer takes and frees megabytes in every frame,
    /// and having the kernel hand them over anew each time costs a third of the frame. It also compiles shaders on many
    /// threads at once; were each to keep an arena of its own, what one thread freed would be of no use to the next.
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
