using SkiaSharp;

namespace Coilnest.Game;

/// <summary>
/// A line around the circle that fits its node, clockwise from the top. It keeps its thickness at any size, and
/// needs no new raster as it changes.
/// </summary>
public sealed class RingStroke : Graphic
{
    private const float TopAngle = 90;

    private SKPaint? _paint;

    public float Thickness { get; set; } = 4;

    /// <summary>How much of the circle is drawn, from 0 to 1.</summary>
    public float Share { get; set; } = 1;

    protected override void Draw(Painter painter)
    {
        _paint ??= new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
        (_paint.StrokeWidth, _paint.Color) = (Thickness, painter.Tint.ToSkia());
        var (min, max) = (painter.Rect.Min, painter.Rect.Max);
        painter.BeginCanvas().DrawArc(new(min.X, min.Y, max.X, max.Y), TopAngle, -360 * Share, false, _paint);
    }

    protected override void OnDestroy() => _paint?.Dispose();
}
