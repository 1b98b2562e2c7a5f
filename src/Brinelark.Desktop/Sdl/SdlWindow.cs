using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Brinelark.Desktop.Sdl;

/// <summary>A window with an OpenGL 3.3 context. Only the thread that opened it may use it.</summary>
public sealed unsafe class SdlWindow : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private PartialShow? _parts;
    private bool _takesText;

    private SdlWindow(string title, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        _window = SDL_CreateWindow(title, 1280, 720, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new StartupException($"cannot open a window with OpenGL 3.3: {SDL_GetError()}");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public bool IsVisible => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) == 0;

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static SdlWindow Open(string title, bool fullscreen)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Wayland cannot work without this folder, and merely trying it prints an error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL falls back to a driver that shows nothing, which only serves who asked for it.
        var started = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!started || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
            throw new StartupException("there is no display to open a window on.");

        var window = new SdlWindow(title, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0));
        SDL_SetWindowMinimumSize(window._window, 480, 270);
        SDL_GL_SetSwapInterval(1);
        var renderer = window.Gl.GetStringS(Silk.NET.OpenGL.StringName.Renderer);
        window._parts = PartialShow.ForCurrent(SDL_GetCurrentVideoDriver() ?? "", renderer);
        return window;
    }

    /// <summary>A context for drawing off the screen, which needs no display on Linux.</summary>
    public static SdlWindow OpenHidden()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            ? new SdlWindow("", SDL_WindowFlags.SDL_WINDOW_HIDDEN)
            : throw new StartupException($"cannot draw off the screen: {SDL_GetError()}");
    }

    /// <summary>
    /// Shows a message in a small window of its own and waits until it is closed; without a display, does nothing.
    /// </summary>
    public static void ShowMessage(string title, string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, text, null);

    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)Math.Max(0, time.TotalNanoseconds));

    public void SetIcon(Bitmap icon)
    {
        fixed (Rgba* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels,
                icon.Width * 4);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Whether the system has asked for the window to be drawn again since this was last cleared.</summary>
    public bool WasExposed { get; set; }

    /// <summary>Feeds what the user did to the engine.</summary>
    /// <returns>False once the window has been closed.</returns>
    public bool PollEvents()
    {
        if (_takesText != Keyboard.Focus is not null)
            _ = (_takesText = !_takesText) ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);

        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    return false;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    Mouse.FeedMove(ToScreen(e.motion.x, e.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                    when e.button.button == SDL_BUTTON_LEFT:
                    Mouse.FeedButton(ToScreen(e.button.x, e.button.y), e.button.down);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    Mouse.FeedWheel(e.wheel.y - e.wheel.x);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    Mouse.FeedFocusLost();
                    Focus.Feed(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    Focus.Feed(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    WasExposed = true;
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                    OnKey(e.key);
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    Keyboard.FeedText(e.text.GetText() ?? "");
                    break;
            }
        }

        return true;
    }

    private void Swap() => SDL_GL_SwapWindow(_window);

    /// <summary>
    /// Whether <see cref="Show"/> shows only the parts of the back buffer that it is given, without swapping, so that the
    /// back buffer keeps its pixels from one frame to the next.
    /// </summary>
    public bool ShowsParts => _parts is not null;

    /// <summary>Shows the parts of the back buffer, in its pixels from its bottom left, that a frame changed; or swaps.</summary>
    /// <param name="swap">Whether to swap even so, as when the window's size has changed.</param>
    public void Show(ReadOnlySpan<PixelRect> parts, bool swap)
    {
        if (_parts is null || swap)
            Swap();
        else
            _parts.Show(parts);
    }

    /// <summary>Brings the window in front of the others, out of the task bar if it was minimised.</summary>
    public void Raise()
    {
        SDL_RestoreWindow(_window);
        SDL_RaiseWindow(_window);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        _ => null,
    };

    private void OnKey(SDL_KeyboardEvent e)
    {
        if (e.key == SDL_Keycode.SDLK_BACKSPACE && e.down)
            Keyboard.FeedText("\b");
        else if (e.repeat)
            return;
        else if (e.key == SDL_Keycode.SDLK_F11 && e.down)
            SDL_SetWindowFullscreen(_window, (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);
        else if (KeyOf(e.key) is { } key)
            Keyboard.FeedKey(key, e.down);
    }

    private Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(_window, &width, &height);
        var box = Screen.Letterbox(width, height);
        return new Vector2((x - box.X) / box.Width, (height - y - box.Y) / box.Height) * Screen.Size;
    }
}
