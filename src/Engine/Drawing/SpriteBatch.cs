using SkiaSharp;

namespace Coilnest.Engine;

/// <summary>Gathers sprites of the atlas page and sends them out in one call.</summary>
internal sealed class SpriteBatch
{
    private const int Capacity = 4096;

    private readonly Buffers _waiting = new(Capacity);
    private readonly Dictionary<int, Buffers> _outgoingByLength = [];
    private int _count;

    public bool IsEmpty => _count == 0;

    public bool IsFull => _count == Capacity;

    /// <summary>Whether the sprites waiting are of soft pictures, which are sampled at the nearest pixel.</summary>
    public bool IsSoft { get; set; }

    /// <summary>Where the batches that go out are also written down, if anywhere.</summary>
    public SpriteRecording? Recording { get; set; }

    public void Add(in SKRect source, in SKRotationScaleMatrix placement, SKColor color)
    {
        _waiting.Sources[_count] = source;
        _waiting.Placements[_count] = placement;
        _waiting.Colors[_count++] = color;
    }

    public void Flush(SKCanvas canvas, SKImage page)
    {
        var sampling = IsSoft ? Painter.Nearest : Painter.Smooth;
        Recording?.Add(page, _waiting.Sources.AsSpan(0, _count), _waiting.Placements.AsSpan(0, _count),
            _waiting.Colors.AsSpan(0, _count), sampling);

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
        canvas.DrawAtlas(page, outgoing.Sources, outgoing.Placements, outgoing.Colors, SKBlendMode.Modulate, sampling);
        _count = 0;
    }

    private sealed class Buffers(int length)
    {
        public SKRect[] Sources { get; } = new SKRect[length];

        public SKRotationScaleMatrix[] Placements { get; } = new SKRotationScaleMatrix[length];

        public SKColor[] Colors { get; } = new SKColor[length];
    }
}
