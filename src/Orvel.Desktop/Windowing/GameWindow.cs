using Orvel.Engine.Ui;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Orvel.Desktop.Windowing;

/// <summary>The native window and its OpenGL 3.3 context, current on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Orvel";

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private bool _isSynchronised;
    private bool _isPlayersWindow;
    private bool _isScreenChangeWaiting;
    private XDestroyWatch? _destroyWatch;

    private GameWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        _window = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = _window == null ? null : SDL_GL_CreateContext(_window);
        if (_context == null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new StartupException($"Orvel needs OpenGL 3.3, which this display does not offer ({reason}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The size of the picture in real pixels.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Whether another program has destroyed the player's window, so that nothing can show the game.</summary>
    public bool IsDestroyed => _destroyWatch?.IsDestroyed == true;

    /// <summary>Like <see cref="IsDestroyed"/>, also when the news is still on its way from the display.</summary>
    public bool IsDestroyedByNow => _destroyWatch?.IsDestroyedByNow == true;

    /// <summary>Pixels to one unit of the mouse's coordinates; above 1 on some dense displays.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>The display's frames a second, if they are known and <see cref="Present"/> waits for them.</summary>
    public float? SynchronisedRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return _isSynchronised && mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : null;
        }
    }

    /// <summary>Opens the player's window: upright, resizable and as large as fits the screen.</summary>
    public static GameWindow Open()
    {
        StartVideo();
        var main = UsableBounds(SDL_GetPrimaryDisplay());
        var unit = main.Width > 0 ? WindowFit.LargestUnit(main.Width, main.Height) : WindowFit.SmallestUnit * 2;
        var window = new GameWindow(
            unit * WindowFit.AspectWidth,
            unit * WindowFit.AspectHeight,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        SDL_SetWindowMinimumSize(
            window._window,
            WindowFit.SmallestUnit * WindowFit.AspectWidth,
            WindowFit.SmallestUnit * WindowFit.AspectHeight
        );
        window._isSynchronised = SDL_GL_SetSwapInterval(1);
        window._isPlayersWindow = true;
        window._destroyWatch = XDestroyWatch.Of(window._window);
        // The size is chosen before the window exists; the desktop may open it on another screen, the pointer's.
        window.MoveTo(WindowFit.WhereOpened(main, UsableBounds(SDL_GetDisplayForWindow(window._window)), window.Frame));
        window.ShowBlank();
        return window;
    }

    /// <summary>Opens a window of an exact size that never waits for the display, for pictures and measurements.</summary>
    public static GameWindow OpenFixed(int width, int height, bool hidden = true)
    {
        StartVideo();
        var window = new GameWindow(width, height, hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        SDL_GL_SetSwapInterval(0);
        return window;
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    /// <summary>
    /// Fills the window until the first frame is ready, a second or more away: a new window holds no picture, and
    /// without a compositor the desktop shows whatever lay behind it.
    /// </summary>
    private void ShowBlank()
    {
        // A picture given before the desktop has put the window on the screen is lost.
        SDL_SyncWindow(_window);
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        Present();
    }

    /// <summary>Gives the window the picture that the desktop shows for it in its task bar and switcher.</summary>
    public void ShowIcon(Sprite icon)
    {
        const int size = 128;
        // The desktop takes colours as they stand, not multiplied by their opacity.
        var pixels = icon.Rasterise(size, size, premultiplied: false);
        fixed (byte* start = pixels)
        {
            var surface = SDL_CreateSurfaceFrom(size, size, SDL_PIXELFORMAT_RGBA32, (nint)start, size * 4);
            if (surface == null)
                return;
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>
    /// Brings the player's window back wholly onto its screen, title bar and borders included, after that screen was
    /// made smaller, moved or taken away; a window that is still on it is left where the player put it.
    /// </summary>
    public void KeepOnScreen()
    {
        const SDL_WindowFlags placedByTheDesktop =
            SDL_WindowFlags.SDL_WINDOW_FULLSCREEN
            | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED
            | SDL_WindowFlags.SDL_WINDOW_MINIMIZED;
        if (!_isPlayersWindow)
            return;
        // A minimized or maximized window is the desktop's to place until it is given back.
        _isScreenChangeWaiting = (SDL_GetWindowFlags(_window) & placedByTheDesktop) != 0;
        if (_isScreenChangeWaiting)
            return;
        int x,
            y,
            width,
            height;
        if (!SDL_GetWindowPosition(_window, &x, &y) || !SDL_GetWindowSize(_window, &width, &height))
            return;
        MoveTo(
            WindowFit.OntoScreen(
                UsableBounds(SDL_GetDisplayForWindow(_window)),
                new ScreenRect(x, y, width, height),
                Frame,
                UsableBounds(SDL_GetPrimaryDisplay()),
                AllUsableBounds()
            )
        );
    }

    /// <summary>
    /// Once the window is restored, brings it onto a screen that changed while it was minimized or maximized; without
    /// such a change it stays where the player left it.
    /// </summary>
    public void KeepOnScreenOnceRestored()
    {
        if (_isScreenChangeWaiting)
            KeepOnScreen();
    }

    public void Dispose()
    {
        _destroyWatch?.Dispose();
        if (_context != null)
            SDL_GL_DestroyContext(_context);
        if (_window != null)
            SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        // The desktop groups and names the window by it; otherwise it would take the runtime's program name.
        SDL_SetHint(SDL_HINT_APP_ID, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Touches are read as touches; echoed as mouse events they would press twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // That extension reports a quick click twice when the window manager holds it up. Without it a touch
        // arrives as the mouse, which is all that the game needs.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        XErrors.Survive();
        RasteriserThreads.Limit();

        const string noDisplay = "Orvel needs a display, and none could be opened";
        // The library's reason tells no display at all from one that cannot be used, as an 8-bit one, or from a
        // driver that the environment asks for and that is not there.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"{noDisplay} ({SDL_GetError()}).");
        // With no display the library may fall back to a driver that shows nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException($"{noDisplay}.");
    }

    /// <summary>The title bar and borders around the picture.</summary>
    private WindowFrame Frame
    {
        get
        {
            int top = 0,
                left = 0,
                bottom = 0,
                right = 0;
            // Not every desktop tells the size of its frame; the window is then placed as if it had none.
            return SDL_GetWindowBordersSize(_window, &top, &left, &bottom, &right)
                ? new WindowFrame(top, left, bottom, right)
                : default;
        }
    }

    private void MoveTo(ScreenRect? place)
    {
        if (place is not { } onScreen)
            return;
        SDL_SetWindowSize(_window, onScreen.Width, onScreen.Height);
        SDL_SetWindowPosition(_window, onScreen.X, onScreen.Y);
    }

    private static List<ScreenRect> AllUsableBounds()
    {
        var count = 0;
        var displays = SDL_GetDisplays(&count);
        var screens = new List<ScreenRect>();
        for (var i = 0; displays != null && i < count; i++)
            screens.Add(UsableBounds(displays[i]));
        SDL_free(displays);
        return screens;
    }

    /// <summary>The part of a display that windows may use; empty where the library cannot tell it.</summary>
    private static ScreenRect UsableBounds(SDL_DisplayID display)
    {
        SDL_Rect screen;
        return SDL_GetDisplayUsableBounds(display, &screen)
            ? new ScreenRect(screen.x, screen.y, screen.w, screen.h)
            : default;
    }
}
