using System.Diagnostics;
using SkiaSharp;

namespace Coilnest.Playtest;

/// <summary>Measures the heavy scene, and prints one "name: value" line for each figure.</summary>
internal static class BenchVerb
{
    private const int Width = 1280;
    private const int Height = 720;

    private static readonly Func<HeavyScene, IEnumerable<(string Name, double Value)>>[] Measurements =
        [MeasureStep, MeasureAllocation];

    public static void Run(Arguments arguments)
    {
        using var scene = new HeavyScene();
        foreach (var (name, value) in Measurements.SelectMany(measure => measure(scene)))
            Console.WriteLine($"{name}: {value:0.###}");
    }

    /// <summary>The median game step without drawing, and how much snake there was to move in it.</summary>
    private static IEnumerable<(string, double)> MeasureStep(HeavyScene scene)
    {
        var samples = scene.Sample(rounds: 10, step => (Millis: MillisOf(step), scene.Segments));
        yield return ("segments", Percentile(samples.Select(sample => (double)sample.Segments), 50));
        yield return ("step_ms", Percentile(samples.Select(sample => sample.Millis), 50));
    }

    /// <summary>What the median step and its drawing allocate.</summary>
    private static IEnumerable<(string, double)> MeasureAllocation(HeavyScene scene)
    {
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        var samples = scene.Sample<double>(rounds: 4, step =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            step();
            renderer.Draw(scene.Stage, canvas, new Viewport(Width, Height));
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        yield return ("step_bytes", Percentile(samples, 50));
    }

    private static double MillisOf(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Percentile(IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }
}
