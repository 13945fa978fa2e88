using System.Diagnostics;
using Coilnest.Desktop;
using SkiaSharp;

namespace Coilnest.Playtest;

/// <summary>
/// Measures the heavy scene without a window and in one, the interface, and the launch of the real game; prints one
/// "name: value" line for each figure.
/// </summary>
internal static class BenchVerb
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>The forms whose openings are printed with the slowest one's.</summary>
    private const int SlowestOpenings = 5;

    public static void Run(Arguments arguments)
    {
        // The game reads these pictures ahead while it launches.
        PictureWarmUp.Run();
        using var display = VirtualDisplay.Open();
        using (var frames = new WindowFrames(Width, Height))
        {
            using (var scene = new HeavyScene())
            {
                Print(MeasureStep(scene));
                Print(MeasureAllocation(scene));
                Print(MeasureFrames(scene, frames));
            }

            Print(MeasureMenus(frames));
            Print(MeasureOpenings(frames));
        }

        Print(MeasureLaunch());
    }

    private static void Print(IEnumerable<(string Name, double Value)> figures)
    {
        foreach (var (name, value) in figures)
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

    /// <summary>
    /// The slowest frames of the heavy scene in the window, and how they compare with drawing their sprites and nothing
    /// else.
    /// </summary>
    private static IEnumerable<(string, double)> MeasureFrames(HeavyScene scene, WindowFrames frames)
    {
        var samples = scene.Sample(rounds: 6, step => frames.TimeWithFloor(step, scene.Stage));
        double frame = Percentile(samples.Select(sample => sample.Frame), 99);
        double floor = Percentile(samples.Select(sample => sample.Floor), 99);
        yield return ("frame_sprites", Percentile(samples.Select(sample => (double)sample.Sprites), 50));
        yield return ("frame_p99_ms", frame);
        yield return ("floor_p99_ms", floor);
        yield return ("frame_over_floor", frame / floor);
    }

    private static IEnumerable<(string, double)> MeasureMenus(WindowFrames frames)
    {
        yield return ("menu_p99_ms", Percentile(MenuFrames.Sample(frames), 99));
    }

    /// <summary>The slowest form's median first opening, followed by the five slowest forms and theirs.</summary>
    private static IEnumerable<(string, double)> MeasureOpenings(WindowFrames frames)
    {
        var openings = FormOpenings.Measure(frames)
            .Select(opening => (opening.Scene, Millis: Percentile(opening.Millis, 50)))
            .OrderByDescending(opening => opening.Millis)
            .ToList();
        yield return ("open_ms", openings[0].Millis);
        foreach (var (scene, millis) in openings.Take(SlowestOpenings))
            yield return ($"  {scene}", millis);
    }

    private static IEnumerable<(string, double)> MeasureLaunch()
    {
        var (launch, peak) = GameLaunch.Measure();
        yield return ("launch_s", launch);
        yield return ("rss_mb", peak);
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
