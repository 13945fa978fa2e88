namespace Coilnest.Game;

/// <summary>The player has switched the optional parts of the match display on or off.</summary>
public sealed class InterfaceSettingChangeEventArgs(bool close) : GameEventArgs<InterfaceSettingChangeEventArgs>
{
    /// <summary>True when they are to be hidden.</summary>
    public bool Close => close;
}
