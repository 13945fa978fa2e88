namespace Coilnest.Game;

/// <summary>A cell of the custom-skin screen.</summary>
public sealed class ZKCustomizeInfo : ZKModelBase
{
    public string Name { get; init; } = "";
    public string IconAsset { get; init; } = "";
    public int Cost { get; init; }
}
