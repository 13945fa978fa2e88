using SDL;
using SkiaSharp;

namespace Coilnest.Desktop;

/// <summary>A resizable window to draw in: through OpenGL where there is one, else in memory.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Coilnest";
    /// <summary>What a frame may spend on making new pictures before the rest waits for the frames after it.</summary>
    private static readonly TimeSpan RasterBudget = TimeSpan.FromMilliseconds(8);

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;
    private readonly Renderer _renderer = new();

    // One delegate for all frames, as a lambda made in each would allocate.
    private readonly Action<SKCanvas, Viewport> _drawShown;
    private Stage? _shown;

    /// <param name="vsync">Whether <see cref="Show(Stage)"/> waits for the display.</param>
    /// <exception cref="NoDisplayException">There is nowhere to show a window.</exception>
    public GameWindow(int width = 1280, int height = 720, bool vsync = true)
    {
        _drawShown = (canvas, viewport) => _renderer.Draw(_shown!, canvas, viewport);
        _renderer.Painter.RasterBudget = RasterBudget;
        StartVideo();
        GlSurface.RequestFormat();
        _window = SDL_CreateWindow(Title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_window != null && GlSurface.TryCreate(_window, vsync) is { } surface)
        {
            _surface = surface;
            return;
        }

        Log.Warning($"Drawing without OpenGL, which is slower: {SDL_GetError()}");
        SDL_DestroyWindow(_window);
        _window = SDL_CreateWindow(Title, width, height, Flags);
        _surface = _window != null ? new MemorySurface(_window) : throw new NoDisplayException(SDL_GetError());
    }

    public bool UsesOpenGl => _surface is GlSurface;

    /// <summary>What draws the stage; it keeps the rasters and the atlas of this window's graphics context.</summary>
    public Painter Painter => _renderer.Painter;

    /// <summary>The real pixels that the game is fitted into.</summary>
    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Whether typing yields text. While it does, an input method may take keys for itself.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(_window);
        set
        {
            if (value != TakesText)
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    /// <summary>The screen position under a mouse position, which on a dense display is not in pixels.</summary>
    public Vector2 ToScreen(float x, float y) =>
        Viewport.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    /// <summary>Draws a stage and shows it.</summary>
    public void Show(Stage stage)
    {
        _shown = stage;
        Show(_drawShown);
    }

    /// <summary>Shows whatever is drawn on the canvas of the next frame, which fills this many pixels.</summary>
    public void Show(Action<SKCanvas, Viewport> draw)
    {
        var viewport = Viewport;
        var canvas = _surface.Begin(new(viewport.Width, viewport.Height));
        try
        {
            draw(canvas, viewport);
        }
        catch (Exception exception)
        {
            canvas.RestoreToCount(1);
            Log.Exception(exception);
        }

        _surface.Present();
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError());

        // SDL falls back on these when it finds no screen, and the game would run unseen for ever.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NoDisplayException("none was found");
    }
}
