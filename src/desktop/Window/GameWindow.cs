using System.Numerics;
using Quipstrip.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quipstrip.Desktop.Window;

/// <summary>The native window and its surface. It holds SDL for as long as it lives, and needs no running game.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    public const string Title = "Quipstrip";

    const float StandardDpi = 96;
    const float IconSide = 256;

    readonly SDL_Window* _window;

    public IWindowSurface Surface { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public ScreenMetrics Metrics => new(PixelSize.Width, PixelSize.Height, StandardDpi * SDL_GetWindowDisplayScale(_window));

    public bool IsMinimized =>
        (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public void SetIcon(Picture icon)
    {
        using var image = icon.Rasterize(IconSide / icon.Size.Width);
        var pixels = SDL_CreateSurface(image.Width, image.Height, SDL_PIXELFORMAT_RGBA32);
        image.ReadPixels(image.Info.WithAlphaType(SKAlphaType.Unpremul), pixels->pixels, pixels->pitch);
        SDL_SetWindowIcon(_window, pixels);
        SDL_DestroySurface(pixels);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>Turns SDL's points from the top left into pixels from the bottom left.</summary>
    internal Vector2 ToWorld(float x, float y) => new(x * PixelDensity, PixelSize.Height - y * PixelDensity);

    internal void SetTextEntry(Rect? field)
    {
        if (field is not { } bounds)
        {
            SDL_StopTextInput(_window);
            return;
        }

        // An input method puts its list of candidates beside this area.
        var corner = new Vector2(bounds.X, PixelSize.Height - bounds.Max.Y) / PixelDensity;
        var size = bounds.Size / PixelDensity;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(_window, &area, 0);
        SDL_StartTextInput(_window);
    }
}
