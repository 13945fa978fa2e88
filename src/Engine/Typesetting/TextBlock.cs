using SkiaSharp;

namespace Coilnest.Engine;

/// <summary>A text that is shaped, broken into lines and shrunk into its frame, ready to be rasterised.</summary>
internal sealed class TextBlock : Artwork
{
    // As shares of the font size.
    private const float LineHeight = 1.25f;
    private const float BaselineBelowMiddle = 0.365f;
    private const float Overhang = 0.3f;

    private const float SmallestScale = 0.4f;
    private const float ShrinkStep = 0.95f;

    private readonly TextStyle _style;
    private readonly float _alignment;
    private readonly List<TextLine> _lines;

    /// <param name="frame">The room that the text has; zero along an axis means any.</param>
    /// <param name="alignment">Of lines among each other: 0 left, 1 right.</param>
    public TextBlock(List<List<TextRun>> paragraphs, TextStyle style, Vector2 frame, bool wraps, float alignment)
    {
        (_style, _alignment) = (style, alignment);
        var room = new Vector2(frame.X > 0 ? frame.X : float.MaxValue, frame.Y > 0 ? frame.Y : float.MaxValue);
        for (; ; FitScale *= ShrinkStep)
        {
            float maxWidth = wraps ? room.X / FitScale : float.MaxValue;
            _lines = [.. paragraphs.SelectMany(paragraph => TextLine.Break(paragraph, maxWidth))];
            Extent = new Vector2(_lines.Max(line => line.Width), _lines.Count * LineHeight * style.Size) * FitScale;

            // The leading above the first line and below the last may stick out.
            Overflows = Extent.X > room.X + 0.5f || Extent.Y - (LineHeight - 1) * style.Size * FitScale > room.Y + 0.5f;
            if (!Overflows || FitScale <= SmallestScale)
                break;
        }
    }

    /// <summary>The size of the lines, without the margin for outlines and tall glyphs.</summary>
    public Vector2 Extent { get; }

    public float FitScale { get; } = 1;

    public bool Overflows { get; }

    public bool HasMissingGlyphs => _lines.Exists(line => line.Runs.Exists(run => run.Glyphs.Contains((ushort)0)));

    public override Vector2 Size => Extent + new Vector2(2 * Margin * FitScale);

    private float Margin => (Overhang + _style.OutlineWidth) * _style.Size;

    protected internal override void Paint(SKCanvas canvas)
    {
        canvas.Scale(FitScale);
        canvas.Translate(Margin, Margin);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (_style.OutlineWidth > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * _style.OutlineWidth * _style.Size);
            PaintRuns(canvas, paint, 0, _ => _style.Outline);
            PaintRuns(canvas, paint, _style.OutlineDrop * _style.Size, _ => _style.Outline);
        }

        paint.Style = SKPaintStyle.Fill;
        PaintRuns(canvas, paint, 0, run => run.Color ?? _style.Color);
    }

    private void PaintRuns(SKCanvas canvas, SKPaint paint, float drop, Func<TextRun, Color> colorOf)
    {
        using var builder = new SKTextBlobBuilder();
        float y = (LineHeight / 2 + BaselineBelowMiddle) * _style.Size + drop;
        foreach (var line in _lines)
        {
            // Lines of a right-to-left paragraph that is set flush left still start at one edge: the right one.
            float alignment = line.RightToLeft && _alignment < 0.5f ? 1 : _alignment;
            float x = (Extent.X / FitScale - line.Width) * alignment;
            foreach (var run in line.Runs)
            {
                if (!run.IsSpace && run.Glyphs.Length > 0)
                {
                    using var font = Fonts.AtSize(run.Face, _style.Size);
                    builder.AddPositionedRun(run.Glyphs, font, run.Points);
                    using var blob = builder.Build();
                    paint.Color = colorOf(run).ToSkia();
                    canvas.DrawText(blob, x, y, paint);
                }

                x += run.Width;
            }

            y += LineHeight * _style.Size;
        }
    }
}
