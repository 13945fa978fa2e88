namespace Coilnest.Game;

/// <summary>The first procedure: applies the stored language and sound settings, and reads the built-in data.</summary>
public sealed class ProcedureLaunch : ProcedureBase
{
    private const float DefaultVolume = 0.7f;
    private const string DoneColor = "3CE310";

    protected override void OnEnter()
    {
        GameEntry.BuiltinData.InitBuildInfo();
        InitLanguageSettings();
        InitCurrentVariant();
        InitQualitySettings();
        InitSoundSettings(SoundGroups.Music);
        InitSoundSettings(SoundGroups.Sound);
        ZKDebug.Log("Init sound settings complete.", DoneColor);
        GameEntry.BuiltinData.InitDefaultDictionary();
        SDKManager.Instance.OnEventCountWJ("user_open_main");
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) => ChangeState<ProcedureSplash>();

    private static void InitLanguageSettings()
    {
        var language = GameEntry.Localization.Language = ChooseLanguage();
        ZKDebug.Log($"Init language settings complete, current language is '{language}'.");
    }

    private static Language ChooseLanguage()
    {
        if (GameEntry.Base.EditorResourceMode && GameEntry.ZKConfig.EditorLanguage != Language.Unspecified)
            return GameEntry.ZKConfig.EditorLanguage;

        var stored = GameEntry.Setting.GetString(SettingKeys.Language);

        // Older saves knew only one Portuguese.
        if (stored == "Portuguese")
            return HasTexts(Language.PortuguesePortugal) ? Language.PortuguesePortugal : StoreEnglish();

        if (!Enum.TryParse<Language>(stored, out var language) && stored.Length > 0)
        {
            ZKDebug.Error($"language error ='{stored}' is no language.");
            return Language.English;
        }
        return SupportedLanguages.Contains(language) && HasTexts(language) ? language : StoreEnglish();
    }

    private static Language StoreEnglish()
    {
        GameEntry.Setting.SetString(SettingKeys.Language, nameof(Language.English));
        GameEntry.Setting.Save();
        return Language.English;
    }

    /// <summary>
    /// Whether the game ships that language's dictionary. A language that it could speak but has no texts for would
    /// fail to load at every start, so it counts as unsupported.
    /// </summary>
    private static bool HasTexts(Language language) =>
        GameEntry.Resource.HasAsset(AssetUtility.GetDictionaryAsset(AssetUtility.DefaultDictionary, language));

    /// <summary>The game ships one variant of its assets, so there is none to choose.</summary>
    private static void InitCurrentVariant()
    {
        if (!GameEntry.Base.EditorResourceMode)
            ZKDebug.Log("Init current variant complete.", DoneColor);
    }

    /// <summary>The game draws at one quality on every machine, so there is none to choose.</summary>
    private static void InitQualitySettings() => ZKDebug.Log("Init quality settings complete.", DoneColor);

    private static void InitSoundSettings(string group)
    {
        GameEntry.Sound.Mute(group, GameEntry.Setting.GetBool(SoundGroups.MutedKey(group)));
        GameEntry.Sound.SetVolume(group, GameEntry.Setting.GetFloat(SoundGroups.VolumeKey(group), DefaultVolume));
    }
}
