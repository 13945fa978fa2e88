namespace Coilnest.Game;

/// <summary>When the claim of a task is forgotten, so that it can be earned again.</summary>
public enum ZKDataResetType
{
    Never,
    EveryDay,
}
