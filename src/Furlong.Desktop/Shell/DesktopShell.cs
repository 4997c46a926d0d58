/*
 * Answers the game's requests to the platform by handing them to SDL, the window and the
 * game-pads, neither of which it disposes. Language and country are read once, in the constructor,
 * so later changes to the system's settings go unnoticed.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Furlong.Desktop;

internal sealed unsafe class DesktopShell : IShell
{
    private readonly GameWindow _window;
    private readonly Gamepads _pads;

    public DesktopShell(GameWindow window, Gamepads pads)
    {
        (_window, _pads) = (window, pads);
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (count > 0)
        {
            // Only the most preferred locale counts. A missing country becomes an empty string.
            Language = Marshal.PtrToStringUTF8((nint)locales[0]->language)?.ToLowerInvariant() ?? "";
            Country = Marshal.PtrToStringUTF8((nint)locales[0]->country)?.ToUpperInvariant() ?? "";
        }
        // Frees the list along with its strings, which are copied by now.
        SDL_free(locales);
    }

    public string Language { get; } = "";
    public string Country { get; } = "";
    public (int Width, int Height) DisplaySize => _window.DisplayPixelSize;

    public void RequestWindowSize(int width, int height) => _window.Resize((width, height));

    public void KeepAwake() => SDL_DisableScreenSaver();

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"Could not open {link}: {SDL_GetError()}");
    }

    public void Rumble(float strength, float seconds) => _pads.Rumble(strength, seconds);
}
