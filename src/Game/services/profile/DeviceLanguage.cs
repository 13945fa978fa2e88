namespace Coilnest.Game;

/// <summary>Chooses a new player's language from the system's.</summary>
public static class DeviceLanguage
{
    /// <summary>The language for a locale name such as "de_AT.UTF-8" or "zh-Hant"; English when none fits.</summary>
    public static Language FromLocale(string locale)
    {
        string[] parts = locale.ToLowerInvariant().Split('_', '-', '.', '@');
        return parts[0] switch
        {
            "ar" => Language.Arabic,
            "cs" => Language.Czech,
            "da" => Language.Danish,
            "de" => Language.German,
            "el" => Language.Greek,
            "es" => Language.Spanish,
            "fr" => Language.French,
            "hu" => Language.Hungarian,
            "id" => Language.Indonesian,
            "it" => Language.Italian,
            "ja" => Language.Japanese,
            "ko" => Language.Korean,
            "lt" => Language.Lithuanian,
            "nl" => Language.Dutch,
            "pl" => Language.Polish,
            "pt" => Language.PortuguesePortugal,
            "ro" => Language.Romanian,
            "ru" => Language.Russian,
            "sk" => Language.Slovak,
            "sv" => Language.Swedish,
            "vi" => Language.Vietnamese,
            "zh" when parts is [_, "hant" or "tw" or "hk" or "mo", ..] => Language.ChineseTraditional,
            "zh" => Language.ChineseSimplified,
            _ => Language.English,
        };
    }
}
