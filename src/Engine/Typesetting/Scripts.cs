using System.Globalization;
using System.Text;

namespace Coilnest.Engine;

/// <summary>What typesetting needs to know of the world's scripts.</summary>
internal static class Scripts
{
    private const string NeverFirstInLine = "、。，．！？：；）」』】…ー～ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)%";
    private const string NeverLastInLine = "（「『【(";
    private const string NumberSeparators = ",.:/";

    public static bool IsCjk(int character) => character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    public static bool IsRightToLeft(Rune character) =>
        character.Value is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC)
        && !Rune.IsDigit(character);

    /// <summary>Marks and joiners are shaped with the letter before them.</summary>
    public static bool IsAttached(Rune character) => Rune.GetUnicodeCategory(character)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Format;

    public static bool MayBreakBetween(Rune before, Rune after)
    {
        if (after.Value == ' ')
            return false;

        return before.Value == ' '
            || ((IsCjk(before.Value) || IsCjk(after.Value))
                && !NeverFirstInLine.Contains((char)after.Value) && !NeverLastInLine.Contains((char)before.Value));
    }

    /// <summary>
    /// For each character of a right-to-left paragraph, whether it runs right to left. Latin words and numbers, with
    /// their signs, run the other way, and so does what stands between two Latin words, or one separator within a
    /// number ("2:05", "3/10"). Numbers apart, such as "5: +40", follow the paragraph's order, as brackets around
    /// them do.
    /// </summary>
    public static bool[] Directions(IReadOnlyList<Rune> text)
    {
        var rightToLeft = new bool[text.Count];
        int lastLeftToRight = -1;
        for (int i = 0; i < text.Count; i++)
        {
            rightToLeft[i] = IsRightToLeft(text[i]) || !(Rune.IsLetterOrDigit(text[i]) || IsSignOfNumber(text, i));
            if (IsRightToLeft(text[i]))
                lastLeftToRight = -1;
            if (rightToLeft[i])
                continue;

            if (lastLeftToRight >= 0 && JoinsLeftToRight(text, lastLeftToRight, i))
                Array.Clear(rightToLeft, lastLeftToRight, i - lastLeftToRight);
            lastLeftToRight = i;
        }

        return rightToLeft;
    }

    /// <summary>Whether what stands between two left-to-right characters runs with them.</summary>
    private static bool JoinsLeftToRight(IReadOnlyList<Rune> text, int before, int after) =>
        after - before == 1
        || (Rune.IsLetter(text[before]) && Rune.IsLetter(text[after]))
        || (after - before == 2 && NumberSeparators.Contains((char)text[before + 1].Value));

    private static bool IsSignOfNumber(IReadOnlyList<Rune> text, int index) =>
        text[index].Value is '+' or '-' or '%' or '×' or '#'
        && ((index > 0 && Rune.IsDigit(text[index - 1])) || (index + 1 < text.Count && Rune.IsDigit(text[index + 1])));
}
