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
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 64 << 20);
        setOption(MapThreshold, 1 << 20);
    }
}
