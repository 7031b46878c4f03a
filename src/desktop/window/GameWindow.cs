using Forecourt.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Forecourt.Desktop;

/// <summary>The native window, with its GL context and the renderer that draws into it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int LeastWidth = 800;
    public const int LeastHeight = 450;

    private const SDL_WindowFlags Kind =
        SDL_WindowFlags.SDL_WINDOW_OPENGL
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <exception cref="DesktopException">There is no display, or no usable GL.</exception>
    public GameWindow(string title, int width, int height, bool hidden = false)
    {
        // A hidden window can do without a display. Wayland is not tried in vain, as it complains on the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hidden ? "x11,offscreen" : "x11");
        X11Errors.Tolerate();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DesktopException($"There is no display to open a window on ({SDL_GetError()}).");

        NativeHeap.KeepCompact();
        AskForContext();
        window = SDL_CreateWindow(title, width, height, Kind | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0));
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new DesktopException($"The graphics driver does not offer OpenGL 3.3 ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        SDL_GL_SetSwapInterval(hidden ? 0 : 1);
        SDL_StartTextInput(window);
        Renderer = new Renderer(name => SDL_GL_GetProcAddress(name));
    }

    public Renderer Renderer { get; }

    /// <summary>The pixels to one of the window's own units, in which the system reports the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public Vector2 SizeInPixels
    {
        get
        {
            var (width, height) = (0, 0);
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>Shows a message in front of the window, and returns once the player has closed it.</summary>
    public void Tell(string title, string message)
    {
        // A window that has never been drawn shows whatever was behind it.
        Renderer.DrawBlank();
        SDL_GL_SwapWindow(window);
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, window))
            Log.Warning($"The message \"{message}\" could not be shown: {SDL_GetError()}");
    }

    /// <summary>
    /// Grows a window that was made smaller than the least size back to it, as a window manager that kept to the least
    /// size would have, so that the interface is never laid out too small to read.
    /// </summary>
    public void KeepToLeastSize()
    {
        var (width, height) = (0, 0);
        SDL_GetWindowSize(window, &width, &height);
        if (width < LeastWidth || height < LeastHeight)
            SDL_SetWindowSize(window, Math.Max(width, LeastWidth), Math.Max(height, LeastHeight));
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void LockPointer(bool locked)
    {
        if (locked != SDL_GetWindowRelativeMouseMode(window))
            SDL_SetWindowRelativeMouseMode(window, locked);
    }

    public void Present()
    {
        Renderer.DrawToWindow();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void AskForContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;
}
