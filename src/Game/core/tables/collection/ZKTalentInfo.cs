namespace Coilnest.Game;

/// <summary>A permanent talent.</summary>
public sealed class ZKTalentInfo : ZKModelBase
{
    /// <summary>Text key.</summary>
    public string Name { get; init; } = "";

    /// <summary>Text key.</summary>
    public string Des { get; init; } = "";

    public string Icon { get; init; } = "";

    /// <summary>What the level follows: 0 its own, 1 the merge level, 2 the player level.</summary>
    public int LevelType { get; init; }

    /// <summary>Value at level 0.</summary>
    public float BaseValue { get; init; }

    /// <summary>Value added by each level.</summary>
    public float UpgradeValue { get; init; }

    /// <summary>0 or less for no cap.</summary>
    public int MaxLevel { get; init; }

    /// <summary>Above 0, raising the talent grants these goods instead of a level.</summary>
    public int GoodsId { get; init; }

    /// <summary>Draw weight in the talent selection.</summary>
    public int Weight { get; init; }
}
