using SDL;
using Silk.NET.OpenGL;
using Wobbleton.Art;
using Wobbleton.Desktop.Interface;
using static SDL.SDL3;

namespace Wobbleton.Desktop;

/// <summary>Something about the machine keeps the game from starting. The message is one plain sentence for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);

/// <summary>The game's window with its OpenGL context.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Wobbleton";

    private const int IconSize = 128;

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;
    private readonly Lock changingContexts = new();
    private readonly bool waitsForDisplay;
    private int lost;

    public Window(int width = ScreenLayout.Width, int height = ScreenLayout.Height, bool waitsForDisplay = true)
    {
        Machine.NativeHeap.KeepFreedMemory();

        // Looking for a Wayland display where none is named only prints a complaint.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // The click that brings the window to the front is a tap like any other.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CannotStartException("Wobbleton needs a display to open its window on, and found none.");
        if (SDL_GetCurrentVideoDriver() == "x11")
            Machine.XErrors.Tolerate();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        handle = SDL_CreateWindow(Title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (handle == null || (context = SDL_GL_CreateContext(handle)) == null)
            throw new CannotStartException("Wobbleton needs OpenGL 3.3, which this display's graphics driver does not offer.");
        this.waitsForDisplay = waitsForDisplay;
        SDL_SetWindowMinimumSize(handle, 480, 320);
        SDL_StartTextInput(handle);
        Gl = LoadGl();
    }

    /// <summary>The size in pixels.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return (width, height);
        }
    }

    internal GL Gl { get; }

    /// <summary>The name of the renderer that the window's context draws with; on the window's thread.</summary>
    public string Renderer => Gl.GetStringS(StringName.Renderer);

    /// <summary>The connection to the X server and the window's number there, if the window is on one.</summary>
    public (IntPtr Display, long Window)? OnX11
    {
        get
        {
            var properties = SDL_GetWindowProperties(handle);
            var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
            return display == 0 ? null : (display, SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0));
        }
    }

    private bool IsFullscreen => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Pixels for one unit of the pointer's coordinates.</summary>
    internal float Density => SDL_GetWindowPixelDensity(handle);

    /// <summary>Switches between the window and borderless fullscreen, which with no mode chosen is the display's own.</summary>
    public void ToggleFullscreen() => SDL_SetWindowFullscreen(handle, !IsFullscreen);

    /// <summary>Whether the window system may have lost what the window showed since this was last asked, as when it was covered.</summary>
    internal bool TakeLost() => Interlocked.Exchange(ref lost, 0) != 0;

    /// <summary>Tells the window that the window system may have lost what it showed.</summary>
    internal void Lose() => Interlocked.Exchange(ref lost, 1);

    /// <summary>Puts what the context current on the calling thread drew into the window on the display.</summary>
    internal void Present() => SDL_GL_SwapWindow(handle);

    /// <summary>Shows the window over the others, as far as the system lets a program do that.</summary>
    public void BringToFront()
    {
        if ((SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            SDL_RestoreWindow(handle);
        SDL_RaiseWindow(handle);
    }

    /// <summary>Painting the icon loads the painting library, which the first frame can do without.</summary>
    public void SetIcon()
    {
        fixed (byte* pixels = Brush.Icon(Icons.App, IconSize, margin: 0).Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (IntPtr)pixels, IconSize * 4);
            SDL_SetWindowIcon(handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>
    /// Makes another context on the window, current on the calling thread, for it to draw offscreen with. One thread makes or ends
    /// one at a time, as doing so swaps the display's error handler, which all threads share.
    /// </summary>
    internal IntPtr NewContextOnThisThread()
    {
        lock (changingContexts)
            return (IntPtr)SDL_GL_CreateContext(handle);
    }

    /// <summary>
    /// Makes a context that shares the window's context's textures and fences, to be made current on another thread with
    /// <see cref="PresentOnThisThread"/>. The window's context stays current on the calling thread, which must be the window's.
    /// </summary>
    internal IntPtr NewSharedContext()
    {
        lock (changingContexts)
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
            var shared = SDL_GL_CreateContext(handle);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
            SDL_GL_MakeCurrent(handle, context);
            return (IntPtr)shared;
        }
    }

    /// <summary>Makes a context from <see cref="NewSharedContext"/> current on the calling thread, to put pictures on the display.</summary>
    internal void PresentOnThisThread(IntPtr shared)
    {
        SDL_GL_MakeCurrent(handle, (SDL_GLContextState*)shared);
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
    }

    /// <summary>Ends a context that <see cref="NewContextOnThisThread"/> made on this thread.</summary>
    internal void DestroyContextOnThisThread(IntPtr context)
    {
        lock (changingContexts)
            SDL_GL_DestroyContext((SDL_GLContextState*)context);
    }

    /// <summary>The driver's functions, which draw with whichever context is current on the calling thread.</summary>
    internal static GL LoadGl() => GL.GetApi(name => SDL_GL_GetProcAddress(name));

    /// <summary>
    /// Closes the window, after its context so that the driver keeps nothing of it for a window made after it, and leaves the
    /// connection to the display for the process's end to close. Closing that here can hang for good: the X library drops the
    /// input extension's state before its last exchange with the display, and a pointer event that comes in then makes it look
    /// that state up again under a lock it already holds.
    /// </summary>
    public void Dispose()
    {
        SDL_GL_MakeCurrent(handle, null);
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
    }
}
