/*
 * Feeds window events to the code that turns them into requests, and checks what the host then
 * does. Each row sets the host paused or running, passes one event, and steps a frame only if the
 * host isn't paused afterwards. Counters in the two callbacks tell when the game was asked to
 * close and whether the window was restored.
 */
using Furlong.Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace Furlong.Tests;

public sealed class WindowRequestTests
{
    /// <summary>An event, whether the window is minimised when it comes, and what the game then hears and does.</summary>
    public static TheoryData<SDL_EventType, bool, string> Events =>
        new()
        {
            { SDL_EVENT_WINDOW_CLOSE_REQUESTED, false, "asked after the frame" },
            { SDL_EVENT_QUIT, false, "asked after the frame" },
            { SDL_EVENT_WINDOW_CLOSE_REQUESTED, true, "asked at once and restored" },
            { SDL_EVENT_QUIT, true, "asked at once and restored" },
            { SDL_EVENT_TERMINATING, false, "quits unasked" },
            { SDL_EVENT_TERMINATING, true, "quits unasked" },
            { SDL_EVENT_WINDOW_MINIMIZED, false, "paused" },
            { SDL_EVENT_WINDOW_RESTORED, true, "running" },
            { SDL_EVENT_WINDOW_MAXIMIZED, true, "running" },
            { SDL_EVENT_KEY_DOWN, false, "not a request" },
            { SDL_EVENT_WINDOW_FOCUS_LOST, false, "not a request" },
        };

    [Theory]
    [MemberData(nameof(Events))]
    public void A_window_event_becomes_the_request_that_it_makes(SDL_EventType type, bool isMinimised, string outcome)
    {
        using var player = new Player();
        var host = player.Host;
        int asked = 0;
        int restored = 0;
        // Answers true every time, and no row that reaches this handler expects a quit to follow.
        host.CloseRequestHandler = () => ++asked > 0;
        host.SetPaused(isMinimised);

        bool isRequest = WindowRequests.Take(type, host, () => restored++);
        // Copied before the step, as this alone separates a question put at once (1, 1) from one
        // that waits for the frame (0, 1).
        int askedAtOnce = asked;
        if (!host.IsPaused)
            player.Step();

        Assert.Equal(outcome != "not a request", isRequest);
        // A close while minimised restores the window yet leaves the host paused, since the
        // callback here only counts; the restored event is what lifts the pause.
        Assert.Equal(
            outcome switch
            {
                "asked after the frame" => (0, 1, 0, false, false),
                "asked at once and restored" => (1, 1, 1, false, true),
                "quits unasked" => (0, 0, 0, true, isMinimised),
                "paused" => (0, 0, 0, false, true),
                "running" => (0, 0, 0, false, false),
                _ => (0, 0, 0, false, isMinimised),
            },
            (askedAtOnce, asked, restored, host.IsQuitRequested, host.IsPaused)
        );
    }
}
