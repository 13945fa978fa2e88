using SDL;
using SkiaSharp;

namespace Coilnest.Desktop;

/// <summary>Draws into a window through OpenGL.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : IWindowSurface
{
    /// <summary>Skia clips and fills paths through the stencil buffer.</summary>
    private const int StencilBits = 8;

    private const uint GlRgba8 = 0x8058;

    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private bool _isWarm;

    /// <summary>Says what the surface needs. It must be said before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>The surface, or none when this system has no OpenGL that Skia can use.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool vsync)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
            return null;

        using var functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(vsync ? 1 : 0);
        return new GlSurface(window, gl, context);
    }

    public SKCanvas Begin(SKSizeI size)
    {
        if (_surface is null || _target?.Size != size)
        {
            DropSurface();
            _target = new(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            _surface = SKSurface.Create(context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);

            // The window's own pixels, as programs are made for the kind of pixels that they draw on.
            if (!_isWarm)
                GpuWarmUp.Run(context, _surface.Canvas);
            _isWarm = true;
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropSurface();

        // Textures that the collector finalises later must not call into a context that is gone.
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    // GLX hands out an address for any name at all, and Skia would then call EGL functions that do not exist.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void DropSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
