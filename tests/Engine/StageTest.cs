using SkiaSharp;

namespace Coilnest.Engine.Tests;

/// <summary>Gives each test a stage of its own, and fails it if anything logs an error that it did not take.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest() => Log.Written += Note;

    protected Stage Stage { get; } = new(TimeProvider.System, seed: 1);

    protected List<LogEntry> Errors { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        Log.Written -= Note;
        Assert.Empty(Errors);
    }

    protected void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
            Stage.Step();
    }

    protected SKBitmap Render(int width = 1920, int height = 1080)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        renderer.Draw(Stage, canvas, new(width, height));
        return bitmap;
    }

    private void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Errors.Add(entry);
    }
}
