using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Marrowclatch.Desktop;

/// <summary>The native window and its OpenGL context. It follows what <see cref="Display"/> asks, and reports back.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Marrowclatch";
    const int SmallestWidth = 480;
    const int SmallestHeight = 270;
    const int IconSize = 128;
    const float UsualRefreshRate = 60;

    readonly SDL_GLContextState* context;

    GameWindow(SDL_WindowFlags flags)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw Failure("there is no display to open a window on");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(Title, Display.FirstWidth, Display.FirstHeight, flags);
        if (Handle == null) throw Failure("cannot open a window with OpenGL 3.3");

        context = SDL_GL_CreateContext(Handle);
        if (context == null) throw Failure("the graphics driver does not offer OpenGL 3.3");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>The size to draw at, which on a high-density display is more than the window's size.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public float RefreshRate { get; private set; } = UsualRefreshRate;

    /// <summary>The player's window, hidden until <see cref="Show"/>.</summary>
    public static GameWindow Open()
    {
        SDL_SetAppMetadata(Title, Host.Version, "marrowclatch");

        // Left to itself, SDL falls back on a driver without a screen, and the game would run on unseen.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "x11,wayland" : "x11");

        var window = new GameWindow(SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, SmallestWidth, SmallestHeight);

        // Adaptive synchronisation lets a late frame through at once, where the plain kind would halve the rate.
        if (!SDL_GL_SetSwapInterval(-1)) SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>A context to draw pictures in that nobody sees; on Linux it needs no display.</summary>
    public static GameWindow OpenUnseen()
    {
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        return new GameWindow(0);
    }

    public void Show(Sprite icon)
    {
        using var surface = new SpriteSurface(icon, Math.Max(1, IconSize / icon.Width));
        SDL_SetWindowIcon(Handle, surface.Handle);
        SDL_ShowWindow(Handle);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>Carries out the game's latest request for a size or a mode, then tells it what the window is like.</summary>
    public void Synchronise()
    {
        if (Display.TakeRequest()) Become(Display.Width, Display.Height, Display.Mode);

        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        Display.ReportWindow(width, height, IsFullScreen ? WindowMode.FullScreenWindow : WindowMode.Windowed);

        // The window hears of the pointer only while it is over it, so the desktop is asked.
        float pointerX, pointerY;
        int left, top;
        SDL_GetGlobalMouseState(&pointerX, &pointerY);
        SDL_GetWindowPosition(Handle, &left, &top);
        Display.ReportPointer(new Vector2(pointerX - left, height - (pointerY - top)));

        var desktop = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(Handle));
        if (desktop == null) return;

        Display.ReportDesktop(desktop->w, desktop->h);
        RefreshRate = desktop->refresh_rate > 0 ? desktop->refresh_rate : UsualRefreshRate;
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    bool IsFullScreen => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    void Become(int width, int height, WindowMode mode)
    {
        // A full-screen window ignores sizes, so each step has to be through before the next.
        SDL_SetWindowFullscreen(Handle, mode == WindowMode.FullScreenWindow);
        SDL_SyncWindow(Handle);
        if (mode == WindowMode.FullScreenWindow) return;

        var centre = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)SDL_GetDisplayForWindow(Handle));
        SDL_RestoreWindow(Handle);
        SDL_SetWindowSize(Handle, width, height);
        SDL_SetWindowPosition(Handle, centre, centre);
        SDL_SyncWindow(Handle);
    }

    static StartupException Failure(string problem) => new($"{problem} ({SDL_GetError()})");
}
