/*
 * Draws a box from an artwork no wider than its two ends need, and stretches the middle when the
 * rectangle is wider. The artwork is kept between draws and looked up again only when the style or
 * the rounded size changes.
 */
namespace Coilnest.Engine;

/// <summary>A rounded, sliced background that fills its node's rectangle: a panel, a button's face, a bar.</summary>
public class Box : Graphic
{
    private (BoxStyle Style, BoxArtwork Artwork)? _shown;
    private RasterSize _rasterSize;

    public BoxStyle Style { get; set; } = new(Color.White, 0);

    protected internal override void Draw(Painter painter)
    {
        var rect = painter.Rect;
        if (rect.Width < 1 || rect.Height < 1 || !painter.Shows(rect))
            return;

        float height = MathF.Round(rect.Height);
        float narrowest = BoxArtwork.NarrowestWidth(Style, height);
        var size = new Vector2(MathF.Round(MathF.Min(rect.Width, narrowest)), height);
        // Compares styles by reference, which is cheap; an equal style in another instance merely
        // costs a lookup in the shared cache.
        if (_shown is not { } shown || !ReferenceEquals(shown.Style, Style) || shown.Artwork.Size != size)
            _shown = shown = (Style, BoxArtwork.For(Style, size));

        if (rect.Width > narrowest)
            painter.DrawSliced(shown.Artwork, rect, ref _rasterSize);
        else
            painter.DrawArtwork(shown.Artwork, rect, ref _rasterSize);
    }
}
