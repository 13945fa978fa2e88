/*
 * Draws a translucent shade with a rounded hole at the node's own rectangle, so whoever moves or
 * resizes the node moves the hole. Draw first shades four bands around the rectangle, then the
 * corners that the rounding leaves inside it, and last strokes a still rim and a ripple. OnStep
 * moves on the ripple's phase, which Draw reads. The paint and the round rectangle are reused from
 * draw to draw and disposed with the graphic.
 */
using SkiaSharp;

namespace Coilnest.Game;

/// <summary>Darkens all the screen except its node's rectangle, and sends golden ripples out from that.</summary>
public sealed class Spotlight : Graphic
{
    private const float Darkness = 0.62f;
    private const float RippleSeconds = 1.1f;
    private const float RippleReach = 46;
    private const float RimWidth = 8;

    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly SKRoundRect _hole = new();
    private float _ripple;

    /// <summary>Of the corners; more than half the height makes a circle or a pill.</summary>
    public float Radius { get; set; } = Theme.Radius;

    /// <summary>
    /// The phase goes from 0 to 1 in 1.1 seconds, and the remainder keeps what went beyond: 0.98 +
    /// 0.05 continues at 0.03.
    /// </summary>
    protected override void OnStep() => _ripple = (_ripple + Time.Step / RippleSeconds) % 1;

    protected override void OnDestroy()
    {
        _paint.Dispose();
        _hole.Dispose();
    }

    protected override void Draw(Painter painter)
    {
        var hole = painter.Rect;
        // At most half the shorter side: float.MaxValue on a hole of 200 by 120 gives 60, a pill,
        // and on 200 by 200 it gives 100, a circle.
        float radius = MathF.Min(Radius, MathF.Min(hole.Width, hole.Height) / 2);
        DarkenAround(painter, hole);

        // Only the hole's own square needs the costly rounded clip.
        var canvas = painter.BeginCanvas();
        _hole.SetRect(hole.ToSkia(), radius, radius);
        canvas.Save();
        canvas.ClipRoundRect(_hole, SKClipOperation.Difference, antialias: true);
        painter.FillRect(hole, Theme.Night.WithAlpha(Darkness));
        canvas.Restore();

        Outline(painter, hole, radius, 0, 1);
        // The ripple slows down and fades as it spreads: at phase 0.5 it stands 0.75 * 46 = 34.5
        // out with an alpha of 0.4.
        Outline(painter, hole, radius, RippleReach * Ease.OutQuad.At(_ripple), 0.8f * (1 - _ripple));
    }

    private static void DarkenAround(Painter painter, Rect hole)
    {
        var all = hole.Grow(Screen.Width);
        var shade = Theme.Night.WithAlpha(Darkness);
        // Two bands take the full width and the other two only the hole's height, so they meet
        // without overlapping; an overlap of translucent shades would show as a darker patch.
        painter.FillRect(Rect.Between(all.Min, new(all.Max.X, hole.Min.Y)), shade);
        painter.FillRect(Rect.Between(new(all.Min.X, hole.Max.Y), all.Max), shade);
        painter.FillRect(Rect.Between(new(all.Min.X, hole.Min.Y), new(hole.Min.X, hole.Max.Y)), shade);
        painter.FillRect(Rect.Between(new(hole.Max.X, hole.Min.Y), new(all.Max.X, hole.Max.Y)), shade);
    }

    private void Outline(Painter painter, Rect hole, float radius, float distance, float alpha)
    {
        (_paint.IsStroke, _paint.StrokeWidth) = (true, RimWidth);
        _paint.Color = (Theme.Highlight.WithAlpha(alpha) * painter.Tint).ToSkia();
        // The radius grows with the distance, which keeps the outline parallel to the hole's edge.
        painter.BeginCanvas().DrawRoundRect(hole.Grow(distance).ToSkia(), radius + distance, radius + distance, _paint);
    }
}
