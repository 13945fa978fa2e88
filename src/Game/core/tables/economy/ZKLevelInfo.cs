namespace Coilnest.Game;

/// <summary>A player level and its step of the level pass. The id is the level.</summary>
public sealed class ZKLevelInfo : ZKModelBase
{
    /// <summary>Total experience needed to reach the level.</summary>
    public int Exp { get; init; }

    public int Rank { get; init; }

    public int SubRank { get; init; }

    /// <summary>Not 0 when the pass lists the level.</summary>
    public int Type { get; init; }

    /// <summary>Goods id.</summary>
    public int LevelReward { get; init; }

    /// <summary>Merge level needed for the merge reward.</summary>
    public int MergeLevel { get; init; }

    /// <summary>Goods id.</summary>
    public int MergeReward { get; init; }

    /// <summary>Recorded when the level reward is taken, 0 for no reward.</summary>
    public int LevelRewarKey { get; init; }

    /// <summary>Recorded when the merge reward is taken, 0 for no reward.</summary>
    public int MergeRewardKey { get; init; }
}
