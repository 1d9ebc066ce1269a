using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quipstrip.Desktop.Window;

/// <summary>Draws on the processor and copies each frame into the window: for machines without OpenGL.</summary>
sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    SDL_Surface* _frame;
    SKSurface? _surface;

    public string Device => "Software (raster)";
    public int MemoryMegabytes => 0;

    public SKCanvas BeginFrame(SKSizeI size)
    {
        if (_surface is null || size != new SKSizeI(_frame->w, _frame->h))
        {
            Dispose();
            _frame = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (_frame is null)
                throw new SdlException("Cannot make the frame buffer");

            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _surface = SKSurface.Create(info, _frame->pixels, _frame->pitch);
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        // The window's own pixels are replaced whenever it is resized, and may be in any format.
        if (SDL_BlitSurface(_frame, null, SDL_GetWindowSurface(window), null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _surface = null;
        SDL_DestroySurface(_frame);
        _frame = null;
    }
}
