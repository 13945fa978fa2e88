namespace Coilnest.Game;

/// <summary>A nickname for opponents.</summary>
[NoDescriptionCell]
public sealed class ZKNameInfo : ZKModelBase
{
    public string Name { get; init; } = "";
    public int Type { get; init; }
}
