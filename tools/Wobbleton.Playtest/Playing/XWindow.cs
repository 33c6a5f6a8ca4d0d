using System.Runtime.InteropServices;

namespace Wobbleton.Playtest;

/// <summary>The two things that xdotool cannot do to a window: look at it, and press its close button.</summary>
internal static class XWindow
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33, ZPixmap = 2;

    public static Rgba PixelAt(nint window, Vector2 point) =>
        PixelsAt(window, [point])[0] ?? throw new InvalidOperationException($"The window has no pixel at {point}.");

    /// <summary>The colours at these points, none where the window has no picture to give, as when it is minimised or smaller by now.</summary>
    public static Rgba?[] PixelsAt(nint window, IReadOnlyList<Vector2> points)
    {
        // Xlib's own handler ends the process at the first refusal.
        _ = XSetErrorHandler(Overlook);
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

    private static readonly ErrorHandler Overlook = (_, _) => 0;

    private delegate int ErrorHandler(nint display, nint error);

    /// <summary>The C library keeps its own copy of the environment, which does not see a display named since this process started.</summary>
    private static nint Open() => XOpenDisplay(Environment.GetEnvironmentVariable("DISPLAY"));

    [DllImport(Library)] private static extern nint XOpenDisplay(string? name);
    [DllImport(Library)] private static extern int XCloseDisplay(nint display);
    [DllImport(Library)] private static extern nint XSetErrorHandler(ErrorHandler handler);
    [DllImport(Library)] private static extern nint XInternAtom(nint display, string name, int onlyIfExists);
    [DllImport(Library)] private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);
    [DllImport(Library)] private static extern nint XGetImage(nint display, nint window, int x, int y, uint width, uint height, nint planes, int format);
    [DllImport(Library)] private static extern nint XGetPixel(nint image, int x, int y);
    [DllImport(Library)] private static extern int XDestroyImage(nint image);
}
