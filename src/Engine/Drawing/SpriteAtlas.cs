using SkiaSharp;

namespace Coilnest.Engine;

/// <summary>A picture's place on the atlas page. It holds only while the page is of that generation.</summary>
internal readonly record struct AtlasSlot(SKRect Source, int Generation);

/// <summary>
/// One texture page that pictures are rasterised onto as they are first drawn, each in the size class that it is shown
/// at. A full page starts over.
/// </summary>
internal sealed class SpriteAtlas(GRRecordingContext? context, SKSizeI pageSize) : IDisposable
{
    public const int SizeClassCount = 11;

    /// <summary>Clear pixels around a slot, so that smoothing does not pick up a neighbour.</summary>
    private const int Padding = 1;

    private static readonly int[] LongestSides = [16, 24, 32, 48, 64, 96, 128, 192, 256, 384, 512];
    private static int _lastGeneration;

    private readonly SKSurface _page = CreatePage(context, new(pageSize.Width, pageSize.Height, SKColorType.Rgba8888));
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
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

    /// <param name="beforeStartingOver">Draws the waiting sprites while their slots still hold.</param>
    public AtlasSlot Add(Picture picture, int sizeClass, Action beforeStartingOver)
    {
        float scale = LongestSides[sizeClass] / MathF.Max(picture.Size.X, picture.Size.Y);
        var size = picture.Size * scale;
        var cell = new SKSizeI((int)MathF.Ceiling(size.X) + 2 * Padding, (int)MathF.Ceiling(size.Y) + 2 * Padding);
        if (!TryPlace(cell, out var corner))
        {
            beforeStartingOver();
            _shelves.Clear();
            _generation = ++_lastGeneration;
            TryPlace(cell, out corner);
        }

        // With a snapshot alive, drawing on the page would first copy all of it.
        _image?.Dispose();
        _image = null;
        using var raster = picture.Rasterise(cell, new(scale), Padding);
        using var replace = new SKPaint { BlendMode = SKBlendMode.Src };
        _page.Canvas.DrawImage(raster, corner.X, corner.Y, SKSamplingOptions.Default, replace);
        return new(SKRect.Create(corner.X + Padding, corner.Y + Padding, size.X, size.Y), _generation);
    }

    public void Dispose()
    {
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
