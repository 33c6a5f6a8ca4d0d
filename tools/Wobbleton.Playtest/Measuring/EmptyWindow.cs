/*
 * Opens a window with an OpenGL 3.3 core context, paints one colour into it a single time and then
 * blocks its caller until SDL reports a quit event. The steps depend on each other: hints come
 * before SDL starts, context attributes before the window is made, and GL functions are looked up
 * once a context is current.
 */
using SDL;
using static SDL.SDL3;

namespace Wobbleton.Playtest;

/// <summary>The least a program can show: a window with an OpenGL context like the game's, cleared to one colour. The start trial's yardstick.</summary>
public static unsafe class EmptyWindow
{
    public const string Title = "Empty window";

    public static readonly Rgba Colour = Rgba.Hex(0x3399FF);

    private const uint ColourBuffer = 0x4000;

    public static void Open()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new InvalidOperationException("SDL found no display.");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        var window = SDL_CreateWindow(Title, ScreenLayout.Width, ScreenLayout.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window == null || SDL_GL_CreateContext(window) == null)
            throw new InvalidOperationException("SDL made no window with OpenGL 3.3.");
        var clearColour = (delegate* unmanaged<float, float, float, float, void>)SDL_GL_GetProcAddress("glClearColor");
        var clear = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glClear");
        var shown = Colour.ToVector();
        // The clear fills the back buffer only, so nothing shows until the swap.
        clearColour(shown.X, shown.Y, shown.Z, 1);
        clear(ColourBuffer);
        SDL_GL_SwapWindow(window);
        SDL_Event next;
        // SDL_WaitEvent sleeps between events; the loop also ends if it returns false.
        while (SDL_WaitEvent(&next) && next.Type != SDL_EventType.SDL_EVENT_QUIT)
        {
        }
    }
}
