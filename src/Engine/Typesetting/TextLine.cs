namespace Coilnest.Engine;

/// <summary>One line of runs, in the order in which they stand from left to right.</summary>
/// <param name="RightToLeft">Whether it belongs to a right-to-left paragraph, which starts at the right.</param>
internal sealed record TextLine(List<TextRun> Runs, bool RightToLeft = false)
{
    public float Width { get; } = Runs.Sum(run => run.Width);

    /// <summary>Breaks a paragraph between words. A word that is too long stands alone, and sticks out.</summary>
    public static IEnumerable<TextLine> Break(List<TextRun> paragraph, float maxWidth)
    {
        bool rightToLeft = paragraph.Exists(run => run.RightToLeft);
        var (lineStart, wordStart, width) = (0, 0, 0f);
        for (int i = 0; i < paragraph.Count; i++)
        {
            if (paragraph[i].StartsWord)
                wordStart = i;
            width += paragraph[i].Width;
            if (width <= maxWidth || paragraph[i].IsSpace || wordStart == lineStart)
                continue;

            int lineEnd = paragraph.FindLastIndex(wordStart - 1, run => !run.IsSpace) + 1;
            yield return Arrange(paragraph[lineStart..Math.Max(lineStart, lineEnd)], rightToLeft);
            lineStart = wordStart;
            width = paragraph[lineStart..(i + 1)].Sum(run => run.Width);
        }

        yield return Arrange(paragraph[lineStart..], rightToLeft);
    }

    private static TextLine Arrange(List<TextRun> runs, bool rightToLeft)
    {
        if (!rightToLeft)
            return new(runs);

        runs.Reverse();
        for (int start = 0; start < runs.Count; start++)
        {
            int end = runs.FindIndex(start, run => run.RightToLeft) is >= 0 and var found ? found : runs.Count;
            runs.Reverse(start, end - start);
            start = end;
        }

        return new(runs, RightToLeft: true);
    }
}
