using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Wobbleton.Desktop.Rendering;

/// <summary>
/// Puts only some parts of the back buffer on the display, where the window system offers that, so the rest of the window goes on
/// showing the frame before. The window's own pixels cost a software renderer as much as the world in a large window, and a
/// still scene changes few of them.
/// </summary>
internal sealed unsafe partial class PartShow
{
    private const string Library = "libGLX.so.0";

    private readonly IntPtr display;
    private readonly ulong drawable;
    private readonly delegate* unmanaged<IntPtr, ulong, int, int, int, int, void> copy;

    private PartShow(IntPtr display, ulong drawable, IntPtr copy)
    {
        (this.display, this.drawable) = (display, drawable);
        this.copy = (delegate* unmanaged<IntPtr, ulong, int, int, int, int, void>)copy;
    }

    /// <summary>
    /// A way to show parts of the window that the calling thread's context draws into, if the window system has one. Not while
    /// the driver lays its own figures over the window, which it does only as whole frames are shown.
    /// </summary>
    public static PartShow? ForCurrentContext()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("GALLIUM_HUD")))
            return null;
        try
        {
            var display = glXGetCurrentDisplay();
            if (glXGetCurrentContext() == 0 || display == 0)
                return null;
            var extensions = Marshal.PtrToStringAnsi(glXQueryExtensionsString(display, 0)) ?? "";
            var copy = (IntPtr)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
            return extensions.Split(' ').Contains("GLX_MESA_copy_sub_buffer") && copy != 0 ? new(display, glXGetCurrentDrawable(), copy) : null;
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Puts these parts of the back buffer, from its lower left corner, on the display.</summary>
    public void Show(IReadOnlyList<PixelRect> parts)
    {
        for (int i = 0; i < parts.Count; i++)
            copy(display, drawable, parts[i].X, parts[i].Y, parts[i].Width, parts[i].Height);
    }

    [LibraryImport(Library)]
    private static partial IntPtr glXGetCurrentContext();

    [LibraryImport(Library)]
    private static partial IntPtr glXGetCurrentDisplay();

    [LibraryImport(Library)]
    private static partial ulong glXGetCurrentDrawable();

    [LibraryImport(Library)]
    private static partial IntPtr glXQueryExtensionsString(IntPtr display, int screen);
}
