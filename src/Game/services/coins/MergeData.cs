namespace Coilnest.Game;

/// <summary>The stored coins and the board that earns them. Times are epoch milliseconds.</summary>
public sealed class MergeData
{
    public const int CellCount = 12;

    /// <summary>The cells from this index on start locked.</summary>
    public const int FirstLockedCell = 4;

    /// <summary>The coins.</summary>
    public BigNum Token;
    public MergeCellData[] CellArray = [];

    /// <summary>When the game was last paused or quit; 0 once that absence has been counted.</summary>
    public long OfflineTime;

    /// <summary>The day to which the two advertisement counters belong.</summary>
    public long OnlineTime;

    /// <summary>The highest level made by merging.</summary>
    public int MergeLevel;
    public List<MergeItemData> ItemDataList = [];
    public long BurstEndTime;
    public long SpeedUpEndTime;
    public long EggRainEndTime;
    public long LastDropEggTime;
    public long LastUseBurstTime;
    public int AdBuyItemCount;
    public int AdBuyTokenCount;

    /// <summary>The levels of the snakes that wait for a free cell.</summary>
    public List<int> ExtraEgg = [];

    /// <summary>Fills in what a new or an older record lacks.</summary>
    public void LegalCheck()
    {
        CellArray = [.. Enumerable.Range(0, CellCount).Select(i => CellArray.ElementAtOrDefault(i) ?? NewCell(i))];
        MergeLevel = Math.Max(MergeLevel, 1);
    }

    private static MergeCellData NewCell(int index) => new()
    {
        Index = index,
        Id = index switch
        {
            0 => 1,
            < FirstLockedCell => MergeCellData.Empty,
            _ => MergeCellData.Locked,
        },
    };
}
