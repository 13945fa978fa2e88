namespace Coilnest.Game;

/// <summary>A kind of food.</summary>
public sealed class ZKFoodInfo : ZKModelBase
{
    public string AssetName { get; init; } = "";

    public int Score { get; init; }

    /// <summary>The food style that the kind belongs to.</summary>
    public int Type { get; init; }
}
