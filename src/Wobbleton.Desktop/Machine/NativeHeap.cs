using System.Runtime.InteropServices;

namespace Wobbleton.Desktop.Machine;

internal static class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;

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
    }

    /// <summary>
    /// Hands back to the system what is kept but not in use. Worth it once a scene has been drawn: what the last one
    /// left is not wanted again soon, and a frame's own scraps are taken back at the cost of a page fault apiece.
    /// </summary>
    public static unsafe void GiveBackFreedMemory()
    {
        if (Find("malloc_trim") is { } address)
            ((delegate* unmanaged<nuint, int>)address)(0);
    }

    private static nint? Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, function, out var address)
            ? address : null;
}
