namespace Coilnest.Game;

/// <summary>A merge level of the coin economy. The id is the level.</summary>
public sealed class ZKMergeInfo : ZKModelBase
{
    public string Icon { get; init; } = "";

    /// <summary>Granted when the level is first reached.</summary>
    public int Skin { get; init; }

    /// <summary>Big number: what one cell earns in each <see cref="IncomeSpan"/>.</summary>
    public string Income { get; init; } = "";

    /// <summary>Big number: the first price.</summary>
    public string Price { get; init; } = "";

    /// <summary>Growth of the price with each purchase.</summary>
    public float PriceRatio { get; init; }

    /// <summary>Big number.</summary>
    public string RecyclePrice { get; init; } = "";

    /// <summary>Milliseconds.</summary>
    public int IncomeSpan { get; init; }

    /// <summary>In gems.</summary>
    public int DiamondPrice { get; init; }

    public int UpgradeReward { get; init; }
}
