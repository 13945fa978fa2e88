using System.Text.Json;

namespace Coilnest.Framework;

/// <summary>The dictionary format: a JSON array of entries, each with a "Language" and any number of texts.</summary>
public static class LocalizationJsonHelper
{
    private const string LanguageMember = "Language";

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
}
