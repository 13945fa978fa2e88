using System.Text.Json;

namespace Coilnest.Framework;

/// <summary>The dictionary format: a JSON array of entries, each with a "Language" and any number of texts.</summary>
public static class LocalizationJsonHelper
{
    private const string LanguageMember = "Language";

    /// <summary>
    /// Adds the current language's texts of a dictionary. A dictionary that is no such text, or that brings an empty
    /// or a taken key, is warned of and adds nothing.
    /// </summary>
    /// <param name="userData">What the load was asked for with; the texts do not depend on it.</param>
    public static bool ParseData(LocalizationComponent localizationManager, string dictionaryString, object? userData)
    {
        List<(string Key, string Text)> entries;
        try
        {
            entries = Parse(dictionaryString, localizationManager.Language);
        }
        catch (FormatException e)
        {
            Log.Warning(e.Message);
            return false;
        }

        for (var i = 0; i < entries.Count; i++)
        {
            var (key, text) = entries[i];
            if (localizationManager.AddRawString(key, text))
                continue;

            // All or nothing, so that the keys of a broken dictionary do not shut out the one loaded in its place.
            for (var added = 0; added < i; added++)
                localizationManager.RemoveRawString(entries[added].Key);
            Log.Warning(key.Length == 0
                ? "Can not parse dictionary data with exception 'Key is invalid.'."
                : $"Can not add raw string with key '{key}' which may be invalid or duplicate.");
            return false;
        }
        return true;
    }

    /// <summary>The keys and texts that a dictionary holds for one language, in file order.</summary>
    /// <exception cref="FormatException">The text is no dictionary.</exception>
    public static List<(string Key, string Text)> Parse(string dictionary, Language language)
    {
        try
        {
            using var document = JsonDocument.Parse(dictionary);
            return document.RootElement.ValueKind == JsonValueKind.Null ? [] :
            [
                .. document.RootElement.EnumerateArray()
                    .Where(entry => entry.GetProperty(LanguageMember).ValueEquals(language.ToString()))
                    .SelectMany(entry => entry.EnumerateObject())
                    .Where(member => !member.NameEquals(LanguageMember))
                    .Select(member => (member.Name, member.Value.ToString())),
            ];
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            throw new FormatException($"Can not parse dictionary data with exception '{e.Message}'.", e);
        }
    }

    /// <summary>The language of a locale name such as "de_AT.UTF-8" or "zh-Hant"; English when none fits.</summary>
    public static Language SystemLanguage(string locale) => locale.ToLowerInvariant().Split('_', '-', '.', '@') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.ChineseTraditional,
        ["zh", ..] => Language.ChineseSimplified,
        ["af", ..] => Language.Afrikaans,
        ["ar", ..] => Language.Arabic,
        ["be", ..] => Language.Belarusian,
        ["bg", ..] => Language.Bulgarian,
        ["ca", ..] => Language.Catalan,
        ["cs", ..] => Language.Czech,
        ["da", ..] => Language.Danish,
        ["de", ..] => Language.German,
        ["el", ..] => Language.Greek,
        ["es", ..] => Language.Spanish,
        ["et", ..] => Language.Estonian,
        ["eu", ..] => Language.Basque,
        ["fi", ..] => Language.Finnish,
        ["fo", ..] => Language.Faroese,
        ["fr", ..] => Language.French,
        ["he", ..] => Language.Hebrew,
        ["hi", ..] => Language.Hindi,
        ["hu", ..] => Language.Hungarian,
        ["id", ..] => Language.Indonesian,
        ["is", ..] => Language.Icelandic,
        ["it", ..] => Language.Italian,
        ["ja", ..] => Language.Japanese,
        ["ko", ..] => Language.Korean,
        ["lt", ..] => Language.Lithuanian,
        ["lv", ..] => Language.Latvian,
        ["nb" or "nn" or "no", ..] => Language.Norwegian,
        ["nl", ..] => Language.Dutch,
        ["pl", ..] => Language.Polish,
        ["pt", ..] => Language.PortuguesePortugal,
        ["ro", ..] => Language.Romanian,
        ["ru", ..] => Language.Russian,
        ["sh" or "sr" or "hr", ..] => Language.SerboCroatian,
        ["sk", ..] => Language.Slovak,
        ["sl", ..] => Language.Slovenian,
        ["sv", ..] => Language.Swedish,
        ["th", ..] => Language.Thai,
        ["tr", ..] => Language.Turkish,
        ["uk", ..] => Language.Ukrainian,
        ["vi", ..] => Language.Vietnamese,
        _ => Language.English,
    };
}
