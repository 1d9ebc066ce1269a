/*
 * Opens the native window and picks how it is drawn. The constructor starts SDL's video, works out
 * a size, then tries a window with OpenGL; if the window or its context fails, it makes a plain
 * window with a raster surface instead. Hints and buffer attributes are set before the SDL calls
 * that read them, and the window is shown only once all is ready.
 */
using Quipstrip.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quipstrip.Desktop.Window;

public sealed unsafe partial class GameWindow
{
    // Leaves room for the window's frame.
    const float LargestShareOfDisplay = 0.92f;

    /// <summary>
    /// Hidden at first, so that a window which has to be replaced never flashes up on the screen.
    /// </summary>
    const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    /// <exception cref="SdlException">There is no display.</exception>
    public GameWindow(WindowOptions options)
    {
        NativeHeap.ReturnLargeBlocks();
        StartVideo();
        // A requested size is only converted to window units; the default size is also shrunk to
        // fit the display.
        var size = options.Size is { } wanted ? InWindowUnits(wanted) : FitDisplay(InWindowUnits(WindowOptions.DefaultSize));

        // SDL reads these attributes when it creates an OpenGL window, so they have to be set
        // first.
        GlSurface.RequestBuffers();
        _window = options.TriesOpenGl ? CreateWindow(size, SDL_WindowFlags.SDL_WINDOW_OPENGL) : null;
        if (_window is not null && GlSurface.TryCreate(_window, options.WaitsForDisplay) is { } accelerated)
        {
            Surface = accelerated;
        }
        else
        {
            _window = ReplaceWithPlainWindow(_window, size);
            Surface = new RasterSurface(_window);
        }

        var smallest = InWindowUnits(WindowOptions.SmallestSize);
        SDL_SetWindowMinimumSize(_window, smallest.Width, smallest.Height);
        SDL_ShowWindow(_window);
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, Application.Version, "quipstrip");
        // Leaves SIGINT and SIGTERM alone; SDL would otherwise turn them into quit events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Tells SDL that the game draws the text being composed itself, while the system still
        // shows the list of candidates.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // The click that brings the window to the front also reaches the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Keeps SDL from asking an X11 compositor to step aside for this window.
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Left to itself, SDL makes do with a window that nobody can see when it finds no display.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
        // SDL chooses its driver during SDL_Init, so this must come before it. With only real
        // display drivers named, a missing display makes SDL_Init fail and the exception below is
        // thrown.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new SdlException("There is no display to open a window on");
    }

    static SDL_Window* CreateWindow(SKSizeI size, SDL_WindowFlags flags) =>
        SDL_CreateWindow(Title, size.Width, size.Height, flags | CommonFlags);

    static SDL_Window* ReplaceWithPlainWindow(SDL_Window* failed, SKSizeI size)
    {
        if (failed is not null)
            SDL_DestroyWindow(failed);

        // X11 takes pixels as they are, and SDL need not try OpenGL again in order to show them.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        // No OpenGL flag this time. The first window could not simply be kept, since it was
        // created for OpenGL.
        var window = CreateWindow(size, default);
        return window is not null ? window : throw new SdlException("Cannot open a window");
    }

    /// <summary>Windows and X11 measure windows in pixels and report a scale; the others, in points, report 1.</summary>
    static SKSizeI InWindowUnits(SKSizeI points) =>
        Scale(points, Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay())));

    static SKSizeI FitDisplay(SKSizeI size)
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return size;

        // The tighter side decides, and Min(1, ...) means a size is never enlarged. For 1000 x
        // 2000 in a room of 1920 x 1040, filling is 0.52 and the factor about 0.478, which gives
        // 478 x 956.
        var filling = Math.Min((float)room.w / size.Width, (float)room.h / size.Height);
        return Scale(size, Math.Min(1, LargestShareOfDisplay * filling));
    }

    static SKSizeI Scale(SKSizeI size, float factor) => new((int)(size.Width * factor), (int)(size.Height * factor));
}
