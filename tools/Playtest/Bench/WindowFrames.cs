using System.Diagnostics;
using Coilnest.Desktop;

namespace Coilnest.Playtest;

/// <summary>
/// Frames drawn in the game's own window, without waiting for the display, and timed from the start of their step to
/// the end of their presentation.
/// </summary>
internal sealed class WindowFrames : IDisposable
{
    private readonly GameWindow _window;
    private readonly SpriteRecording _sprites = new();

    public WindowFrames(int width, int height)
    {
        _window = new GameWindow(width, height, vsync: false);
        if (!_window.UsesOpenGl)
            Console.Error.WriteLine("playtest: this display has no OpenGL, so the window figures are drawn in memory.");
    }

    /// <summary>Runs a step, draws the stage after it, and returns the milliseconds that both took.</summary>
    public double Time(Action step, Stage stage)
    {
        long start = Stopwatch.GetTimestamp();
        step();
        _window.Show(stage);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Like <see cref="Time"/>, and then draws the frame's sprites again with nothing else, which it also times: the
    /// floor under that frame.
    /// </summary>
    public (double Frame, double Floor, int Sprites) TimeWithFloor(Action step, Stage stage)
    {
        _sprites.Clear();
        _window.Painter.Recording = _sprites;
        double frame = Time(step, stage);
        _window.Painter.Recording = null;

        long start = Stopwatch.GetTimestamp();
        _window.Show((canvas, _) =>
        {
            canvas.Clear(SkiaSharp.SKColors.Black);
            _sprites.Replay(canvas);
        });
        return (frame, Stopwatch.GetElapsedTime(start).TotalMilliseconds, _sprites.SpriteCount);
    }

    public void Dispose() => _window.Dispose();
}
