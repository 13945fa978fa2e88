namespace Coilnest.Game;

/// <summary>The stored ladder: the player's entry and the made-up rivals.</summary>
public sealed class RankData
{
    public int RankHighestLevel;

    /// <summary>When the league's rivals were made, in epoch milliseconds.</summary>
    public long RefreshRankDataTime;

    /// <summary>How often the ladder has been built.</summary>
    public int ClearRankDataNum;
    public RankItemData PlayerData = new();

    /// <summary>The rivals in the player's league.</summary>
    public List<RankItemData> SameRankData = [];

    /// <summary>The top ten.</summary>
    public List<RankItemData> TotalPlayerData = [];
}
