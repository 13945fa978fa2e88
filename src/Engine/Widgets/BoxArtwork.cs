/*
 * Paints a rounded box with optional lip, outline and gloss, and caches the artworks by style and
 * size. For compares styles by value, so boxes with equal looks share one artwork. Paint works
 * from back to front: lip, face, then gloss.
 */
using SkiaSharp;

namespace Coilnest.Engine;

/// <summary>A box of one style and size. Wide boxes share one narrow artwork whose middle is stretched.</summary>
internal sealed class BoxArtwork(BoxStyle style, Vector2 size) : Artwork
{
    private const float MaxGlossHeight = 34;
    private const int CacheLimit = 1024;

    private static readonly Scoped<Dictionary<(BoxStyle, Vector2), BoxArtwork>> Made = new(() => []);

    public override Vector2 Size => size;

    /// <summary>The least width that holds both ends and a straight middle.</summary>
    public static float NarrowestWidth(BoxStyle style, float height) =>
        2 * (MathF.Max(MathF.Min(style.Radius, height / 2), style.Gloss > 0 ? MathF.Min(MaxGlossHeight, height / 2) : 0) + 4);

    public static BoxArtwork For(BoxStyle style, Vector2 size)
    {
        var made = Made.Value;
        // Emptying everything keeps the cache bounded without tracking use. A Box that still holds
        // an artwork goes on drawing it.
        if (made.Count > CacheLimit)
            made.Clear();
        if (!made.TryGetValue((style, size), out var artwork))
            made[(style, size)] = artwork = new(style, size);
        return artwork;
    }

    protected internal override void Paint(SKCanvas canvas)
    {
        // A stroke lies half outside its path, so this inset keeps the outline within the size.
        float inset = style.OutlineWidth / 2;
        var face = new SKRect(inset, inset, size.X - inset, size.Y - inset - style.LipHeight);
        // The lip is as tall as the face but lies lower, so only its bottom edge shows. At height
        // 60, outline 4 and lip 6, the face spans 2 to 52 and the lip 8 to 58.
        if (style.LipHeight > 0)
            PaintPlate(canvas, face with { Top = face.Top + style.LipHeight, Bottom = size.Y - inset }, style.Lip, style.Lip);
        PaintPlate(canvas, face, style.Top, style.Bottom);
        if (style.Gloss > 0)
            PaintGloss(canvas, face);
    }

    private void PaintPlate(SKCanvas canvas, SKRect plate, Color top, Color bottom)
    {
        // Half the shorter side at most: a radius of 50 on a wide plate 40 high becomes 20, a
        // pill.
        float radius = MathF.Min(style.Radius, MathF.Min(plate.Width, plate.Height) / 2);
        using var gradient = SKShader.CreateLinearGradient(
            new(0, plate.Top), new(0, plate.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawRoundRect(plate, radius, radius, fill);
        if (style.OutlineWidth <= 0)
            return;

        using var outline = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = style.OutlineWidth };
        outline.Color = style.Outline.ToSkia();
        canvas.DrawRoundRect(plate, radius, radius, outline);
    }

    private void PaintGloss(SKCanvas canvas, SKRect face)
    {
        float height = MathF.Min(face.Height * 0.28f, MaxGlossHeight);
        // A face 50 high gets a band 14 high, 4.2 below its top and 7 in from each side.
        var band = SKRect.Create(face.Left + height / 2, face.Top + height * 0.3f, face.Width - height, height);
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(style.Gloss).ToSkia() };
        canvas.DrawRoundRect(band, height / 2, height / 2, paint);
    }
}
