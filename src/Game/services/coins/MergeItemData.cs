namespace Coilnest.Game;

/// <summary>How often the snake of one level has been bought, which raises its price.</summary>
public sealed class MergeItemData
{
    public int Id;
    public int BuyCount;

    public ZKMergeInfo? Info => Tables.Row<ZKMergeInfo>(Id);
}
