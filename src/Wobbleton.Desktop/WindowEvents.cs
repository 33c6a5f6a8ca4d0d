/*
 * Turns SDL's queue of window, pointer and keyboard events into calls on the game and the window.
 * Pump empties the queue and hands each event to Take, which posts input to the game, pauses or
 * resumes it, or marks the window's picture as lost. A request to quit only sets IsClosing, which
 * the owner of the loop has to read for itself.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Wobbleton.Desktop;

/// <summary>Passes what happens to the window on to the game.</summary>
internal sealed unsafe class WindowEvents(Window window, RunningGame game)
{
    private const int IdleMilliseconds = 250;

    /// <summary>When the events were last taken, which is about when the frame that they come in began.</summary>
    private ulong lastPumpNanoseconds = SDL_GetTicksNS();

    public bool IsClosing { get; private set; }

    /// <summary>Takes every waiting event. While the game is minimised it sleeps until one comes.</summary>
    public void Pump()
    {
        // Passing null leaves the event in the queue for the loop below, so the one that ends the
        // pause is not lost. The timeout hands control back to the caller even when nothing comes.
        if (game.IsAppPaused)
            SDL_WaitEventTimeout(null, IdleMilliseconds);
        ulong now = SDL_GetTicksNS();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Take(next);
        // Stored only after the loop, because Point measures presses and releases from the
        // previous pump.
        lastPumpNanoseconds = now;
    }

    private static KeyCode KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_E => KeyCode.E,
        SDL_Keycode.SDLK_Q => KeyCode.Q,
        SDL_Keycode.SDLK_UP => KeyCode.UpArrow,
        SDL_Keycode.SDLK_BACKSPACE => KeyCode.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => KeyCode.Enter,
        _ => KeyCode.None,
    };

    /// <summary>F11, or Alt with Enter: what a desktop player reaches for to fill the screen and back.</summary>
    private static bool IsFullscreenKey(SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_F11 || key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;

    private void Take(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                IsClosing = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                game.SetAppPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                game.SetAppPaused(false);
                window.Lose();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_SHOWN:
                window.Lose();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Point(InputKind.Move, next.motion.x, next.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Point(next.button.down ? InputKind.Press : InputKind.Release, next.button.x, next.button.y, next.button.timestamp);
                break;
            // Must stand before the general key case, or these keys would go to the game and never
            // switch the window.
            case SDL_EVENT_KEY_DOWN when !next.key.repeat && IsFullscreenKey(next.key):
                window.ToggleFullscreen();
                break;
            case SDL_EVENT_KEY_DOWN when !next.key.repeat:
                game.Input.Post(new(InputKind.Key, Key: KeyOf(next.key.key)));
                break;
            case SDL_EVENT_TEXT_INPUT:
                game.Input.Post(new(InputKind.Text, Text: next.text.GetText() ?? ""));
                break;
        }
    }

    /// <summary>
    /// A press stamped 1,004,000,000 after a pump at 1,000,000,000 gets .004 seconds. One stamped
    /// earlier than the pump gets 0, as the unsigned subtraction would wrap round. Moves carry no
    /// time.
    /// </summary>
    private void Point(InputKind kind, float x, float y, ulong? madeAt = null) => game.Input.Post(new(kind, new Vector2(x, y) * window.Density,
        SecondsIntoFrame: madeAt is { } at ? (at > lastPumpNanoseconds ? at - lastPumpNanoseconds : 0) / 1e9f : null));
}
