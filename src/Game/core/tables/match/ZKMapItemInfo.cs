namespace Coilnest.Game;

/// <summary>An arena board that the player can choose.</summary>
public sealed class ZKMapItemInfo : ZKModelBase
{
    /// <summary>Picture in the settings.</summary>
    public string IconAsset { get; init; } = "";

    /// <summary>Background of the arena.</summary>
    public string GameSpriteAsset { get; init; } = "";
}
