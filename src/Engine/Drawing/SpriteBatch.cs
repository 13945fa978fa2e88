using SkiaSharp;

namespace Coilnest.Engine;

/// <summary>How the sprites of a batch take their pixels from the atlas page.</summary>
[Flags]
internal enum SpriteStyle
{
    /// <summary>Smoothed, and tinted by the sprite's colour.</summary>
    Plain = 0,

    /// <summary>Of soft pictures, which are sampled at the nearest pixel.</summary>
    Soft = 1,

    /// <summary>Turned towards white within their outline, as far as the alpha of the sprite's colour.</summary>
    Whitened = 2,
}

/// <summary>Gathers sprites of the atlas page and sends them out in one call.</summary>
internal sealed class SpriteBatch
{
    private const int Capacity = 4096;

    private readonly Buffers _waiting = new(Capacity);
    private readonly Dictionary<int, Buffers> _outgoingByLength = [];
    private int _count;

    public bool IsEmpty => _count == 0;

    public bool IsFull => _count == Capacity;

    /// <summary>How the sprites waiting are drawn.</summary>
    public SpriteStyle Style { get; set; }

    /// <summary>Where the sprites waiting take their pixels from: the atlas page, or a picture new to it.</summary>
    public SKImage? Page { get; set; }

    /// <summary>Where the batches that go out are also written down, if anywhere.</summary>
    public SpriteRecording? Recording { get; set; }

    public void Add(in SKRect source, in SKRotationScaleMatrix placement, SKColor color)
    {
        _waiting.Sources[_count] = source;
        _waiting.Placements[_count] = placement;
        _waiting.Colors[_count++] = color;
    }

    public void Flush(SKCanvas canvas)
    {
        var page = Page!;
        var sampling = (Style & SpriteStyle.Soft) != 0 ? Painter.Nearest : Painter.Smooth;

        // The atlas takes the page as the source of the blend and the colour as its destination.
        var blend = (Style & SpriteStyle.Whitened) != 0 ? SKBlendMode.DstATop : SKBlendMode.Modulate;
        Recording?.Add(page, _waiting.Sources.AsSpan(0, _count), _waiting.Placements.AsSpan(0, _count),
            _waiting.Colors.AsSpan(0, _count), sampling, blend);

        // Skia takes whole arrays only. A few reusable lengths, padded with empty sprites, keep frames from allocating.
        int grain = Math.Max(1, (int)BitOperations.RoundUpToPowerOf2((uint)_count) / 8);
        int length = (_count + grain - 1) / grain * grain;
        if (!_outgoingByLength.TryGetValue(length, out var outgoing))
            _outgoingByLength[length] = outgoing = new(length);

        Array.Copy(_waiting.Sources, outgoing.Sources, _count);
        Array.Copy(_waiting.Placements, outgoing.Placements, _count);
        Array.Copy(_waiting.Colors, outgoing.Colors, _count);
        Array.Clear(outgoing.Sources, _count, length - _count);
        Array.Clear(outgoing.Placements, _count, length - _count);
        canvas.DrawAtlas(page, outgoing.Sources, outgoing.Placements, outgoing.Colors, blend, sampling);
        _count = 0;
    }

    private sealed class Buffers(int length)
    {
        public SKRect[] Sources { get; } = new SKRect[length];

        public SKRotationScaleMatrix[] Placements { get; } = new SKRotationScaleMatrix[length];

        public SKColor[] Colors { get; } = new SKColor[length];
    }
}
