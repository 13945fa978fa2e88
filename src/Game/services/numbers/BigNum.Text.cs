using System.Collections.Immutable;
using System.Globalization;

namespace Coilnest.Game;

// Reading and showing: "1.5e3", the units from K (10^3) to S (10^27), and letter codes from aa (10^30) on.
public readonly partial struct BigNum
{
    private const int Letters = 26;
    private const int LastPlainExponent = 3;
    private const int FirstCodeExponent = 30;
    private const int LastCodeExponent = FirstCodeExponent + 3 * Letters * Letters - 1;

    /// <summary>The unit letters: unit i (K is 1) stands for 10^(3 i), up to S for 10^27.</summary>
    public static readonly ImmutableArray<char> mUnit = [.. "KMBTPEZYS"];

    /// <summary>The letters of the two-letter codes from 10^30 on, each a digit of base 26: aa, ab … zz.</summary>
    public static readonly ImmutableArray<char> mLetterArr =
        [.. Enumerable.Range('a', Letters).Select(code => (char)code)];

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>The number of unit letters.</summary>
    public static int mUnitLength => mUnit.Length;

    public BigNum(string? text) => this = Parse(text);

    /// <summary>Reads "1200", "1.2e3", "1.2K" or "2aa". Anything else warns and gives zero.</summary>
    public static BigNum Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Engine.Log.Warning("num is null or empty");
            return zero;
        }

        if ((char.IsAsciiDigit(text[^1]) ? ParseDigits(text) : ParseWithSuffix(text)) is { } value)
            return value;

        Engine.Log.Warning($"Invalid number:{text}");
        return zero;
    }

    /// <summary>Reads a table cell, which is expected in scientific notation.</summary>
    public static double ToDouble(string text)
    {
        if (!text.Contains('e', StringComparison.OrdinalIgnoreCase))
            Engine.Log.Error("表中数据必须使用科学记数格式");
        return Parse(text).ToDouble();
    }

    /// <summary>A positive number in scientific notation with two decimals: "1.23e4".</summary>
    public static string ConvertDoubleNumToString(double number)
    {
        var exponent = (int)Math.Log10(number);
        return string.Create(Invariant, $"{number / Math.Pow(10, exponent):f2}e{exponent}");
    }

    /// <summary>The amount as the counters show it.</summary>
    public static string ConvertNum(BigNum value) => value.Show(isCurrency: true);

    /// <summary>The short form for the player, such as "1234.5", "12.35K" or "1.5aa".</summary>
    /// <param name="isCurrency">Whether small amounts are rounded to whole numbers.</param>
    public string Show(bool isCurrency = true)
    {
        var (key, exponent) = RoundsUpToTen(isCurrency) ? (1f, JingDu + 1) : (Key, JingDu);
        if (exponent <= LastPlainExponent)
            return Scaled(key, exponent, isCurrency ? "0" : "0.##");
        if (exponent < FirstCodeExponent)
            return Scaled(key, exponent % 3, "0.##") + mUnit[exponent / 3 - 1];
        if (exponent > LastCodeExponent)
            return $"{Scaled(key, 0, "0.##")}e{exponent}";

        var (first, second) = Math.DivRem((exponent - FirstCodeExponent) / 3, Letters);
        return $"{Scaled(key, exponent % 3, ".#")}{mLetterArr[first]}{mLetterArr[second]}";
    }

    /// <summary>The exact form, which <see cref="Parse"/> reads back: "1.5e3", or "7".</summary>
    public override string ToString() => Key.ToString(Invariant) + (JingDu == 0 ? "" : $"e{JingDu}");

    public string SaveString() => ToString();

    /// <summary>The amount with its mantissa rounded to two decimals.</summary>
    public BigNum ConvertBlockValue() => new(float.Parse(Scaled(Key, 0, "0.##"), Invariant), JingDu);

    // Formatted as a float, so that the digits a mantissa does not have cannot tip the rounding.
    private static string Scaled(float key, int exponent, string format) =>
        ((float)(key * Math.Pow(10, exponent))).ToString(format, Invariant);

    /// <summary>Whether the shown digits carry over, so that 999,999 must read "1M" and not "1000K".</summary>
    private bool RoundsUpToTen(bool isCurrency)
    {
        var decimals = JingDu switch
        {
            <= LastPlainExponent => isCurrency ? JingDu : JingDu + 2,
            < FirstCodeExponent => JingDu % 3 + 2,
            _ => JingDu % 3 + 1,
        };
        return Math.Round(Key * Math.Pow(10, decimals)) == Math.Pow(10, decimals + 1);
    }

    private static BigNum? ParseDigits(string text)
    {
        var mark = text.IndexOfAny(['e', 'E']);
        if (mark < 0)
            return double.TryParse(text, Invariant, out var plain) ? (BigNum)plain : null;

        var exponentText = text.AsSpan(mark + 1);
        exponentText = exponentText[exponentText.IndexOfAny("+-0123456789")..];
        return int.TryParse(exponentText, Invariant, out var exponent) ? WithExponent(text[..mark], exponent) : null;
    }

    private static BigNum? ParseWithSuffix(string text)
    {
        var length = text.AsSpan().LastIndexOfAnyInRange('0', '9') + 1;
        return ExponentOf(text[length..]) is { } exponent ? WithExponent(text[..length], exponent) : null;
    }

    private static BigNum? WithExponent(string mantissa, int exponent) =>
        float.TryParse(mantissa, Invariant, out var key) ? new BigNum(key, exponent) : null;

    private static int? ExponentOf(string suffix)
    {
        if (suffix is [var unit])
            return mUnit.Contains(unit) ? 3 * (mUnit.IndexOf(unit) + 1) : null;

        return suffix.All(mLetterArr.Contains)
            ? FirstCodeExponent + 3 * suffix.Aggregate(0, (code, letter) => code * Letters + mLetterArr.IndexOf(letter))
            : null;
    }
}
