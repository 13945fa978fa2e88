namespace Coilnest.Game;

/// <summary>Chooses a new player's language from the system's.</summary>
public static class DeviceLanguage
{
    /// <summary>The language for a locale name, or English. Finnish is only ever chosen in the settings.</summary>
    public static Language FromLocale(string locale)
    {
        Language language = LocalizationJsonHelper.SystemLanguage(locale);
        return language != Language.Finnish && SupportedLanguages.Contains(language) ? language : Language.English;
    }
}
