namespace Coilnest.Engine;

/// <summary>
/// Shows a text with an optional outline and colour spans (&lt;color=#RRGGBB&gt;…&lt;/color&gt;). It shrinks to fit
/// its node's rectangle; along an axis on which the node has no size it takes the room that it needs.
/// </summary>
public class Text : Graphic
{
    private (string Value, TextStyle Style, Vector2 Frame, bool Wraps, float Alignment) _laidOutFor;
    private TextBlock? _block;
    private RasterSize _rasterSize;

    public string Value { get; set; } = "";

    public TextStyle Style { get; set; } = new(32, Color.White);

    /// <summary>Where the text lies in the rectangle; one of <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchors.Center;

    /// <summary>Whether long lines are broken before the text is shrunk.</summary>
    public bool Wraps { get; set; }

    /// <summary>Off for what the player has typed, which is shown as it is.</summary>
    public bool ReadsSpans { get; set; } = true;

    /// <summary>The size that the lines take up.</summary>
    public Vector2 Extent => Value.Length == 0 ? Vector2.Zero : Block.Extent;

    /// <summary>Below 1 when the text had to shrink.</summary>
    public float FitScale => Block.FitScale;

    /// <summary>Whether it sticks out even at its smallest.</summary>
    public bool Overflows => Block.Overflows;

    /// <summary>Whether a character is in no installed font and is drawn as a box.</summary>
    public bool HasMissingGlyphs => Block.HasMissingGlyphs;

    private TextBlock Block
    {
        get
        {
            var wanted = (Value, Style, Frame: Node.Rect.Size, Wraps, Alignment.X);
            if (_block == null || wanted != _laidOutFor)
                _block = new(TextShaper.Shape(Value, Style.Size, ReadsSpans), Style, wanted.Frame, Wraps, Alignment.X);
            _laidOutFor = wanted;
            return _block;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        var frame = painter.Rect;
        if (string.IsNullOrEmpty(Value) || (!frame.IsEmpty && !painter.Shows(frame.Grow(Style.Size))))
            return;

        var block = Block;
        var center = frame.Min + (frame.Size - block.Extent) * Alignment + block.Extent / 2;
        painter.DrawArtwork(block, Rect.Around(center, block.Size), ref _rasterSize);
    }
}
