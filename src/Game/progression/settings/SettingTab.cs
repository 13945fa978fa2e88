namespace Coilnest.Game;

/// <summary>The tabs of the settings. The layout names their buttons and pages after them.</summary>
public enum SettingTab
{
    Setting = 1,
    Contact,
    Food,
    Map,
    Language,
}
