/*
 * Holds the translations against English, which serves as the measure: the same keys, the same
 * placeholders, the same rows and columns, and a privacy page built alike. AssertLike does the
 * comparison for both the main and the built-in texts, by reducing each text to its Shape. Because
 * a comparison that is too lenient would pass unnoticed, one test feeds it translations with known
 * mistakes.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Coilnest.Game.Tests;

using static ShippedContent;

public sealed partial class DictionaryTests
{
    public static TheoryData<Language> Translations { get; } =
        [.. OfferedLanguages.Where(language => language != Language.English)];

    [Fact]
    public void TheSettingsOfferExactlyTheLanguagesThatHaveADictionary()
    {
        // A folder counts only if its dictionary file is there. Both sides are sorted, since the
        // order of the table does not matter here.
        var folders = Directory.EnumerateDirectories(Resource("Localization"))
            .Where(folder => File.Exists(Path.Join(folder, "Dictionaries/Default.json")))
            .Select(Path.GetFileName);

        Assert.Equal(folders.Order(), OfferedLanguages.Select(language => language.ToString()).Order());
        Assert.Equal(OfferedLanguages.Distinct(), OfferedLanguages);
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void ATranslationHasEnglishsKeysPlaceholdersAndRows(Language language)
    {
        AssertLike(EnglishTexts, TextsOf(language));
        AssertLike(BuiltInTexts, BuiltInTextsOf(language));
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void ATranslationsPrivacyPageHasEnglishsHeadingsAndParagraphs(Language language)
    {
        var page = XDocument.Load(Path.Join(AssetFolder, $"local_www/{language}/privacy.html"));
        var english = XDocument.Load(Path.Join(AssetFolder, PrivacyForm.PageAsset));

        // Compares element names in document order, so a paragraph that is lost, added or turned
        // into a heading fails. Loading as XML also requires the page to be well formed.
        Assert.Equal(Blocks(english), Blocks(page));
        Assert.All(page.Descendants(), block => Assert.False(block.Name.LocalName == "p" && block.Value.Length == 0));

        static List<string> Blocks(XDocument page) => [.. page.Descendants().Select(block => block.Name.LocalName)];
    }

    [Fact]
    public void TheComparisonSeesWhatATranslationGotWrong()
    {
        Dictionary<string, string> english = new() { ["a"] = "{0} of {1}", ["b"] = "x|1#y|2", ["c"] = "c" };
        // One mistake each, in this order: a missing key, a placeholder used twice in place of
        // another, a lost row mark and an empty text.
        Dictionary<string, string>[] wrong =
        [
            new() { ["a"] = "{1} von {0}", ["b"] = "x|1#y|2" },
            new() { ["a"] = "{0} von {0}", ["b"] = "x|1#y|2", ["c"] = "c" },
            new() { ["a"] = "{1} von {0}", ["b"] = "x|1 y|2", ["c"] = "c" },
            new() { ["a"] = "{1} von {0}", ["b"] = "x|1#y|2", ["c"] = "" },
        ];

        AssertLike(english, new() { ["a"] = "{1} von {0}", ["b"] = "x|1#y|2", ["c"] = "c" });
        Assert.All(wrong, translation => Assert.ThrowsAny<Exception>(() => AssertLike(english, translation)));
    }

    /// <summary>
    /// The same keys, and in each text the same placeholders in any order and the same number of rows and columns,
    /// which the forms split at '#' and '|'.
    /// </summary>
    private static void AssertLike(IReadOnlyDictionary<string, string> english, Dictionary<string, string> translation)
    {
        // The keys come first, because the last check looks up each English key in the translation
        // and would throw on a missing one.
        AssertNoneMissing("keys", english.Keys.Except(translation.Keys));
        AssertNoneMissing("keys that English lacks", translation.Keys.Except(english.Keys));
        AssertNoneMissing("texts that differ in placeholders or rows", english
            .Where(pair => Shape(pair.Value) != Shape(translation[pair.Key]) || translation[pair.Key].Length == 0)
            .Select(pair => $"{pair.Key}: {translation[pair.Key]}"));
    }

    /// <summary>
    /// Sorted placeholders, then the counts of '#' and '|'. "{1} von {0}" becomes "{0} {1} 0 0",
    /// the same as "{0} of {1}", while "x|1#y|2" becomes "1 2".
    /// </summary>
    private static string Shape(string text) => string.Join(' ', [
        .. Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal),
        text.Count(c => c == '#'),
        text.Count(c => c == '|'),
    ]);

    /// <summary>
    /// A format such as the one in {0:N1} belongs to the match, so a translation has to keep it
    /// too.
    /// </summary>
    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex Placeholder();
}
