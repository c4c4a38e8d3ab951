using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Corvanta.Desktop;

/// <summary>A native window with an OpenGL 3.3 context.</summary>
public sealed unsafe class Window : IDisposable
{
    private const int SmallestSide = 320;

    private readonly SDL_GLContextState* _context;

    /// <param name="offscreen">Needs no display and shows nothing, for taking pictures and timings.</param>
    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public Window(int width, int height, bool offscreen = false)
    {
        StartVideo(offscreen);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        Handle = SDL_CreateWindow("Corvanta", width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            throw new LaunchException($"Corvanta needs OpenGL 3.3, which this system does not offer: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(Handle, Math.Min(width, SmallestSide), Math.Min(height, SmallestSide));
        WindowIcon.Set(Handle);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    internal SDL_Window* Handle { get; }

    public static bool NextEvent(out SDL_Event happened)
    {
        SDL_Event next;
        var found = SDL_PollEvent(&next);
        happened = next;
        return found;
    }

    /// <summary>The size of its drawing surface, which a high-density display makes larger than the window's.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Tells a stage's display the window's size in pixels, and their density.</summary>
    public void Describe(Display display)
    {
        var size = PixelSize;
        display.Dpi = 96 * SDL_GetWindowDisplayScale(Handle);
        display.Resize((int)size.X, (int)size.Y);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo(bool offscreen)
    {
        SDL_SetAppMetadata("Corvanta", typeof(Window).Assembly.GetName().Version?.ToString(3), "corvanta");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (offscreen)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        }

        // Left to itself, SDL answers a missing display with a driver that shows nothing.
        var chosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (!chosen && OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or "")
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"); // Wayland cannot be there, and complains aloud when asked.
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (!chosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
        {
            throw new LaunchException("Corvanta found no display to open its window on.");
        }
    }
}
