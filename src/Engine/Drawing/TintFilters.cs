using SkiaSharp;

namespace Coilnest.Engine;

/// <summary>The colour filters that tint or grey a raster, kept so that a steady frame makes none.</summary>
internal sealed class TintFilters : IDisposable
{
    private const int Limit = 256;

    private readonly Dictionary<(uint Tint, bool Grey), SKColorFilter> _filters = [];

    /// <summary>The filter for the tint's colour, without its alpha; none when it would change nothing.</summary>
    public SKColorFilter? For(Color tint, bool grey)
    {
        var opaque = tint.WithAlpha(1).ToSkia();
        if (opaque == SKColors.White && !grey)
            return null;

        var key = ((uint)opaque, grey);
        if (_filters.TryGetValue(key, out var filter))
            return filter;

        if (_filters.Count == Limit)
            Dispose();
        return _filters[key] = grey ? CreateGrey(tint) : SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
    }

    public void Dispose()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }

    private static SKColorFilter CreateGrey(Color tint)
    {
        return SKColorFilter.CreateColorMatrix((float[])[.. Row(tint.R), .. Row(tint.G), .. Row(tint.B), 0, 0, 0, 1, 0]);

        static float[] Row(float channel) => [0.3f * channel, 0.59f * channel, 0.11f * channel, 0, 0];
    }
}
