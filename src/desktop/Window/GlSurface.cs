/*
 * Lets Skia draw on the GPU into a window's OpenGL back buffer. RequestBuffers comes before the
 * window exists, and TryCreate then builds the context and Skia's state on it, or returns null
 * after undoing its part so that the caller can fall back. Each frame is BeginFrame, drawing on
 * the returned canvas, then Present. The window belongs to the caller and is not destroyed here.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quipstrip.Desktop.Window;

/// <summary>Draws through OpenGL, straight into the window's back buffer.</summary>
sealed unsafe class GlSurface : IWindowSurface
{
    /// <summary>
    /// Used twice, and the two must agree: it is requested from SDL and later declared to Skia as
    /// what the back buffer has.
    /// </summary>
    const int StencilBits = 8;
    const int TextureLifeMilliseconds = 1000;
    const uint GlRgba8 = 0x8058;
    const uint GlRenderer = 0x1F01;
    const uint GlDedicatedVideoKilobytes = 0x9047;

    readonly SDL_Window* _window;
    readonly SDL_GLContextState* _context;
    readonly GRGlInterface _functions;
    readonly GRContext _skia;
    SKSurface? _surface;
    SKSizeI _size;

    GlSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext skia)
    {
        _window = window;
        _context = context;
        _functions = functions;
        _skia = skia;

        // These calls need a current context, which SDL_GL_CreateContext has already made this
        // one.
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        Device = $"{Marshal.PtrToStringUTF8(getString(GlRenderer))} (OpenGL)";
        var kilobytes = 0;
        // Only drivers with this extension can answer; with others the amount stays 0. The reply
        // is in kilobytes, so 8388608 becomes 8192 MB.
        if (SDL_GL_ExtensionSupported("GL_NVX_gpu_memory_info"))
            ((delegate* unmanaged<uint, int*, void>)FindFunction("glGetIntegerv"))(GlDedicatedVideoKilobytes, &kilobytes);
        MemoryMegabytes = kilobytes / 1024;
    }

    public string Device { get; }
    public int MemoryMegabytes { get; }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when there is no OpenGL that Skia can use.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool waitsForDisplay)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // With 1, swapping waits for the display's refresh; with 0 it returns without waiting.
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        var functions = GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
            return new GlSurface(window, context, functions, skia);

        // Either step may have failed, so the interface can be null here. The window is left for
        // the caller to replace.
        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas BeginFrame(SKSizeI size)
    {
        // The surface only wraps the back buffer at a fixed size, so it is reused from frame to
        // frame and made anew when the window's pixel size changes.
        if (_surface is null || size != _size)
        {
            _surface?.Dispose();
            var backBuffer = new GRGlFramebufferInfo(0, GlRgba8);
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, backBuffer);
            // OpenGL counts rows from the bottom, and with this origin Skia's top-left coordinates
            // come out upright.
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _size = size;
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        // Skia queues its drawing, so it has to be handed to OpenGL before the buffers are
        // swapped, or the frame would be shown incomplete.
        _skia.Flush();
        SDL_GL_SwapWindow(_window);

        // Skia would keep 256 MB of textures that nothing shows any more.
        _skia.PurgeUnusedResources(TextureLifeMilliseconds);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        // Skia frees its GPU resources here, which takes a living OpenGL context. That is why the
        // context is destroyed last.
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    // GLX makes up an address for any name at all, and Skia would call the EGL functions that it seemed to have.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
