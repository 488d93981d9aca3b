using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmorra.Desktop;

/// <summary>
/// The native window: its events come out as game input and frames go in through a painter. It appears with its first
/// frame. It starts and stops SDL, so there is one at a time, used from the main thread.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Velmorra - Brisklade Restaurant Game";

    private const double FrameRateWithoutVsync = 60;

    /// <summary>Some drivers agree to vsync and never wait. A cap just above the screen's rate holds only those.</summary>
    private const double CapOverRefreshRate = 1.01;

    private readonly ILog log;
    private readonly SDL_Window* window;
    private readonly IFrameTarget target;
    private readonly FramePacer? pacer;
    private readonly SDL_Cursor* hand;
    private readonly SDL_WindowFlags outOfSight;
    private bool shown;
    private bool showsHand;

    /// <param name="log">Told how the window draws.</param>
    /// <param name="paced">False lets frames follow each other as fast as they can be drawn, for measuring.</param>
    /// <param name="displayFound">
    /// Called once there is a display, before the window is made on it. What it throws stops SDL, and no window is made.
    /// </param>
    /// <exception cref="NoDisplayException">No window can be opened.</exception>
    public GameWindow(ILog log, bool paced = true, Action? displayFound = null)
    {
        this.log = log;
        var driver = StartVideo();
        try
        {
            displayFound?.Invoke();
        }
        catch
        {
            SDL_Quit();
            throw;
        }

        GlTarget.RequestFormat();
        var (start, least) = Sizes();
        window = Create(start, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window != null && GlTarget.TryCreate(window, vsync: paced) is { } gl)
        {
            target = gl;
        }
        else
        {
            log.Error($"No usable OpenGL: {SDL_GetError()}");
            SDL_DestroyWindow(window);
            window = Create(start, 0);
            target = window != null ? new CpuTarget(window) : throw GiveUp(SDL_GetError());
        }

        SDL_SetWindowMinimumSize(window, (int)least.X, (int)least.Y);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        pacer = paced ? new FramePacer() : null;
        // Wayland never tells a window that it is minimised, only that it cannot be seen.
        outOfSight = driver == "wayland" ? SDL_WindowFlags.SDL_WINDOW_OCCLUDED : SDL_WindowFlags.SDL_WINDOW_MINIMIZED;
        log.Info($"Window on {driver}, drawn by {(UsesGpu ? "OpenGL" : "the CPU")}, vsync {(target.HasVsync ? "on" : "off")}.");
    }

    public bool UsesGpu => target is GlTarget;

    public bool CloseRequested { get; private set; }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & outOfSight) != 0;

    /// <summary>Where the mouse is on the stage, or null while it is outside the window.</summary>
    public Vector2? Mouse
    {
        get
        {
            Vector2 at;
            SDL_GetMouseState(&at.X, &at.Y);
            return SDL_GetMouseFocus() == window ? Viewport.ToStage(at, Size) : null;
        }
    }

    private Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    private double FrameRate
    {
        get
        {
            var mode = target.HasVsync ? SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) : null;
            return mode != null && mode->refresh_rate > 0 ? mode->refresh_rate * CapOverRefreshRate : FrameRateWithoutVsync;
        }
    }

    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurface(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32);
        if (surface != null)
        {
            using var source = icon.PeekPixels();
            var format = new SKImageInfo(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            source.ReadPixels(format, surface->pixels, surface->pitch);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Hands over, in order, all input since the last call.</summary>
    public void PollEvents(Action<InputEvent> post)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            {
                CloseRequested = true;
            }
            else if (InputTranslator.Translate(e, Size) is { } input)
            {
                post(input);
            }
        }
    }

    /// <summary>Sleeps until there is an event to poll, or the time is up.</summary>
    public void WaitForEvent(TimeSpan timeout) => SDL_WaitEventTimeout(null, (int)timeout.TotalMilliseconds);

    /// <summary>Paints and shows a frame, and returns when the next one is due.</summary>
    public void DrawFrame(FramePainter paint)
    {
        var first = !shown;
        if (first)
        {
            shown = true;
            SDL_ShowWindow(window);
        }

        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        target.Present(paint, width, height);
        if (first)
        {
            log.Info("Showed the first frame.");
        }

        pacer?.WaitForNextFrame(FrameRate);
    }

    /// <summary>Typed text arrives, and an on-screen keyboard shows, only while this is on.</summary>
    public void AcceptText(bool accept)
    {
        if (accept != SDL_TextInputActive(window))
        {
            _ = accept ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    /// <summary>Asks for the attention of a player who is in another window.</summary>
    public void FlashTaskbar()
    {
        if (SDL_GetKeyboardFocus() != window)
        {
            SDL_FlashWindow(window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
        }
    }

    public void ShowHandCursor(bool show)
    {
        if (show != showsHand)
        {
            showsHand = show;
            SDL_SetCursor(show ? hand : SDL_GetDefaultCursor());
        }
    }

    public void Dispose()
    {
        target.Dispose();
        SDL_DestroyCursor(hand);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <returns>The name of the video driver.</returns>
    private static string StartVideo()
    {
        SDL_SetAppMetadata("Velmorra", typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "velmorra");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // The click that gives the window the focus is a tap too, and a finger or a pen is one tap, not two.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        // Through XInput2 a very short click arrives twice when the window manager watches the button. Without it X
        // reports a finger as the mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
        {
            // There is no Wayland without that folder, and looking for it puts a complaint on the terminal.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw GiveUp(SDL_GetError());
        }

        // With no display SDL settles for a driver that shows nothing, and the game would run unseen for ever.
        var driver = SDL_GetCurrentVideoDriver() ?? "";
        if (driver is "offscreen" or "dummy" or "evdev" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
        {
            throw GiveUp("no window system answered");
        }

        if (driver == "x11")
        {
            // Frames drawn by the CPU go straight to the server, not through the OpenGL that has already failed.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        return driver;
    }

    private static NoDisplayException GiveUp(string? reason)
    {
        SDL_Quit();
        return new NoDisplayException(reason);
    }

    private static (Vector2 Start, Vector2 Least) Sizes()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        var known = SDL_GetDisplayUsableBounds(display, &room);
        return WindowSizes.For(SDL_GetDisplayContentScale(display), known ? new Vector2(room.w, room.h) : null);
    }

    private static SDL_Window* Create(Vector2 size, SDL_WindowFlags drawing)
    {
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN | drawing;
        return SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
    }
}
