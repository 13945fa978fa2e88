namespace Coilnest.Engine;

/// <summary>How an <see cref="Image"/> lays its picture into its node's rectangle.</summary>
public enum ImageMode
{
    /// <summary>As large as fits, in its own shape.</summary>
    Fit,
    Stretch,

    /// <summary>Repeated at its native size from the bottom left.</summary>
    Tile,

    /// <summary>Fitted, and shown from the left up to the fill amount.</summary>
    FillRight,

    /// <summary>Fitted, and shown from the bottom up to the fill amount.</summary>
    FillUp,

    /// <summary>Fitted, and shown clockwise from the top up to the fill amount.</summary>
    FillRadial,
}

/// <summary>Shows a picture, on the interface or in the world. Without a picture it shows nothing.</summary>
public class Image : Graphic
{
    private RasterSize _rasterSize;

    public Picture? Picture { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>From 0 to 1, for the filling modes.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Draws through the sprite atlas, as the world always does: for many small parts that keep moving.</summary>
    public bool Batched { get; set; }

    /// <summary>Turns a picture drawn through the atlas towards white within its outline, as far as it says.</summary>
    public IWhitening? Whitening { get; set; }

    public void SetNativeSize() => Node.Size = Picture?.Size ?? Node.Size;

    /// <summary>The part of a frame that the picture covers.</summary>
    public Rect PictureRectIn(Rect frame) =>
        Picture == null || Mode is ImageMode.Stretch or ImageMode.Tile ? frame : Fit(Picture.Size, frame);

    protected internal override void Draw(Painter painter)
    {
        if (Picture is not { } picture || painter.Rect.IsEmpty)
            return;

        var rect = PictureRectIn(painter.Rect);
        if (Mode is ImageMode.Fit or ImageMode.Stretch && (Batched || painter.InWorld))
            DrawSprite(painter, picture, rect);
        else if (painter.Shows(rect))
            DrawOwnRaster(painter, picture, rect, Math.Clamp(FillAmount, 0, 1));
    }

    private void DrawSprite(Painter painter, Picture picture, Rect rect)
    {
        float whiteness = Whitening?.Whiteness ?? 0;
        if (whiteness > 0)
            painter.DrawWhitenedSprite(picture, rect, whiteness);
        else
            painter.DrawSprite(picture, rect, Color.White);
    }

    private static Rect Fit(Vector2 size, Rect frame) =>
        Rect.Around(frame.Center, size * MathF.Min(frame.Width / size.X, frame.Height / size.Y));

    private void DrawOwnRaster(Painter painter, Picture picture, Rect rect, float fill)
    {
        switch (Mode)
        {
            case ImageMode.Tile:
                DrawTiles(painter, picture, rect);
                break;
            case ImageMode.FillRight:
                painter.DrawArtwork(picture, rect, ref _rasterSize, new(Vector2.Zero, new(fill, 1)));
                break;
            case ImageMode.FillUp:
                painter.DrawArtwork(picture, rect, ref _rasterSize, new(Vector2.Zero, new(1, fill)));
                break;
            case ImageMode.FillRadial when fill < 1:
                painter.DrawSector(picture, rect, ref _rasterSize, fill);
                break;
            default:
                painter.DrawArtwork(picture, rect, ref _rasterSize);
                break;
        }
    }

    private void DrawTiles(Painter painter, Picture picture, Rect rect)
    {
        for (float y = rect.Min.Y; y < rect.Max.Y; y += picture.Size.Y)
        {
            for (float x = rect.Min.X; x < rect.Max.X; x += picture.Size.X)
            {
                var tile = new Rect(new(x, y), picture.Size);
                var share = Vector2.Min(Vector2.One, (rect.Max - tile.Min) / tile.Size);
                painter.DrawArtwork(picture, tile, ref _rasterSize, new(Vector2.Zero, share));
            }
        }
    }
}
