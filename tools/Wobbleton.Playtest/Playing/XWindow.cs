using System.Runtime.InteropServices;
using System.Text;

namespace Wobbleton.Playtest;

/// <summary>What xdotool cannot do with windows: look at one, press its close button, find a dialog, and tell which is higher.</summary>
public static unsafe class XWindow
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33, ZPixmap = 2;

    /// <summary>The pixel, or none if the window is gone.</summary>
    public static Rgba? PixelAt(nint window, Vector2 point) => PixelsAt(window, [point])[0];

    /// <summary>The colours at these points, none where the window has no picture to give, as when it is minimised or smaller by now.</summary>
    public static Rgba?[] PixelsAt(nint window, IReadOnlyList<Vector2> points)
    {
        nint display = Open();
        var pixels = new Rgba?[points.Count];
        for (int i = 0; i < points.Count; i++)
        {
            nint image = XGetImage(display, window, (int)points[i].X, (int)points[i].Y, 1, 1, -1, ZPixmap);
            if (image == 0)
                continue;
            pixels[i] = Rgba.Hex((int)XGetPixel(image, 0, 0));
            _ = XDestroyImage(image);
        }

        _ = XCloseDisplay(display);
        return pixels;
    }

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public static void Close(nint window)
    {
        nint display = Open();
        nint[] message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        _ = XSendEvent(display, window, 0, 0, message);
        _ = XCloseDisplay(display);
    }

    /// <summary>The highest window on the screen with the title, if there is one.</summary>
    public static nint? Find(string title)
    {
        nint display = Open();
        nint name = XInternAtom(display, "_NET_WM_NAME", 0);
        var found = Stack(display).Cast<nint?>().LastOrDefault(window => Property(display, window!.Value, name) is { } named && Encoding.UTF8.GetString(named) == title);
        _ = XCloseDisplay(display);
        return found;
    }

    /// <summary>A dialog with the title, if one shows. A dialog names no process, unlike a window.</summary>
    public static nint? FindDialog(string title)
    {
        nint display = Open();
        nint kind = XInternAtom(display, "_NET_WM_WINDOW_TYPE", 0), dialog = XInternAtom(display, "_NET_WM_WINDOW_TYPE_DIALOG", 0);
        nint name = XInternAtom(display, "_NET_WM_NAME", 0);
        var found = Stack(display).Cast<nint?>().LastOrDefault(window =>
            Property(display, window!.Value, kind) is { } kinds && MemoryMarshal.Cast<byte, nint>(kinds).Contains(dialog)
            && Property(display, window.Value, name) is { } named && Encoding.UTF8.GetString(named) == title);
        _ = XCloseDisplay(display);
        return found;
    }

    /// <summary>Whether one window is higher than another among the screen's windows.</summary>
    public static bool IsOver(nint window, nint other)
    {
        nint display = Open();
        var stack = Stack(display);
        _ = XCloseDisplay(display);
        return Array.IndexOf(stack, window) > Array.IndexOf(stack, other);
    }

    /// <summary>
    /// Left to the library, an error about a window that has just closed would end this process. The display is named, as the
    /// C library keeps its own copy of the environment, which does not see a display named since this process started.
    /// </summary>
    private static nint Open()
    {
        _ = XSetErrorHandler(&IgnoreError);
        return XOpenDisplay(Environment.GetEnvironmentVariable("DISPLAY"));
    }

    /// <summary>The screen's windows, the lowest first.</summary>
    private static nint[] Stack(nint display)
    {
        _ = XQueryTree(display, XDefaultRootWindow(display), out _, out _, out nint* children, out uint count);
        nint[] stack = new ReadOnlySpan<nint>(children, (int)count).ToArray();
        _ = XFree((nint)children);
        return stack;
    }

    private static byte[]? Property(nint display, nint window, nint property)
    {
        if (XGetWindowProperty(display, window, property, 0, 1024, 0, 0, out _, out int format, out nuint items, out _, out nint data) != 0 || data == 0)
            return null;
        byte[] bytes = new ReadOnlySpan<byte>((void*)data, (int)items * (format == 32 ? sizeof(nint) : format / 8)).ToArray();
        _ = XFree(data);
        return bytes;
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    [DllImport(Library)] private static extern nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);
    [DllImport(Library)] private static extern nint XOpenDisplay(string? name);
    [DllImport(Library)] private static extern int XCloseDisplay(nint display);
    [DllImport(Library)] private static extern nint XDefaultRootWindow(nint display);
    [DllImport(Library)] private static extern int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint* children, out uint count);
    [DllImport(Library)] private static extern int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length, int delete, nint type, out nint actualType, out int format, out nuint items, out nuint bytesAfter, out nint data);
    [DllImport(Library)] private static extern int XFree(nint data);
    [DllImport(Library)] private static extern nint XInternAtom(nint display, string name, int onlyIfExists);
    [DllImport(Library)] private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);
    [DllImport(Library)] private static extern nint XGetImage(nint display, nint window, int x, int y, uint width, uint height, nint planes, int format);
    [DllImport(Library)] private static extern nint XGetPixel(nint image, int x, int y);
    [DllImport(Library)] private static extern int XDestroyImage(nint image);
    [DllImport(Library)] private static extern nint XCreateSimpleWindow(nint display, nint parent, int x, int y, uint width, uint height, uint border, nuint borderColour, nuint background);
    [DllImport(Library)] private static extern int XMapRaised(nint display, nint window);
    [DllImport(Library)] private static extern int XSync(nint display, int discard);

    /// <summary>A plain window over all the others, for as long as it is kept.</summary>
    public sealed class Cover : IDisposable
    {
        private readonly nint display = Open();

        public Cover()
        {
            Id = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, 3840, 2160, 0, 0, 0);
            _ = XMapRaised(display, Id);
            _ = XSync(display, 0);
        }

        public nint Id { get; }

        /// <summary>Closing the connection closes the window.</summary>
        public void Dispose() => XCloseDisplay(display);
    }
}
