/*
 * Drives the game on the thread that calls Run, until the host wants to quit or the caller's
 * condition holds. Each round hands the waiting events to Handle, steps the host by the time since
 * the last step, feeds the sound for the same span, presents the picture and waits if it is early.
 * Both frame times are seconds on one stopwatch that starts with this object.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Furlong.Desktop;

/// <summary>Runs a host in a window: events in, one frame stepped and drawn, sound out, at the display's pace.</summary>
internal sealed unsafe class GameLoop(
    Host host,
    GameWindow window,
    FrameRenderer renderer,
    Gamepads pads,
    AudioOutput? audio
)
{
    /// <summary>How long a minimised game sleeps before it looks for a signal again.</summary>
    private const int MinimisedWaitMilliseconds = 200;

    private readonly InputTranslator _input = new(host.Input, window);
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _lastFrame;
    private double _nextFrame;

    public void Run(Func<bool> until)
    {
        Action draw = renderer.Draw;
        while (!host.IsQuitRequested && !until())
        {
            SDL_Event happened;
            if (host.IsPaused)
            {
                if (SDL_WaitEventTimeout(&happened, MinimisedWaitMilliseconds))
                    Handle(happened);
                // Keeps the mark moving during a pause, so that the first step afterwards covers a
                // moment and not the whole pause.
                _lastFrame = _clock.Elapsed.TotalSeconds;
                continue;
            }
            while (SDL_PollEvent(&happened))
                Handle(happened);
            // One of the events just handled may have paused the host, and then no frame is due.
            if (host.IsPaused)
                continue;

            double now = _clock.Elapsed.TotalSeconds;
            host.Step(now - _lastFrame, draw);
            audio?.Feed(AudioMixer.Current, frameSeconds: now - _lastFrame);
            _lastFrame = now;
            window.AcceptText(host.Input.WantsText);
            window.Present();
            WaitForNextFrame();
        }
    }

    /// <summary>Caps the rate where presenting does not wait for the display. Where it does, this never sleeps.</summary>
    private void WaitForNextFrame()
    {
        double now = _clock.Elapsed.TotalSeconds;
        double period = window.FramePeriod;
        // With a period of 16.7 ms, a last target of 100 and a clock at 105, the target becomes
        // 116.7 and the loop sleeps 11.7. After a stall until 400 it becomes 383.3, one period
        // back, so lost frames are not made up in a rush.
        _nextFrame = Math.Max(_nextFrame + period, now - period);
        if (_nextFrame > now)
            SDL_DelayNS((ulong)((_nextFrame - now) * 1e9));
    }

    private void Handle(in SDL_Event happened)
    {
        if (WindowRequests.Take(happened.Type, host, window.Restore))
            return;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                host.Resize(happened.window.data1, happened.window.data2);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                window.ReadRefreshRate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release of a held key would go to another window, and the key would stay
                // down here.
                host.Input.ReleaseAll();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                pads.Add(happened.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                pads.Remove(happened.gdevice.which);
                host.Input.ReleaseAll();
                break;
            default:
                _input.Translate(happened);
                break;
        }
    }
}
