namespace Coilnest.Game;

/// <summary>A reaction bubble.</summary>
public sealed class ZKReactionInfo : ZKModelBase
{
    /// <summary>Sprite in the atlas "Common_Reaction".</summary>
    public string AssetPath { get; init; } = "";

    /// <summary>In gems.</summary>
    public int Cost { get; init; }
}
