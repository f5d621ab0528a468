using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Brelvanto.Desktop;

/// <summary>An SDL window with its OpenGL context and renderer.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Brelvanto";

    // Leaves room for the title bar and a little of the desktop.
    private const float ShareOfDisplay = 0.9f;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private GameWindow(ScreenSize size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        _window = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            throw new StartupException(
                $"Brelvanto needs OpenGL 3.3 ({SDL_GetError()}). "
                + "Update the graphics driver; on Debian, install libgl1-mesa-dri.");
        }

        Renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public Renderer Renderer { get; }

    /// <summary>Minimised or wholly covered: nothing need be drawn.</summary>
    public bool IsOutOfSight =>
        (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>Whether the pointer is over the window, or held on it.</summary>
    public bool HasMouse => SDL_GetMouseFocus() == _window;

    /// <summary>In the units of pointer events, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>The part of the game's screen that no notch or rounded corner hides.</summary>
    public Rect SafeArea
    {
        get
        {
            SDL_Rect safe;
            if (!SDL_GetWindowSafeArea(_window, &safe))
                return new Rect(0, 0, Screen.Width, Screen.Height);
            var min = Vector2.Max(ToScreen(new Vector2(safe.x, safe.y + safe.h)), Vector2.Zero);
            var max = Vector2.Min(ToScreen(new Vector2(safe.x + safe.w, safe.y)), Screen.Size);
            return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    /// <summary>Opens a window of the given size, or without one, as large a portrait window as suits the display.</summary>
    public static GameWindow Open(ScreenSize? size)
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(2), "brelvanto");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display SDL falls back on a driver that shows nothing, which is only of use to one who asked for it.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
        {
            throw new StartupException("Brelvanto found no display. Start it from a desktop session, or set DISPLAY.");
        }

        var window = new GameWindow(
            size ?? SizeForDisplay(), SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window._window, 100, 100);
        return window;
    }

    /// <summary>A context for <see cref="Renderer.Capture(int, int)"/>, which on Linux needs no display.</summary>
    public static GameWindow OpenHidden()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException(
                $"Nothing can be drawn ({SDL_GetError()}). On Debian, install libegl1 and libgl1-mesa-dri.");
        return new GameWindow(new ScreenSize(16, 16), SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>From a point of the window, y down, to the game's screen, y up. A point in the margins lies outside it.</summary>
    public static Vector2 ToScreen(Vector2 point, Vector2 windowSize)
    {
        var scale = Math.Min(windowSize.X / Screen.Width, windowSize.Y / Screen.Height);
        return Screen.Size / 2 + (point - windowSize / 2) * new Vector2(1, -1) / scale;
    }

    public Vector2 ToScreen(Vector2 point) => ToScreen(point, Size);

    /// <summary>Draws the current frame, or one list instead, and shows it.</summary>
    public void Present(DrawList? instead = null)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        Renderer.DrawToWindow(width, height, instead);
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Whether showing a frame waits for the display's refresh, where the driver allows the choice.</summary>
    public void WaitForRefresh(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    /// <summary>Takes the context for the calling thread, or gives it up so that another thread may.</summary>
    public void HoldContext(bool hold) => SDL_GL_MakeCurrent(_window, hold ? _context : null);

    public void SetTextEntry(bool on)
    {
        if (on == SDL_TextInputActive(_window))
            return;
        if (on)
            SDL_StartTextInput(_window);
        else
            SDL_StopTextInput(_window);
    }

    public void SetIcon(Pixels icon)
    {
        fixed (byte* bytes = icon.Bytes)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)bytes, icon.Width * 4);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static ScreenSize SizeForDisplay()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return ScreenSize.Default;
        var unit = Math.Max(12, (int)(Math.Min(usable.w / 9f, usable.h / 16f) * ShareOfDisplay));
        return new ScreenSize(9 * unit, 16 * unit);
    }
}
