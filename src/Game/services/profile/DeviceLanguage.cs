namespace Coilnest.Game;

/// <summary>Chooses a new player's language from the device's.</summary>
internal static class DeviceLanguage
{
    public static Language ToGameLanguage(Language device) => device switch
    {
        Language.PortugueseBrazil => Language.PortuguesePortugal,
        Language.Arabic or Language.ChineseSimplified or Language.ChineseTraditional or Language.Czech
            or Language.Danish or Language.Dutch or Language.French or Language.German or Language.Greek
            or Language.Hungarian or Language.Indonesian or Language.Italian or Language.Japanese or Language.Korean
            or Language.Lithuanian or Language.Polish or Language.PortuguesePortugal or Language.Romanian
            or Language.Russian or Language.Slovak or Language.Spanish or Language.Swedish
            or Language.Vietnamese => device,
        _ => Language.English,
    };
}
