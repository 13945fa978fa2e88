namespace Coilnest.Game;

/// <summary>Chooses a new player's language from the system's.</summary>
public static class DeviceLanguage
{
    /// <summary>The language for a locale name when the game offers it, else English.</summary>
    /// <param name="offered">The languages that the game has texts for.</param>
    public static Language FromLocale(string locale, IEnumerable<Language> offered)
    {
        Language language = LocalizationJsonHelper.SystemLanguage(locale);
        return offered.Contains(language) ? language : Language.English;
    }

    /// <summary>The languages of the settings' list, for each of which the game ships a dictionary.</summary>
    public static IEnumerable<Language> Offered => Tables.All<ZKLanguageTypeInfo>().Select(row => (Language)row.Id);
}
