using SkiaSharp;

namespace Coilnest.Engine;

/// <summary>What a graphic draws with. All positions are in the space of the graphic's node.</summary>
public sealed partial class Painter : IDisposable
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    internal static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);

    private readonly RasterBudget _budget = new();
    private readonly RasterCache _rasters;
    private readonly TintFilters _filters = new();
    private readonly SKPaint _paint = new();
    private SKCanvas _canvas = null!;
    private Matrix3x2 _screenToWindow;
    private Matrix3x2 _toWindow;
    private Rect _windowClip;
    private bool _grey;
    private bool _opaque;

    public Painter() => _rasters = new(_budget);

    /// <inheritdoc cref="Engine.RasterBudget"/>
    public TimeSpan? RasterBudget
    {
        get => _budget.Limit;
        set => _budget.Limit = value;
    }

    /// <summary>The node's rectangle.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The graphic's colour times the tint and alpha of its nodes. The drawing calls apply it themselves.</summary>
    public Color Tint { get; private set; }

    /// <summary>Whether the graphic lies in the world rather than on the interface.</summary>
    public bool InWorld { get; private set; }

    /// <summary>Whether any of the rectangle lies in view.</summary>
    public bool Shows(Rect rect) => _windowClip.Overlaps(rect.Transform(_toWindow));

    /// <summary>Draws artwork from a raster of its own, made for exactly the pixels that it covers.</summary>
    /// <param name="share">The part to show, as shares of the rectangle; all of it when left out.</param>
    public void DrawArtwork(Artwork artwork, Rect rect, ref RasterSize size, Rect? share = null)
    {
        var image = RasterOf(artwork, rect.Size, ref size);
        var target = BeginRaster(rect, new(image.Width, image.Height));
        var part = share ?? new(Vector2.Zero, Vector2.One);
        _canvas.DrawImage(image, PartOf(SKRect.Create(image.Width, image.Height), part), PartOf(target, part), Smooth, _paint);
    }

    /// <summary>Draws artwork at any greater width: its two halves keep their shape and its middle is stretched.</summary>
    public void DrawSliced(Artwork artwork, Rect rect, ref RasterSize size)
    {
        var image = RasterOf(artwork, artwork.Size, ref size);
        var (width, height, half) = (image.Width, image.Height, image.Width / 2);
        var target = BeginRaster(rect, new(MathF.Round(rect.Width / artwork.Size.X * width), height));
        float cap = MathF.Min(half * target.Height / height, target.Width / 2);
        Slice(0, half, target.Left, target.Left + cap);
        Slice(half - 0.5f, half + 0.5f, target.Left + cap, target.Right - cap);
        Slice(width - half, width, target.Right - cap, target.Right);

        void Slice(float from, float to, float left, float right) => _canvas.DrawImage(
            image, new SKRect(from, 0, to, height), new SKRect(left, target.Top, right, target.Bottom), Smooth, _paint);
    }

    /// <summary>Draws the sector of the artwork that runs clockwise from the top over this share of a full turn.</summary>
    public void DrawSector(Artwork artwork, Rect rect, ref RasterSize size, float share)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.Center.X, rect.Center.Y);
        builder.ArcTo(Rect.Around(rect.Center, new(rect.Size.Length())).ToSkia(), 90, -359.99f * share, false);
        DrawClipped(artwork, rect, ref size, builder);
    }

    public void FillRect(Rect rect, Color color)
    {
        _paint.ColorFilter = null;
        _paint.BlendMode = SKBlendMode.SrcOver;
        _paint.Color = (color * Tint).ToSkia();
        BeginCanvas().DrawRect(rect.ToSkia(), _paint);
    }

    /// <summary>The canvas in the node's space, y up, for shapes of a graphic's own. It applies no tint.</summary>
    public SKCanvas BeginCanvas() => CanvasIn(_toWindow);

    public void Dispose()
    {
        _rasters.Dispose();
        _filters.Dispose();
        _paint.Dispose();
        _atlas?.Dispose();
    }

    internal void BeginFrame(SKCanvas canvas, Viewport viewport)
    {
        (_canvas, _screenToWindow, _windowClip) = (canvas, viewport.ScreenToWindow, default);
        PrepareAtlas(viewport);
        _atlas!.TakeIn();
        canvas.Save();
    }

    internal void Draw(in Placed<Graphic> placed, bool inWorld)
    {
        ClipTo(placed.Clip.Transform(_screenToWindow));
        (_toWindow, Rect, InWorld) = (placed.Matrix * _screenToWindow, placed.Rect, inWorld);
        if (placed.Item.Mirror is { } mirror)
            _toWindow = Matrix3x2.CreateScale(mirror, Rect.Center) * _toWindow;
        (Tint, _grey) = (placed.Tint * placed.Item.Color, placed.Grey || placed.Item.Grey);
        _opaque = placed.Item.Opaque && Tint.A >= 1;
        if (Tint.A > 0)
            Log.Guard((Graphic: placed.Item, Painter: this), static call => call.Graphic.Draw(call.Painter));
    }

    internal void EndFrame()
    {
        FlushSprites();
        _canvas.Restore();
        _rasters.EndFrame();
        _budget.EndFrame();
    }

    /// <summary>Shares count from the bottom left; the rectangle's y points down.</summary>
    private static SKRect PartOf(SKRect whole, Rect share) => SKRect.Create(
        whole.Left + share.Min.X * whole.Width, whole.Bottom - share.Max.Y * whole.Height,
        share.Width * whole.Width, share.Height * whole.Height);

    private SKImage RasterOf(Artwork artwork, Vector2 extent, ref RasterSize size)
    {
        var unscaled = InWorld ? Vector2.Zero : extent * _screenToWindow.M11;
        var pixels = size.Choose(extent * _toWindow.AxisLengths(), unscaled, artwork.Size);
        return _rasters.Get(artwork, Artwork.WholePixels(pixels));
    }

    /// <summary>Readies canvas and paint for a raster and returns the rectangle to draw it into.</summary>
    private SKRect BeginRaster(Rect rect, Vector2 pixels)
    {
        SetPaint(Tint);
        var inWindow = rect.Transform(_toWindow);
        bool upright = _toWindow is { M12: 0, M21: 0, M11: > 0, M22: < 0 };
        if (upright && Vector2.DistanceSquared(inWindow.Size, pixels) <= 1)
        {
            // Pixel for pixel, on whole pixels: smoothing then blurs nothing.
            CanvasIn(Matrix3x2.Identity);
            return new Rect(Vector2.Round(inWindow.Center - pixels / 2 + new Vector2(0.01f)), pixels).ToSkia();
        }

        CanvasIn(Matrix3x2.CreateScale(1, -1) * _toWindow);
        return new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);
    }

    private void SetPaint(Color tint)
    {
        _paint.Color = Color.White.WithAlpha(tint.A).ToSkia();
        _paint.ColorFilter = _filters.For(tint, _grey);
        _paint.BlendMode = _opaque ? SKBlendMode.Src : SKBlendMode.SrcOver;
    }

    private SKCanvas CanvasIn(in Matrix3x2 space)
    {
        FlushSprites();
        _canvas.SetMatrix(space.ToSkia());
        return _canvas;
    }

    private void ClipTo(Rect windowClip)
    {
        if (windowClip == _windowClip)
            return;

        FlushSprites();
        _windowClip = windowClip;
        _canvas.Restore();
        _canvas.Save();
        _canvas.ClipRect(windowClip.ToSkia());
    }
}
