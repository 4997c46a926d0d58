using SDL;
using static SDL.SDL_EventType;

namespace Furlong.Desktop;

/// <summary>What the window and the system ask of the program: to close, to end now, to pause while minimised.</summary>
internal static class WindowRequests
{
    /// <summary>
    /// Hands the host the request that an event makes; false for an event that makes none. A minimised window that
    /// asks is brought back by <paramref name="restore"/>, so that the question is seen.
    /// </summary>
    public static bool Take(SDL_EventType type, Host host, Action restore)
    {
        switch (type)
        {
            // The frame's close button sends the first, and then the second, since ours is the only window.
            case SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EVENT_QUIT:
                host.RequestClose();
                if (host.IsPaused && !host.IsQuitRequested)
                    restore();
                return true;
            // The system ends the program now, and nothing can be asked.
            case SDL_EVENT_TERMINATING:
                host.RequestQuit();
                return true;
            case SDL_EVENT_WINDOW_MINIMIZED:
                host.SetPaused(true);
                return true;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                host.SetPaused(false);
                return true;
            default:
                return false;
        }
    }
}
