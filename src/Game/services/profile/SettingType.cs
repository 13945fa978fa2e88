namespace Coilnest.Game;

/// <summary>The toggles of the settings screen, in their order there.</summary>
public enum SettingType
{
    Music,
    Sounds,
    Interface,
    Overlay,
    Joystick,
    Shock,
}
