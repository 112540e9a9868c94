using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvane.Tallycart.Desktop;

/// <summary>The native window with its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int Samples = 4;
    private const int MinimumWidth = 640, MinimumHeight = 360;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private bool? hasVSync;

    /// <param name="fitsScreen">False for a window of exactly the size asked, such as for pictures, even where the display is smaller.</param>
    /// <exception cref="HostException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width = 1280, int height = 720, bool fitsScreen = true)
    {
        LinuxLibraries.Hush();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new HostException("There is no display to open a window on. Start it from a desktop, or under xvfb-run.");

        window = Open(width, height, Samples);
        if (window is null) window = Open(width, height, samples: 0);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new HostException($"OpenGL 3.3 is not available ({SDL_GetError()}). Install or update the graphics driver; on Linux, Mesa will do.");

        SDL_SetWindowMinimumSize(window, MinimumWidth, MinimumHeight);
        if (fitsScreen) FitScreen(width, height);
        SDL_ShowWindow(window);
        if (fitsScreen) FitScreen(width, height);
        X11WindowWatch.Watch(window);
        Renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public Renderer Renderer { get; }
    public bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Destroyed from outside the game, which no event of SDL's tells.</summary>
    public bool IsGone => X11WindowWatch.IsGone;

    /// <summary>Pixels for each of the units that mouse positions come in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Draws the game as it stands and puts it on the screen.</summary>
    public void Show()
    {
        Renderer.Draw();
        Present();
    }

    public void Present()
    {
        if (hasVSync != Game.VSync) SDL_GL_SetSwapInterval(Game.VSync ? 1 : 0);
        hasVSync = Game.VSync;
        SDL_GL_SwapWindow(window);

        // SDL lets go of the cursor by itself while the window has no focus.
        if (Input.IsCursorLocked == SDL_GetWindowRelativeMouseMode(window)) return;
        var middle = PixelSize / PixelDensity / 2;
        if (!Input.IsCursorLocked) SDL_WarpMouseInWindow(window, middle.X, middle.Y);
        SDL_SetWindowRelativeMouseMode(window, Input.IsCursorLocked);
    }

    public void SetIcon(SKImage image)
    {
        using var pixels = image.PeekPixels();
        var surface = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// Shrinks the window, frame and all, onto a display too small for it. The frame is known only once the window shows.
    /// The display's bounds come in the units of window sizes, so its content scale needs no account.
    /// </summary>
    private void FitScreen(int width, int height)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)) return;
        int top = 0, left = 0, bottom = 0, right = 0;
        if (!SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right)) (top, left, bottom, right) = (0, 0, 0, 0);

        var fit = WindowFit.Within(new ScreenRect(usable.x, usable.y, usable.w, usable.h), width, height,
            MinimumWidth, MinimumHeight, new WindowFrame(left, top, right, bottom));
        if (fit is not { } place) return;
        SDL_SetWindowSize(window, place.Width, place.Height);
        SDL_SetWindowPosition(window, place.X, place.Y);
        SDL_SyncWindow(window);
    }

    private static SDL_Window* Open(int width, int height, int samples)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, Math.Sign(samples));
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);
        return SDL_CreateWindow("Tallycart", width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;
}
