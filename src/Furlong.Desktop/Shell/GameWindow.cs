using SDL;
using static SDL.SDL3;

namespace Furlong.Desktop;

/// <summary>The window and its OpenGL 3.3 context. Sizes are in the desktop's scaled units unless they say pixels.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public static readonly (int Width, int Height) FirstSize = (1280, 720);

    private const double FallbackRefreshRate = 60;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <param name="offscreenFallback">For tools: without a display, draw where nobody sees it.</param>
    /// <exception cref="StartupException">There is no display or no OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height) size, bool offscreenFallback = false)
    {
        SDL_SetAppMetadata(App.ProductName, App.Version, "furlong");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, LinuxDrivers + (offscreenFallback ? ",offscreen" : ""));
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var (width, height) = Fitted(size, SDL_GetPrimaryDisplay(), frame: (0, 0));
        _window = SDL_CreateWindow(
            App.ProductName,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            string reason = SDL_GetError() ?? "";
            SDL_Quit();
            throw new StartupException($"The game needs OpenGL 3.3, which this display does not offer ({reason}).");
        }
        SDL_ShowWindow(_window);
        (width, height) = FitInFrame(size);
        SDL_SetWindowMinimumSize(_window, Math.Min(640, width), Math.Min(360, height));
        WaitsForDisplay = true;
    }

    /// <summary>Whether <see cref="Present"/> waits for the display's next refresh, where the driver can.</summary>
    public bool WaitsForDisplay
    {
        get;
        set
        {
            field = SDL_GL_SetSwapInterval(value ? 1 : 0) && value;
            ReadRefreshRate();
        }
    }

    /// <summary>The shortest time between frames, in seconds.</summary>
    public double FramePeriod { get; private set; }

    /// <summary>Pixels to one unit of a mouse position.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    public (int Width, int Height) DisplayPixelSize =>
        DisplayMode is var mode && mode is not null
            ? ((int)(mode->w * mode->pixel_density), (int)(mode->h * mode->pixel_density))
            : PixelSize;

    /// <summary>Probing for a compositor that is not there would print an error of its own.</summary>
    private static string LinuxDrivers =>
        Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } ? "wayland,x11" : "x11";

    /// <summary>The window manager's frame on each side of the window, title bar included; none until it is framed.</summary>
    private (int Top, int Left, int Bottom, int Right) Borders
    {
        get
        {
            int top,
                left,
                bottom,
                right;
            return SDL_GetWindowBordersSize(_window, &top, &left, &bottom, &right)
                ? (top, left, bottom, right)
                : (0, 0, 0, 0);
        }
    }

    /// <summary>The room that the frame takes across and down.</summary>
    private (int Width, int Height) FrameSize
    {
        get
        {
            var (top, left, bottom, right) = Borders;
            return (left + right, top + bottom);
        }
    }

    private SDL_DisplayMode* DisplayMode => SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    public void AcceptText(bool accepts)
    {
        if (accepts != SDL_TextInputActive(_window))
            _ = accepts ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    /// <summary>Brings a minimised window back, so that what the game asks is seen.</summary>
    public void Restore()
    {
        SDL_RestoreWindow(_window);
        SDL_RaiseWindow(_window);
    }

    public void Resize((int Width, int Height) size)
    {
        var (width, height) = Fitted(size, SDL_GetDisplayForWindow(_window), FrameSize);
        SDL_SetWindowSize(_window, width, height);
    }

    public void ReadRefreshRate()
    {
        // A hair short of the display's own period, so that the display and not the timer sets the pace.
        const double Headroom = 0.98;
        var mode = DisplayMode;
        bool isKnown = mode is not null && mode->refresh_rate > 0;
        FramePeriod = isKnown ? (WaitsForDisplay ? Headroom : 1) / mode->refresh_rate : 1 / FallbackRefreshRate;
    }

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PIXELFORMAT_RGBA32,
                (nint)pixels,
                icon.Width * 4
            );
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>
    /// The window manager frames a window only once it is shown, and a window as large as the usable area then has
    /// its title bar or its bottom off the screen, or is squeezed out of shape. Such a window is fitted again with
    /// room for its frame and placed with the frame in the middle of the usable area.
    /// </summary>
    /// <returns>The window's size.</returns>
    private (int Width, int Height) FitInFrame((int Width, int Height) size)
    {
        SDL_SyncWindow(_window);
        int width,
            height;
        SDL_GetWindowSize(_window, &width, &height);
        var (top, left, bottom, right) = Borders;
        var display = SDL_GetDisplayForWindow(_window);
        var fitted = Fitted(size, display, FrameSize);
        SDL_Rect usable;
        if (
            top + left + bottom + right == 0
            || fitted == (width, height)
            || !SDL_GetDisplayUsableBounds(display, &usable)
        )
            return (width, height);

        SDL_SetWindowSize(_window, fitted.Width, fitted.Height);
        SDL_SetWindowPosition(
            _window,
            usable.x + left + (usable.w - left - fitted.Width - right) / 2,
            usable.y + top + (usable.h - top - fitted.Height - bottom) / 2
        );
        SDL_SyncWindow(_window);
        return fitted;
    }

    /// <summary>
    /// Grows a size with the desktop's scale, then shrinks it, in shape, until it and the window's frame fit the
    /// desktop's usable area.
    /// </summary>
    private static (int Width, int Height) Fitted(
        (int Width, int Height) size,
        SDL_DisplayID display,
        (int Width, int Height) frame
    )
    {
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable) && SDL_GetCurrentVideoDriver() != "offscreen")
            scale = MathF.Min(
                scale,
                MathF.Min((float)(usable.w - frame.Width) / size.Width, (float)(usable.h - frame.Height) / size.Height)
            );
        return ((int)MathF.Round(size.Width * scale), (int)MathF.Round(size.Height * scale));
    }
}
