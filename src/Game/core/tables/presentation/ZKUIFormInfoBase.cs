namespace Coilnest.Game;

/// <summary>The columns that say where a form lives and how it stacks.</summary>
public abstract class ZKUIFormInfoBase : ZKModelBase
{
    /// <summary>Folder of the template, empty for the plain interface folder.</summary>
    public string ModuleName { get; init; } = "";

    public string AssetName { get; init; } = "";

    public string UIGroupName { get; init; } = "";

    public bool AllowMultiInstance { get; init; }

    public bool PauseCoveredUIForm { get; init; }
}
