using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Coilnest.Engine;

/// <summary>The system's fonts: one main face, and for each character that it lacks the best other one.</summary>
public static class Fonts
{
    private const string MainFamily = "M PLUS 2";

    private static readonly SKFontStyle Heavy = new(SKFontStyleWeight.ExtraBold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
    private static readonly string[] FallbackFamilies = ["Noto Sans", "Noto Sans Arabic", "Noto Sans Devanagari"];
    private static readonly Scoped<string> Tag = new(() => "en");

    // What follows describes the system, not a game, and is kept for the whole process.
    private static readonly Dictionary<(int Character, string Language), SKTypeface> FacesByCharacter = [];
    private static readonly Dictionary<SKTypeface, SKShaper> Shapers = [];
    private static readonly Lazy<SKTypeface> MainFace = new(() =>
        Installed(MainFamily) ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold));

    /// <summary>The language of the texts, such as "zh-Hans". It picks among the regional forms of Han characters.</summary>
    public static string LanguageTag
    {
        get => Tag.Value;
        set => Tag.Value = value;
    }

    internal static SKTypeface For(Rune character)
    {
        if (character.IsAscii)
            return MainFace.Value;

        var key = (character.Value, LanguageTag);
        return FacesByCharacter.TryGetValue(key, out var face) ? face : FacesByCharacter[key] = Search(character.Value);
    }

    internal static SKShaper ShaperFor(SKTypeface face) =>
        Shapers.TryGetValue(face, out var shaper) ? shaper : Shapers[face] = new(face);

    internal static SKFont AtSize(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private static SKTypeface Search(int character)
    {
        // The main face has only the Japanese share of the Han characters; Chinese set in two faces looks patchy.
        bool isChinese = Scripts.IsCjk(character) && !LanguageTag.StartsWith("ja", StringComparison.Ordinal);
        var candidates = isChinese ? ["Noto Sans CJK SC"] : FallbackFamilies;
        return (isChinese || !Has(MainFace.Value) ? null : MainFace.Value)
            ?? candidates.Select(Installed).FirstOrDefault(Has)
            ?? SKFontManager.Default.MatchCharacter(null, Heavy, [LanguageTag], character)
            ?? MainFace.Value;

        bool Has(SKTypeface? face)
        {
            using var font = face == null ? null : new SKFont(face);
            return font?.ContainsGlyph(character) == true;
        }
    }

    private static SKTypeface? Installed(string family) =>
        SKFontManager.Default.MatchFamily(family, Heavy) is { } face && face.FamilyName == family ? face : null;
}
