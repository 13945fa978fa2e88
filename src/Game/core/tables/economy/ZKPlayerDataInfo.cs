namespace Coilnest.Game;

/// <summary>A statistic kept about the player.</summary>
public sealed class ZKPlayerDataInfo : ZKModelBase
{
    /// <summary>The kind of event that feeds it.</summary>
    public int DataType { get; init; }

    /// <summary>How a value is merged: 1 add, 2 keep the larger, 3 keep the smaller, 4 overwrite.</summary>
    public int SaveType { get; init; }

    public int ResetType { get; init; }
}
