/*
 * Draws artwork cut to an outline, and open lines, from corners in the node's space: they become a
 * path that either clips DrawArtwork or is stroked.
 */
using SkiaSharp;

namespace Coilnest.Engine;

public sealed partial class Painter
{
    /// <summary>Draws the part of the artwork that lies inside a polygon.</summary>
    public void DrawWithin(Artwork artwork, Rect rect, ref RasterSize size, ReadOnlySpan<Vector2> polygon)
    {
        using var outline = PathThrough(polygon);
        DrawClipped(artwork, rect, ref size, outline);
    }

    /// <summary>Draws a line from corner to corner, in the graphic's colour.</summary>
    public void DrawLine(ReadOnlySpan<Vector2> corners, float width)
    {
        using var builder = PathThrough(corners);
        using var line = builder.Detach();
        // BeginCanvas applies no tint, so the paint carries it; the width scales with the node's
        // matrix.
        using var stroke = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = width, Color = Tint.ToSkia() };
        BeginCanvas().DrawPath(line, stroke);
    }

    /// <summary>
    /// The caller disposes the builder. The path stays open, which a stroke shows and a clip
    /// ignores.
    /// </summary>
    private static SKPathBuilder PathThrough(ReadOnlySpan<Vector2> corners)
    {
        var builder = new SKPathBuilder();
        for (int i = 0; i < corners.Length; i++)
        {
            if (i == 0)
                builder.MoveTo(corners[i].X, corners[i].Y);
            else
                builder.LineTo(corners[i].X, corners[i].Y);
        }

        return builder;
    }

    private void DrawClipped(Artwork artwork, Rect rect, ref RasterSize size, SKPathBuilder outline)
    {
        using var clip = outline.Detach();
        BeginCanvas().Save();
        // Clips under the node's matrix; the clip still holds when DrawArtwork sets another.
        _canvas.ClipPath(clip, antialias: true);
        DrawArtwork(artwork, rect, ref size);
        // Pops just the state saved above, since ClipTo relies on the one beneath.
        _canvas.Restore();
    }
}
