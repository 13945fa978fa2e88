namespace Coilnest.Game;

/// <summary>The first procedure: applies the stored language and sound settings, and reads the built-in data.</summary>
public sealed class ProcedureLaunch : ProcedureBase
{
    private const float DefaultVolume = 0.7f;

    protected override void OnEnter()
    {
        GameEntry.BuiltinData.InitBuildInfo();
        GameEntry.Localization.Language = ChooseLanguage();
        InitSoundSettings(SoundGroups.Music);
        InitSoundSettings(SoundGroups.Sound);
        GameEntry.BuiltinData.InitDefaultDictionary();
        SDKManager.Instance.OnEventCountWJ("user_open_main");
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) => ChangeState<ProcedureSplash>();

    private static Language ChooseLanguage()
    {
        if (GameEntry.Base.EditorResourceMode && GameEntry.ZKConfig.EditorLanguage != Language.Unspecified)
            return GameEntry.ZKConfig.EditorLanguage;

        var stored = GameEntry.Setting.GetString(SettingKeys.Language);

        // Older saves knew only one Portuguese.
        if (stored == "Portuguese")
            return Language.PortuguesePortugal;

        if (!Enum.TryParse<Language>(stored, out var language) && stored.Length > 0)
        {
            ZKDebug.Error($"language error ='{stored}' is no language.");
            return Language.English;
        }
        if (SupportedLanguages.Contains(language))
            return language;

        GameEntry.Setting.SetString(SettingKeys.Language, nameof(Language.English));
        GameEntry.Setting.Save();
        return Language.English;
    }

    private static void InitSoundSettings(string group)
    {
        GameEntry.Sound.Mute(group, GameEntry.Setting.GetBool(SoundGroups.MutedKey(group)));
        GameEntry.Sound.SetVolume(group, GameEntry.Setting.GetFloat(SoundGroups.VolumeKey(group), DefaultVolume));
    }
}
