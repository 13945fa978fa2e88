namespace Coilnest.Game;

/// <summary>The stored options of the match display.</summary>
public sealed class SettingData
{
    /// <summary>Shows the minimap, the ranking, the task bar and the joystick.</summary>
    public bool EnableInterface;

    public bool EnableOverlay;

    /// <summary>Keeps the joystick's base where the press began.</summary>
    public bool EnableJoystick;
}
