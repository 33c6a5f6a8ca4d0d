/*
 * Hands error boxes, links and clipboard text to SDL; errors reach the console first, so they are
 * written even if no box appears.
 */
using SDL;
using static SDL.SDL3;

namespace Wobbleton.Desktop.Machine;

internal sealed class DesktopShell : IShell
{
    public static unsafe void ShowError(string message)
    {
        Console.Error.WriteLine(message);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Window.Title, message, null);
    }

    public void Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void CopyText(string text) => SDL_SetClipboardText(text);
}
