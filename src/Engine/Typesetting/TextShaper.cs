/*
 * Turns a text into one list of shaped glyph runs per input line, ready for TextLine to break and
 * TextBlock to paint. ReadSpans strips the colour tags and gives each character its colour, then
 * ShapeParagraph groups characters into runs and has HarfBuzz shape them. Characters and colours
 * travel as parallel lists, so one index must mean the same character in both.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Coilnest.Engine;

/// <summary>Cuts a text into paragraphs of shaped runs. Colour spans are written &lt;color=#RRGGBB&gt;…&lt;/color&gt;.</summary>
internal static partial class TextShaper
{
    public static List<List<TextRun>> Shape(string text, float fontSize, bool readsSpans)
    {
        var paragraphs = new List<List<TextRun>>();
        // The null at the bottom means "outside spans" and is never popped. The stack outlives the
        // loop's turns, so a span may run across line ends.
        var spans = new Stack<Color?>([null]);
        foreach (string line in text.ReplaceLineEndings("\n").Split('\n'))
        {
            var (characters, colors) = ReadSpans(readsSpans ? SpanTag().Split(line) : [line], spans);
            // An empty line adds an empty list, from which TextLine.Break still makes a line, so
            // blank lines keep their height.
            paragraphs.Add(ShapeParagraph(characters, colors, fontSize));
        }

        return paragraphs;
    }

    /// <summary>
    /// The capturing group makes Split keep the tags. They land at odd indices, since even
    /// neighbouring tags have an empty text between them.
    /// </summary>
    [GeneratedRegex("(<color=#?[0-9A-Za-z]+>|</color>)")]
    private static partial Regex SpanTag();

    /// <param name="pieces">Texts and tags in turn.</param>
    private static (List<Rune>, List<Color?>) ReadSpans(string[] pieces, Stack<Color?> spans)
    {
        var (characters, colors) = (new List<Rune>(), new List<Color?>());
        for (int i = 0; i < pieces.Length; i++)
        {
            if (i % 2 == 0)
            {
                characters.AddRange(pieces[i].EnumerateRunes());
                colors.AddRange(Enumerable.Repeat(spans.Peek(), characters.Count - colors.Count));
            }
            else if (pieces[i] != "</color>")
            {
                // An unreadable colour pushes the current one again, so that its closing tag
                // doesn't end the enclosing span.
                spans.Push(Color.TryParse(pieces[i].AsSpan()["<color=".Length..^1], out var color) ? color : spans.Peek());
            }
            else if (spans.Count > 1)
            {
                spans.Pop();
            }
        }

        return (characters, colors);
    }

    private static List<TextRun> ShapeParagraph(List<Rune> text, List<Color?> colors, float fontSize)
    {
        var rightToLeft = text.Exists(Scripts.IsRightToLeft) ? Scripts.Directions(text) : new bool[text.Count];
        var runs = new List<TextRun>();
        for (int start = 0, end; start < text.Count; start = end)
        {
            var face = Fonts.For(text[start]);
            end = start + 1;
            // Attached marks join whatever their colour or face, as they can't be shaped apart
            // from their letter. "Hi you" becomes "Hi", " " and "you", of which only the last
            // starts a word.
            while (end < text.Count && (Scripts.IsAttached(text[end]) || Continues(end)))
                end++;

            var shaped = ShapeRun(string.Concat(text[start..end]), face, fontSize, rightToLeft[start]);
            bool startsWord = start > 0 && Scripts.MayBreakBetween(text[start - 1], text[start]);
            ushort[] glyphs = Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph);
            runs.Add(new(face, colors[start], glyphs, shaped.Points, shaped.Width, rightToLeft[start], startsWord, text[start].Value == ' '));

            bool Continues(int i) =>
                colors[i] == colors[start] && rightToLeft[i] == rightToLeft[start] && Fonts.For(text[i]) == face
                && text[i].Value != ' ' && !Scripts.MayBreakBetween(text[i - 1], text[i]);
        }

        return runs;
    }

    private static SKShaper.Result ShapeRun(string text, SKTypeface face, float fontSize, bool rightToLeft)
    {
        using var font = Fonts.AtSize(face, fontSize);
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        // Set after the guess, so that the paragraph's direction overrides the guessed one.
        buffer.Direction = rightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
        return Fonts.ShaperFor(face).Shape(buffer, font);
    }
}
