/*
 * Keeps the player's option flags and flips them for the settings screen. The state lives in more
 * than one place: a cached SettingData record holds three of the options, while music, sounds and
 * vibration have entries of their own in the settings store. IsOn hides that difference, and
 * SetSettingNodeToggle starts from its answer: it applies the opposite state, reports it and saves
 * the record.
 */
namespace Coilnest.Game;

// The toggles of the settings screen.
public sealed partial class PlayerService
{
    private SettingData? _settingData;

    public SettingData SettingData => _settingData ?? InitSettingData();

    /// <summary>Reads the option flags, or stores a new player's, with every option on.</summary>
    public SettingData InitSettingData()
    {
        // The field must be set before the save below: SaveSettingData reads the SettingData
        // property, which would call this method again while the field is null.
        _settingData = GameEntry.Setting.GetObject(SettingKeys.SettingData, DefaultSettings);

        // Also when the stored flags could not be read, which takes them out of the store.
        if (!GameEntry.Setting.HasSetting(SettingKeys.SettingData))
            SaveSettingData();
        return _settingData;
    }

    public void SaveSettingData() => GameEntry.Setting.SetObject(SettingKeys.SettingData, SettingData);

    public bool GetSettingToggleByIndex(int index) => IsOn((SettingType)index);

    /// <summary>
    /// Music and sounds are stored as muted flags, hence the negation. Vibration is a number, on
    /// for anything but 0. A value outside the enum, which GetSettingToggleByIndex can pass, gives
    /// false.
    /// </summary>
    public bool IsOn(SettingType type) => type switch
    {
        SettingType.Music => !GameEntry.Setting.GetBool(SettingKeys.MusicMuted),
        SettingType.Sounds => !GameEntry.Setting.GetBool(SettingKeys.SoundMuted),
        SettingType.Interface => SettingData.EnableInterface,
        SettingType.Overlay => SettingData.EnableOverlay,
        SettingType.Joystick => SettingData.EnableJoystick,
        SettingType.Shock => GameEntry.Setting.GetInt(SettingKeys.VibrateSwitch, 1) != 0,
        _ => false,
    };

    /// <summary>Flips one option.</summary>
    public void SetSettingNodeToggle(SettingType type)
    {
        // The new state, worked out before any case writes, because IsOn reads the same flags.
        bool on = !IsOn(type);
        switch (type)
        {
            case SettingType.Music:
                GameEntry.Sound.Mute(SoundGroups.Music, !on);
                ReportOption("music", on);
                break;
            case SettingType.Sounds:
                GameEntry.Setting.SetBool(
                    SettingKeys.UISoundMuted, !GameEntry.Setting.GetBool(SettingKeys.UISoundMuted));
                GameEntry.Sound.Mute(SoundGroups.Sound, !on);
                ReportOption("sound", on);
                break;
            case SettingType.Interface:
                SettingData.EnableInterface = on;
                // The event carries the inverse of the new state: switching the interface on sends
                // false.
                GameEntry.Event.Fire(this, new InterfaceSettingChangeEventArgs(!on));
                break;
            case SettingType.Overlay:
                SettingData.EnableOverlay = on;
                ZKNotification.Push(this, EventId_Home, Notice.ChangeMaskStatus);
                break;
            case SettingType.Joystick:
                SettingData.EnableJoystick = on;
                ReportOption("lock", on);
                break;
            case SettingType.Shock:
                GameEntry.Setting.SetInt(SettingKeys.VibrateSwitch, on ? 1 : 0);
                ReportOption("shock", on);
                break;
        }

        // The report carries the stored flag, which for music and sounds says that they are muted.
        bool storedFlag = type is SettingType.Music or SettingType.Sounds ? !on : on;
        // The type goes out as its enum value plus one, Music as 1 and Shock as 6, so reordering
        // SettingType would change the reported numbers.
        SDKManager.Instance.OnEventCount("seting_click", ("qv_type", (int)type + 1), ("qv_on_off", storedFlag));
        SaveSettingData();
    }

    private static void ReportOption(string option, bool on) =>
        SDKManager.Instance.OnEventCountWJ($"options_{option}_{(on ? "on" : "off")}");

    private static SettingData DefaultSettings() =>
        new() { EnableInterface = true, EnableOverlay = true, EnableJoystick = true };
}
