using System.Runtime.InteropServices;

namespace Wobbleton.Desktop.Machine;

/// <summary>
/// Keeps the game going when the X server refuses a request. The X library's own handler ends the program at the first refusal,
/// before the save is written, and the driver may ask to show a part of the window that a resize has just taken away, which
/// costs no more than that part of one frame. Each kind of refusal is logged once.
/// </summary>
public static unsafe partial class XErrors
{
    private static readonly HashSet<(byte Error, byte Request, byte Minor)> Seen = [];
    private static ILog? log;

    /// <summary>Takes over from whatever handled refusals before: call once the window system is set up, as it puts its own in place.</summary>
    public static void Tolerate() => XSetErrorHandler(&OnError);

    /// <summary>Where refusals are written from now on; until then, the console.</summary>
    public static void ReportTo(ILog log) => XErrors.log = log;

    [UnmanagedCallersOnly]
    private static int OnError(IntPtr display, ErrorEvent* refusal)
    {
        (byte Error, byte Request, byte Minor) kind = (refusal->ErrorCode, refusal->RequestCode, refusal->MinorCode);
        bool first;
        lock (Seen)
            first = Seen.Add(kind);
        if (first)
        {
            string line = $"The X server refused a request (error {kind.Error}, request {kind.Request}.{kind.Minor}); the game goes on.";
            try
            {
                if (log is { } known)
                    known.Warn(line);
                else
                    Console.Error.WriteLine(line);
            }
            catch (Exception)
            {
                // Nothing may leave this handler, which the X library calls; the game goes on unlogged.
            }
        }

        return 0;
    }

    /// <summary>The X library's report of a refusal, as far as it is read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly IntPtr Display;
        public readonly nuint ResourceId, Serial;
        public readonly byte ErrorCode, RequestCode, MinorCode;
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XSetErrorHandler(delegate* unmanaged<IntPtr, ErrorEvent*, int> handler);
}
