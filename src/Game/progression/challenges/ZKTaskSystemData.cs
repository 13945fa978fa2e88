namespace Coilnest.Game;

/// <summary>The stored claims of one task system.</summary>
public sealed class ZKTaskSystemData
{
    /// <summary>One claim for each row, in the table's order; claims whose row is gone come last.</summary>
    public List<ZKTaskItemData> taskItemDatas { get; set; } = [];
}
