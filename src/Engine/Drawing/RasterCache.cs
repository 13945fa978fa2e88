using System.Diagnostics;
using SkiaSharp;

namespace Coilnest.Engine;

/// <summary>
/// The rasters of artwork by pixel size. Those that have not been drawn for a while are let go. Under a frame budget,
/// large pictures are rasterised on another thread, as one alone can take longer than a frame.
/// </summary>
internal sealed class RasterCache(RasterBudget budget) : IDisposable
{
    /// <summary>Pictures of at least this many pixels, such as backdrops, take 5 to 30 ms each.</summary>
    private const int LargePixels = 256 * 256;

    private const int SweepInterval = 30;
    private const long Budget = 32 << 20;

    /// <summary>Frames for which a raster that was drawn only in passing, such as a running number, is kept.</summary>
    private const int BriefUse = 120;

    private readonly Dictionary<(Artwork Artwork, SKSizeI Pixels), Entry> _entries = [];
    private readonly Dictionary<(Artwork Artwork, SKSizeI Pixels), Task<SKImage>> _pending = [];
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

        if (budget.Limit != null && artwork is Picture && pixels.Width * pixels.Height >= LargePixels)
            return GetLater(artwork, pixels);

        if (budget.IsSpent || budget.PutsOff(artwork))
            return _nothing;

        long start = Stopwatch.GetTimestamp();
        entry = Add(artwork, pixels);
        budget.Charge(start);
        return entry.Image;
    }

    public void EndFrame()
    {
        // Rasters that are no longer asked for would otherwise never be let go.
        if (_pending.Count > 0)
        {
            foreach (var (key, raster) in _pending.Where(pending => pending.Value.IsCompleted).ToList())
                Store(key, raster);
        }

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
        foreach (var (key, raster) in _pending.ToList())
            Store(key, raster);
        _nothing.Dispose();
        foreach (var entry in _entries.Values)
            entry.Image.Dispose();
        _entries.Clear();
    }

    private Entry Add(Artwork artwork, SKSizeI pixels) => Add((artwork, pixels), artwork.Rasterise(pixels));

    private Entry Add((Artwork, SKSizeI) key, SKImage image)
    {
        var entry = _entries[key] = new(image) { LastFrame = _frame };
        _bytes += entry.Bytes;
        return entry;
    }

    /// <summary>The raster once another thread has made it, and nothing until then.</summary>
    private SKImage GetLater(Artwork artwork, SKSizeI pixels)
    {
        if (!_pending.TryGetValue((artwork, pixels), out var raster))
            _pending[(artwork, pixels)] = raster = Task.Run(() => artwork.Rasterise(pixels));
        return raster.IsCompleted ? Store((artwork, pixels), raster).Image : _nothing;
    }

    /// <summary>Keeps a finished raster; one that failed is logged once and shows as nothing.</summary>
    private Entry Store((Artwork, SKSizeI) key, Task<SKImage> raster)
    {
        _pending.Remove(key);
        try
        {
            return Add(key, raster.GetAwaiter().GetResult());
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return Add(key, Transparent());
        }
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
