namespace Coilnest.Game;

/// <summary>The template of an entity type.</summary>
public sealed class ZKEntityInfo : ZKModelBase
{
    public string AssetName { get; init; } = "";
}
