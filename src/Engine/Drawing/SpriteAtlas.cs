using SkiaSharp;

namespace Coilnest.Engine;

/// <summary>A picture's place on the atlas page. It holds only while the page is of that generation.</summary>
internal readonly record struct AtlasSlot(SKRect Source, int Generation);

/// <summary>A picture new to the atlas page: its raster, padded as on the page, and where it lies in that.</summary>
internal sealed record IncomingPicture(SKImage Raster, SKRect Source);

/// <summary>
/// One texture page that pictures are rasterised onto as they are first drawn, each in the size class that it is shown
/// at. A full page starts over.
/// </summary>
/// <remarks>
/// A picture new to the page is rasterised at once, and drawn from that raster until the next frame begins, when it is
/// copied onto the page. Drawn onto the page in the middle of a frame, it would make the graphics context finish the
/// frame so far, switch to the page and back and take the frame up again: under software OpenGL, about 10 ms for
/// each new picture.
/// </remarks>
internal sealed class SpriteAtlas(GRRecordingContext? context, SKSizeI pageSize) : IDisposable
{
    public const int SizeClassCount = 11;

    /// <summary>Clear pixels around a slot, so that smoothing does not pick up a neighbour.</summary>
    private const int Padding = 1;

    private static readonly int[] LongestSides = [16, 24, 32, 48, 64, 96, 128, 192, 256, 384, 512];
    private static int _lastGeneration;

    private readonly SKSurface _page = CreatePage(context, new(pageSize.Width, pageSize.Height, SKColorType.Rgba8888));
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private readonly Dictionary<(Picture Picture, int SizeClass), IncomingPicture> _incoming = [];
    private int _generation = ++_lastGeneration;
    private SKImage? _image;

    public SKImage Image => _image ??= _page.Snapshot();

    public static int SizeClassOf(float longestSide)
    {
        int sizeClass = 0;
        while (sizeClass < SizeClassCount - 1 && LongestSides[sizeClass] < longestSide)
            sizeClass++;
        return sizeClass;
    }

    public bool Holds(in AtlasSlot slot) => slot.Generation == _generation;

    /// <summary>The raster of a picture that is new to the page this frame, or none.</summary>
    public IncomingPicture? Incoming(Picture picture, int sizeClass) =>
        _incoming.TryGetValue((picture, sizeClass), out var incoming) ? incoming : null;

    /// <summary>Rasterises a picture new to the page, to be drawn from its raster until <see cref="TakeIn"/>.</summary>
    public IncomingPicture Receive(Picture picture, int sizeClass)
    {
        float scale = LongestSides[sizeClass] / MathF.Max(picture.Size.X, picture.Size.Y);
        var size = picture.Size * scale;
        var cell = new SKSizeI((int)MathF.Ceiling(size.X) + 2 * Padding, (int)MathF.Ceiling(size.Y) + 2 * Padding);
        var raster = picture.Rasterise(cell, new(scale), Padding);
        return _incoming[(picture, sizeClass)] = new(raster, SKRect.Create(Padding, Padding, size.X, size.Y));
    }

    /// <summary>Copies the pictures received since the last call onto the page, before a frame draws from it.</summary>
    public void TakeIn()
    {
        if (_incoming.Count == 0)
            return;

        // With a snapshot alive, drawing on the page would first copy all of it.
        _image?.Dispose();
        _image = null;
        using var replace = new SKPaint { BlendMode = SKBlendMode.Src };
        foreach (var ((picture, sizeClass), incoming) in _incoming)
        {
            var cell = new SKSizeI(incoming.Raster.Width, incoming.Raster.Height);
            if (!TryPlace(cell, out var corner))
            {
                _shelves.Clear();
                _generation = ++_lastGeneration;
                TryPlace(cell, out corner);
            }

            _page.Canvas.DrawImage(incoming.Raster, corner.X, corner.Y, SKSamplingOptions.Default, replace);
            var source = incoming.Source;
            var onPage = SKRect.Create(corner.X + source.Left, corner.Y + source.Top, source.Width, source.Height);
            picture.AtlasSlots[sizeClass] = new(onPage, _generation);
            incoming.Raster.Dispose();
        }

        _incoming.Clear();
    }

    public void Dispose()
    {
        foreach (var incoming in _incoming.Values)
            incoming.Raster.Dispose();
        _image?.Dispose();
        _page.Dispose();
    }

    private static SKSurface CreatePage(GRRecordingContext? context, SKImageInfo info) =>
        context == null ? SKSurface.Create(info) : SKSurface.Create(context, false, info, 0, GRSurfaceOrigin.TopLeft);

    private bool TryPlace(SKSizeI cell, out SKPointI corner)
    {
        int index = _shelves.FindIndex(shelf =>
            cell.Height <= shelf.Height && cell.Height * 4 > shelf.Height * 3 && shelf.Used + cell.Width <= pageSize.Width);
        if (index < 0)
        {
            index = _shelves.Count;
            _shelves.Add((index == 0 ? 0 : _shelves[^1].Top + _shelves[^1].Height, cell.Height, 0));
        }

        var (top, height, used) = _shelves[index];
        _shelves[index] = (top, height, used + cell.Width);
        corner = new(used, top);
        return top + height <= pageSize.Height;
    }
}
