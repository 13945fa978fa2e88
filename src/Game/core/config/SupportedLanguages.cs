/*
 * Holds one fixed list of languages and answers whether a given language is in it.
 */
using static Coilnest.Framework.Language;

namespace Coilnest.Game;

/// <summary>The languages that the game can be played in.</summary>
public static class SupportedLanguages
{
    /// <summary>
    /// Filled once, when the type is first used; a language left out here is refused by Contains.
    /// </summary>
    public static IReadOnlyList<Language> All { get; } =
    [
        Arabic, ChineseSimplified, ChineseTraditional, Czech, Danish, Dutch, English, Finnish, French, German, Greek,
        Hungarian, Indonesian, Italian, Japanese, Korean, Lithuanian, Polish, PortugueseBrazil, PortuguesePortugal,
        Romanian, Russian, Slovak, Spanish, Swedish, Vietnamese, Hindi, Malay, Filipino, Bengali,
    ];

    /// <summary>
    /// Searches the list from the start.
    /// </summary>
    public static bool Contains(Language language) => All.Contains(language);
}
