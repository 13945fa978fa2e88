using SkiaSharp;

namespace Coilnest.Desktop;

/// <summary>The way from a canvas to the pixels of a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas of the next frame, for a window that is now this many pixels large.</summary>
    SKCanvas Begin(SKSizeI size);

    void Present();
}
