using System.Diagnostics;
using SkiaSharp;

namespace Coilnest.Engine;

public sealed partial class Painter
{
    private readonly SpriteBatch _batch = new();
    private SpriteAtlas? _atlas;
    private SKSizeI _pageSize;

    /// <summary>Sprites sent out since the painter was made.</summary>
    public long SpriteCount { get; private set; }

    /// <summary>Where the sprites that go out in batches are also written down, if anywhere.</summary>
    public SpriteRecording? Recording
    {
        get => _batch.Recording;
        set => _batch.Recording = value;
    }

    /// <summary>Draws a picture through the atlas; sprites that follow one another go out in one batch.</summary>
    /// <param name="width">The height follows from the picture.</param>
    public void DrawSprite(Picture picture, Vector2 center, float width, float rotation, Color color) =>
        DrawSprite(picture, center, width, rotation == 0 ? Vector2.UnitY : Angles.Up(rotation), color);

    /// <inheritdoc cref="DrawSprite(Picture, Vector2, float, float, Color)"/>
    /// <param name="up">The unit vector that the picture's top points along.</param>
    public void DrawSprite(Picture picture, Vector2 center, float width, Vector2 up, Color color)
    {
        var across = new Vector2(up.Y, -up.X) * width;
        DrawSpriteAlong(picture, center, across, up * (width * picture.Size.Y / picture.Size.X), color);
    }

    /// <summary>
    /// Draws a picture turned towards white within its outline, as its white silhouette laid over it at that alpha
    /// would, in one sprite instead of two.
    /// </summary>
    /// <param name="whiteness">From 0, the picture as it is, to 1, all white.</param>
    /// <inheritdoc cref="DrawSprite(Picture, Vector2, float, Vector2, Color)"/>
    public void DrawWhitenedSprite(Picture picture, Vector2 center, float width, Vector2 up, float whiteness)
    {
        var across = new Vector2(up.Y, -up.X) * width;
        DrawWhitenedAlong(picture, center, across, up * (width * picture.Size.Y / picture.Size.X), whiteness);
    }

    /// <summary>Draws a picture into a rectangle, turned towards white within its outline.</summary>
    /// <inheritdoc cref="DrawWhitenedSprite(Picture, Vector2, float, Vector2, float)"/>
    public void DrawWhitenedSprite(Picture picture, Rect rect, float whiteness) =>
        DrawWhitenedAlong(picture, rect.Center, new(rect.Width, 0), new(0, rect.Height), whiteness);

    /// <summary>Draws a picture through the atlas. Stretched out of its own shape, it interrupts the batch.</summary>
    public void DrawSprite(Picture picture, Rect rect, Color color) =>
        DrawSpriteAlong(picture, rect.Center, new(rect.Width, 0), new(0, rect.Height), color);

    private void DrawWhitenedAlong(Picture picture, Vector2 center, Vector2 across, Vector2 up, float whiteness)
    {
        var white = Color.White.WithAlpha(whiteness);
        if (Tint == Color.White)
        {
            DrawSpriteAlong(picture, center, across, up, white, whitened: true);
            return;
        }

        // The sprite's colour holds the whiteness, so a tint takes the silhouette.
        DrawSpriteAlong(picture, center, across, up, Color.White);
        DrawSpriteAlong(picture.Silhouette, center, across, up, white);
    }

    private void DrawSpriteAlong(
        Picture picture, Vector2 center, Vector2 across, Vector2 up, Color color, bool whitened = false)
    {
        center = Vector2.Transform(center, _toWindow);
        var right = Vector2.TransformNormal(across, _toWindow);
        var down = Vector2.TransformNormal(-up, _toWindow);
        if (!_windowClip.Overlaps(Rect.Around(center, Vector2.Abs(right) + Vector2.Abs(down))))
            return;

        float longestSide = MathF.Sqrt(MathF.Max(right.LengthSquared(), down.LengthSquared()));
        if (!TryFindSlot(picture, longestSide, out var page, out var source))
            return;

        var corner = center - (right + down) / 2;
        var xAxis = right / source.Width;
        var yAxis = down / source.Height;
        SpriteCount++;

        bool onlyTurnedAndScaled = Vector2.DistanceSquared(new(-xAxis.Y, xAxis.X), yAxis) < 1e-4f;
        if (onlyTurnedAndScaled)
        {
            var style = (picture.IsSoft ? SpriteStyle.Soft : SpriteStyle.Plain)
                | (whitened ? SpriteStyle.Whitened : SpriteStyle.Plain);
            if (_batch.Style != style || _batch.Page != page)
            {
                FlushSprites();
                (_batch.Style, _batch.Page) = (style, page);
            }

            _batch.Add(source, new(xAxis.X, xAxis.Y, corner.X, corner.Y), (whitened ? color : color * Tint).ToSkia());
            if (_batch.IsFull)
                FlushSprites();
            return;
        }

        var placement = new Matrix3x2(xAxis.X, xAxis.Y, yAxis.X, yAxis.Y, corner.X, corner.Y);
        DrawStretched(page, source, placement, whitened ? Color.White : color);
        if (whitened && TryFindSlot(picture.Silhouette, longestSide, out var silhouettePage, out var silhouette))
            DrawStretched(silhouettePage, silhouette, placement, color);
    }

    private void DrawStretched(SKImage page, SKRect source, Matrix3x2 placement, Color color)
    {
        SetPaint(color * Tint);
        CanvasIn(placement).DrawImage(page, source, SKRect.Create(source.Size), Smooth, _paint);
    }

    /// <summary>
    /// Where the atlas page holds the picture, or else the raster that it is drawn from until the page takes it in;
    /// false when there is neither, and this frame has no time to make the raster.
    /// </summary>
    private bool TryFindSlot(Picture picture, float longestSide, out SKImage page, out SKRect source)
    {
        int sizeClass = SpriteAtlas.SizeClassOf(longestSide);
        var slot = picture.AtlasSlots[sizeClass];
        if (_atlas!.Holds(slot))
        {
            (page, source) = (_atlas.Image, slot.Source);
            return true;
        }

        var incoming = _atlas.Incoming(picture, sizeClass);
        if (incoming == null && !_budget.IsSpent && !_budget.PutsOff(picture))
        {
            long start = Stopwatch.GetTimestamp();
            incoming = _atlas.Receive(picture, sizeClass);
            _budget.Charge(start);
        }

        if (incoming == null)
        {
            (page, source) = (null!, default);
            return false;
        }

        (page, source) = (incoming.Raster, incoming.Source);
        return true;
    }

    private void FlushSprites()
    {
        if (_batch.IsEmpty)
            return;

        _canvas.ResetMatrix();
        _batch.Flush(_canvas);
    }

    private void PrepareAtlas(Viewport viewport)
    {
        var pageSize = viewport.Scale switch
        {
            < 0.8f => new SKSizeI(2048, 1024),
            < 1.2f => new SKSizeI(2048, 2048),
            _ => new SKSizeI(4096, 4096),
        };
        if (pageSize == _pageSize)
            return;

        _atlas?.Dispose();
        (_atlas, _pageSize) = (new(_canvas.Context, pageSize), pageSize);
    }
}
