using System.Diagnostics;
using SkiaSharp;

namespace Coilnest.Engine;

/// <summary>The rasters of artwork by pixel size. Those that have not been drawn for a while are let go.</summary>
internal sealed class RasterCache(RasterBudget budget) : IDisposable
{
    private const int SweepInterval = 30;
    private const long Budget = 32 << 20;

    /// <summary>Frames for which a raster that was drawn only in passing, such as a running number, is kept.</summary>
    private const int BriefUse = 120;

    private readonly Dictionary<(Artwork Artwork, SKSizeI Pixels), Entry> _entries = [];
    private long _frame;
    private long _bytes;

    /// <summary>What new artwork is drawn as once the frame's budget is spent.</summary>
    private readonly SKImage _nothing = Transparent();

    public SKImage Get(Artwork artwork, SKSizeI pixels)
    {
        if (_entries.TryGetValue((artwork, pixels), out var entry))
        {
            entry.LastFrame = _frame;
            return entry.Image;
        }

        if (budget.IsSpent)
            return _nothing;

        long start = Stopwatch.GetTimestamp();
        entry = Add(artwork, pixels);
        budget.Charge(start);
        return entry.Image;
    }

    public void EndFrame()
    {
        if (++_frame % SweepInterval != 0)
            return;

        foreach (var (key, entry) in _entries)
        {
            long idle = _frame - entry.LastFrame;
            if ((_bytes > Budget && idle > SweepInterval) || (key.Artwork is TextBlock && idle > BriefUse))
            {
                _entries.Remove(key);
                _bytes -= entry.Bytes;
                entry.Image.Dispose();
            }
        }
    }

    public void Dispose()
    {
        _nothing.Dispose();
        foreach (var entry in _entries.Values)
            entry.Image.Dispose();
        _entries.Clear();
    }

    private Entry Add(Artwork artwork, SKSizeI pixels)
    {
        var entry = _entries[(artwork, pixels)] = new(artwork.Rasterise(pixels)) { LastFrame = _frame };
        _bytes += entry.Bytes;
        return entry;
    }

    private static SKImage Transparent()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1, 1));
        surface.Canvas.Clear(SKColors.Transparent);
        return surface.Snapshot();
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public long Bytes { get; } = 4L * image.Width * image.Height;

        public long LastFrame { get; set; }
    }
}
