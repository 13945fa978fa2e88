/*
 * Gives the writer and the reader of a stored value one shared constant for its key. Renaming a
 * constant is harmless, but changing its text makes lookups miss what players have already saved.
 * Several texts differ from their constant's name, so one cannot be derived from the other, and
 * each text must stay unique or two values would overwrite each other.
 */
namespace Coilnest.Game;

/// <summary>Every key of the settings store. Saves depend on these texts, odd spellings included.</summary>
public static class SettingKeys
{
    // Records
    public const string UserData = "UsetData";
    public const string SettingData = "SettingData";
    public const string TalentData = "TalentData";
    public const string GoodsData = "GoodsData";
    /// <summary>
    /// The text differs from the name, so nameof would give another key.
    /// </summary>
    public const string PlayerData = "WJPlayerDataKey";
    public const string SevenDayTaskData = "SevendayTaskData";
    public const string OnLineTaskData = "OnLineTaskData";
    public const string UnlockSkinData = "UnlockSkinData";
    public const string CommonData = "CommonData";
    public const string MergeData = "MergeData";
    public const string RankData = "RankData";
    /// <summary>
    /// ZKDictionaryData reads and writes its whole list of entries under this one key.
    /// </summary>
    public const string DictionaryData = "ZKDictionaryData";
    public const string SkinData = "NewSkinData";
    public const string HatchEggData = "HatchEggData";
    public const string EggStorageData = "EggStorageData";
    /// <summary>
    /// Handed to ChallengeManager when ProcedureMain starts the services.
    /// </summary>
    public const string AchieveSystem = "AchieveSystem";
    public const string ChallengeTaskStatusData = "ChallengeTaskStatusData";
    public const string UnlockFormData = "UnlockFormData";

    // Preferences
    public const string Language = "Setting.Language";
    public const string MusicMuted = "Setting.MusicMuted";
    public const string SoundMuted = "Setting.SoundMuted";
    public const string UISoundMuted = "Setting.UISoundMuted";
    public const string MusicVolume = "Setting.MusicVolume";
    public const string SoundVolume = "Setting.SoundVolume";
    public const string VibrateSwitch = "VibrateSwitch";

    // Tutorials and one-time hints
    public const string UIGuideID = "UIGuideID";
    public const string CombineGuideStep = "CombineGuideStep";
    public const string FirstOpenEggStorage = "FirstOpenEggStorage";
    public const string FirstSpeedUp = "FirstSpeedUp";
    public const string IsFirstFreeNestFull = "IsFirstFreeNestFull";
    public const string FirstGetSnakeID = "FirstGetSnakeID";
    public const string FirstGetSnakeQuality = "FirstGetSnakeQuality";

    // Counters and versions
    public const string TurnTableSpinsTime = "TurnTableSpinsTime";
    public const string DeviceId = "DeviceId";
    public const string ResourceVersion = "ResourceVersion";
    public const string CodeVersion = "CodeVersion";
}
