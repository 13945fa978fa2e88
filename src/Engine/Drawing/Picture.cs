using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Coilnest.Engine;

/// <summary>A sprite: an SVG, a decoded bitmap or a drawing made by code.</summary>
public sealed class Picture : Artwork
{
    private static readonly Lock SvgReaderLock = new();
    private static readonly ConcurrentDictionary<string, SKSvg> ReadEarly = new();

    private readonly Action<SKCanvas> _paint;

    /// <summary>The SVG's shapes, which the silhouette shares; none for other pictures.</summary>
    private readonly SvgShapes? _shapes;

    private Picture(string name, Vector2 size, Action<SKCanvas> paint, SvgShapes? shapes = null) =>
        (Name, Size, _paint, _shapes) = (name, size, paint, shapes);

    public string Name { get; }

    public override Vector2 Size { get; }

    /// <summary>
    /// A picture without a sharp edge, such as a glow, looks the same when its sprites take the nearest pixel of the atlas,
    /// which a software renderer draws about a third faster.
    /// </summary>
    public bool IsSoft { get; private set; }

    /// <summary>The same shape in plain white, to be tinted into a shadow or a flash.</summary>
    public Picture Silhouette => field ??= new($"{Name} (silhouette)", Size, canvas =>
    {
        using var white = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = white };
        canvas.SaveLayer(paint);
        _paint(canvas);
        canvas.Restore();
    }, _shapes);

    /// <summary>Marks the picture as <see cref="IsSoft"/>.</summary>
    public Picture Soft()
    {
        IsSoft = true;
        return this;
    }

    /// <summary>Where the sprite atlas holds this picture, by size class. Kept here to spare a look-up a sprite.</summary>
    internal AtlasSlot[] AtlasSlots => field ??= new AtlasSlot[SpriteAtlas.SizeClassCount];

    /// <summary>
    /// Whether painting would first read the SVG's shapes, which takes up to tens of milliseconds for a detailed one.
    /// </summary>
    internal bool IsUnread => _shapes is { IsUnread: true };

    /// <summary>Reads the size at once, and the shapes when the picture is first drawn or <see cref="ReadLater"/>.</summary>
    public static Picture FromSvg(string name, string svg)
    {
        var shapes = new SvgShapes(svg);
        return new(name, ReadSize(name, svg), canvas => canvas.DrawPicture(shapes.Value.Picture), shapes);
    }

    /// <summary>Decodes a PNG or JPEG; none if the bytes are no picture.</summary>
    public static Picture? FromEncoded(string name, byte[] bytes) =>
        bytes.Length > 0 && SKImage.FromEncodedData(bytes) is { } image
            ? new(name, new(image.Width, image.Height), canvas => canvas.DrawImage(image, 0, 0, Painter.Smooth))
            : null;

    /// <param name="paint">Paints from the origin to <paramref name="size"/>, with y pointing down.</param>
    public static Picture FromDrawing(string name, Vector2 size, Action<SKCanvas> paint) => new(name, size, paint);

    /// <summary>The first SVG takes a fifth of a second to read; a host can spend that on another thread.</summary>
    public static void WarmUp() => ReadShapes("""
        <svg xmlns="http://www.w3.org/2000/svg" width="9" height="9" viewBox="0 0 9 9">
        <defs><linearGradient id="a"><stop offset="0" stop-color="#fff" stop-opacity=".5"/></linearGradient>
        <radialGradient id="b" cx=".5" cy=".6" r=".6"/><clipPath id="c"><ellipse rx="4" ry="4"/></clipPath></defs>
        <g transform="rotate(9)" stroke-linejoin="round" stroke-linecap="round" clip-path="url(#c)">
        <path d="M0 0q4 4 9 0z" fill="url(#a)" stroke="#000" stroke-width="2" stroke-opacity=".5"/>
        <circle cx="1" cy="1" r="2" fill="url(#b)" fill-opacity=".5"/><rect x="1" y="1" width="2" height="2" rx="1" opacity=".5"/>
        <ellipse rx="1" ry="2"/></g></svg>
        """).Dispose();

    /// <summary>Reads an SVG's shapes, on any thread, for the picture that is later drawn from the same text.</summary>
    public static void ReadAhead(string svg) => ReadEarly[svg] = ReadShapes(svg);

    /// <summary>Has the shapes read on another thread, unless they are read or being read.</summary>
    internal void ReadLater() => _shapes?.ReadLater();

    /// <summary>The opacity, from 0 to 1, at a point given as shares of the size from the bottom left.</summary>
    public float OpacityAt(Vector2 share)
    {
        using var pixel = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(pixel);
        canvas.Clear();
        canvas.Translate(0.5f - share.X * Size.X, 0.5f - (1 - share.Y) * Size.Y);
        _paint(canvas);
        return pixel.GetPixel(0, 0).Alpha / 255f;
    }

    public override string ToString() => Name;

    protected internal override void Paint(SKCanvas canvas) => _paint(canvas);

    private static SKSvg ReadShapes(string svg)
    {
        lock (SvgReaderLock)
            return SKSvg.CreateFromSvg(svg);
    }

    /// <summary>An SVG's shapes, read once: on the thread that first paints them, or on another one ahead of that.</summary>
    private sealed class SvgShapes(string svg)
    {
        /// <summary>Shapes read later are read one after another, which spares the thread pool waiting on the reader.</summary>
        private static readonly Lock QueueLock = new();
        private static Task _queue = Task.CompletedTask;

        private readonly Lock _lock = new();
        private volatile SKSvg? _read;
        private Task? _reading;

        public SKSvg Value
        {
            get
            {
                if (_read is { } read)
                    return read;
                lock (_lock)
                    return _read ??= ReadEarly.TryRemove(svg, out var early) ? early : ReadShapes(svg);
            }
        }

        /// <summary>A read that failed counts as done: painting then fails as it would have, and says why.</summary>
        public bool IsUnread => _read == null && (_reading == null ? !ReadEarly.ContainsKey(svg) : !_reading.IsCompleted);

        public void ReadLater()
        {
            if (_reading != null || _read != null)
                return;
            lock (QueueLock)
                _reading = _queue = _queue.ContinueWith(_ => Value, TaskScheduler.Default);
        }
    }

    private static Vector2 ReadSize(string name, string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        return new(Length("width"), Length("height"));

        float Length(string attribute) =>
            float.TryParse(reader.GetAttribute(attribute), CultureInfo.InvariantCulture, out float length)
                ? length
                : throw new FormatException($"The picture '{name}' has no {attribute}.");
    }
}
