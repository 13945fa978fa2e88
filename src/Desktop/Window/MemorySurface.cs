using SDL;
using SkiaSharp;

namespace Coilnest.Desktop;

/// <summary>Draws in memory and copies each frame into the window, for systems without OpenGL.</summary>
internal sealed unsafe class MemorySurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? _pixels;
    private SKCanvas? _canvas;

    public SKCanvas Begin(SKSizeI size)
    {
        if (_canvas is null || _pixels?.Info.Size != size)
        {
            Dispose();
            _pixels = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_pixels);
        }

        return _canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null || _pixels is null)
            return;

        // The window may have been resized since the frame began.
        SDL_ConvertPixels(
            Math.Min(target->w, _pixels.Width), Math.Min(target->h, _pixels.Height),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _pixels.GetPixels(), _pixels.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _pixels?.Dispose();
    }
}
