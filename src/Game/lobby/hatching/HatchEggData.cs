namespace Coilnest.Game;

/// <summary>The stored nests and the nutrient that pays for hatching.</summary>
public sealed class HatchEggData
{
    public const int NestCount = 12;
    public const int FreeNestCount = 8;

    public int NutrientCount { get; set; }

    public List<EggItemData> EggItemList { get; set; } = [];

    public List<NestCellItemData> CellItemDataList { get; set; } = [];

    /// <summary>When the speed-up of all nests ends, by the local wall clock.</summary>
    public DateTime SpeedUpEndTime { get; set; }

    /// <summary>Supplies the nests that a new or damaged record lacks.</summary>
    public void Repair()
    {
        for (int index = CellItemDataList.Count; index < NestCount; index++)
        {
            var state = index < FreeNestCount ? NestState.Empty : NestState.Locked;
            CellItemDataList.Add(new NestCellItemData { Index = index, NestState = state });
        }
    }
}
