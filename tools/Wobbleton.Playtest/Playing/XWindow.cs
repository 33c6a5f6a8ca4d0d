using System.Runtime.InteropServices;

namespace Wobbleton.Playtest;

/// <summary>The two things that xdotool cannot do to a window: look at it, and press its close button.</summary>
internal static class XWindow
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33, ZPixmap = 2;

    /// <summary>The pixel, or none if the window is gone.</summary>
    public static unsafe Rgba? PixelAt(nint window, Vector2 point)
    {
        // Left to the library, an error about a window that has just closed would end this process.
        _ = XSetErrorHandler(&IgnoreError);
        nint display = XOpenDisplay(0), image = XGetImage(display, window, (int)point.X, (int)point.Y, 1, 1, -1, ZPixmap);
        if (image == 0)
        {
            _ = XCloseDisplay(display);
            return null;
        }

        var pixel = Rgba.Hex((int)XGetPixel(image, 0, 0));
        _ = XDestroyImage(image);
        _ = XCloseDisplay(display);
        return pixel;
    }

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public static void Close(nint window)
    {
        nint display = XOpenDisplay(0);
        nint[] message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        _ = XSendEvent(display, window, 0, 0, message);
        _ = XCloseDisplay(display);
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    [DllImport(Library)] private static extern unsafe nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);
    [DllImport(Library)] private static extern nint XOpenDisplay(nint name);
    [DllImport(Library)] private static extern int XCloseDisplay(nint display);
    [DllImport(Library)] private static extern nint XInternAtom(nint display, string name, int onlyIfExists);
    [DllImport(Library)] private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);
    [DllImport(Library)] private static extern nint XGetImage(nint display, nint window, int x, int y, uint width, uint height, nint planes, int format);
    [DllImport(Library)] private static extern nint XGetPixel(nint image, int x, int y);
    [DllImport(Library)] private static extern int XDestroyImage(nint image);
}
