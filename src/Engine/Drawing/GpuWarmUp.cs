using SkiaSharp;

namespace Coilnest.Engine;

/// <summary>
/// Draws each kind of thing that frames draw through a graphics context once, before the first frame, so that the
/// context makes its programs for them during the launch. Made in the frame that first needs it, one such program can
/// take longer than a frame: a buff's ring, first seen in a match, took 70 ms under software OpenGL.
/// </summary>
public static class GpuWarmUp
{
    private const int Side = 64;

    /// <summary>
    /// Draws the kinds in a corner of the canvas, upright and as graphics draw (y up, scaled), and waits until the
    /// context has drawn them. The next frame draws over them.
    /// </summary>
    public static void Run(GRContext context, SKCanvas canvas)
    {
        using var image = Raster();
        Draw(canvas, image);
        canvas.Save();
        canvas.Scale(0.67f, -0.67f);
        canvas.Translate(0, -Side);
        Draw(canvas, image);
        canvas.Restore();
        context.Flush(submit: true, synchronous: true);
    }

    private static SKImage Raster()
    {
        using var raster = SKSurface.Create(new SKImageInfo(8, 8, SKColorType.Rgba8888));
        raster.Canvas.Clear(SKColors.Teal);
        return raster.Snapshot();
    }

    private static void Draw(SKCanvas canvas, SKImage image)
    {
        var whole = SKRect.Create(Side, Side);
        using var paint = new SKPaint();
        DrawSprites(canvas, image);
        DrawRasters(canvas, image, paint);

        // Shapes that graphics draw themselves: rectangles, rings and arcs, rounded rims, lines and clipped pictures.
        paint.Color = SKColors.Red;
        canvas.DrawRect(SKRect.Create(4, 4, 9, 9), paint);
        paint.IsAntialias = true;
        paint.IsStroke = true;
        paint.StrokeWidth = 7;
        canvas.DrawRoundRect(SKRect.Create(6, 6, 40, 30), 8, 8, paint);
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawArc(SKRect.Create(8, 8, 40, 40), 90, -250, false, paint);
        canvas.DrawArc(SKRect.Create(8, 8, 40, 40), 90, -360, false, paint);
        canvas.DrawCircle(32, 32, 20, paint);
        using (var builder = new SKPathBuilder())
        {
            builder.MoveTo(2, 3);
            builder.LineTo(50, 40);
            builder.LineTo(20, 60);
            using var line = builder.Detach();
            canvas.DrawPath(line, paint);
            paint.IsAntialias = false;
            paint.StrokeCap = SKStrokeCap.Butt;
            paint.StrokeWidth = 40;
            canvas.DrawCircle(32, 32, 50, paint);

            canvas.Save();
            canvas.ClipPath(line, antialias: true);
            canvas.DrawImage(image, whole, Painter.Smooth);
            canvas.Restore();
        }

        using var rim = new SKRoundRect(SKRect.Create(10, 10, 30, 30), 12, 12);
        canvas.Save();
        canvas.ClipRoundRect(rim, SKClipOperation.Difference, antialias: true);
        canvas.DrawRect(whole, paint);
        canvas.Restore();
    }

    /// <summary>Sprites of the atlas page, in each of the styles that a batch takes.</summary>
    private static void DrawSprites(SKCanvas canvas, SKImage page)
    {
        SKRect[] sources = [SKRect.Create(8, 8)];
        SKRotationScaleMatrix[] placements = [new(0.8f, 0.6f, 20, 20)];
        SKColor[] colors = [SKColors.Orange];
        foreach (var blend in new[] { SKBlendMode.Modulate, SKBlendMode.DstATop })
        {
            foreach (var sampling in new[] { Painter.Smooth, Painter.Nearest })
                canvas.DrawAtlas(page, sources, placements, colors, blend, sampling);
        }
    }

    /// <summary>Rasters drawn whole and in part, stretched and turned, tinted, greyed and not.</summary>
    private static void DrawRasters(SKCanvas canvas, SKImage image, SKPaint paint)
    {
        using var tint = SKColorFilter.CreateBlendMode(SKColors.Orange, SKBlendMode.Modulate);
        using var grey = SKColorFilter.CreateColorMatrix([.. Grey(), .. Grey(), .. Grey(), 0, 0, 0, 1, 0]);
        foreach (var filter in new[] { null, tint, grey })
        {
            foreach (var blend in new[] { SKBlendMode.SrcOver, SKBlendMode.Src })
            {
                (paint.ColorFilter, paint.BlendMode, paint.Color) = (filter, blend, SKColors.White.WithAlpha(200));
                canvas.DrawImage(image, SKRect.Create(8, 8), SKRect.Create(2, 2, 8, 8), Painter.Smooth, paint);
                canvas.DrawImage(image, SKRect.Create(2, 0, 1, 8), SKRect.Create(12, 2, 30, 9), Painter.Smooth, paint);
                canvas.Save();
                canvas.RotateDegrees(20);
                canvas.DrawImage(image, SKRect.Create(8, 8), SKRect.Create(20, 20, 19, 13), Painter.Smooth, paint);
                canvas.Restore();
            }
        }

        (paint.ColorFilter, paint.BlendMode) = (null, SKBlendMode.SrcOver);

        static float[] Grey() => [0.3f, 0.59f, 0.11f, 0, 0];
    }
}
