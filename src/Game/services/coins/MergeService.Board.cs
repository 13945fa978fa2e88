namespace Coilnest.Game;

// Filling, merging and sorting the cells.
public sealed partial class MergeService
{
    /// <summary>What <see cref="MoveMergeItem"/> did. A higher result is the index of an unlocked cell.</summary>
    public const int Refused = -1, Moved = 0, Merged = 1, LuckyMerge = 2, NewLevel = 3;

    /// <summary>A snake more than this many levels below the best can be lucky.</summary>
    private const int LevelsBehind = 4;
    private const int FirstPriceResetLevel = 9;
    private const float LuckyMergeChance = 0.05f;
    private const float EvolutionChance = 0.1f;

    public MergeCellData GetCellData(int index) => Data.CellArray[index];

    public MergeCellData? GetEmptyCell(bool showHint)
    {
        MergeCellData? empty = Array.Find(Data.CellArray, cell => cell.Id == MergeCellData.Empty);
        if (empty is null && showHint)
            UIManager.Instance.ShowTip("NoCell");
        return empty;
    }

    public void SetCellMergeItem(MergeCellData cell, int id, bool refresh = true)
    {
        if (id == MergeCellData.Empty)
            SetCellEmpty(cell);
        else
            Fill(cell, id, id == MergeCellData.Locked ? 0 : Now);

        if (!refresh)
            return;

        Announce(Notice.RefreshMergeCell, cell);
        Announce(Notice.RefreshIncome);
    }

    /// <summary>Empties a cell, which a waiting snake takes at once. A time of 0 means now.</summary>
    public void SetCellEmpty(MergeCellData cell, long currentTimeMillis = 0)
    {
        if (Data.ExtraEgg is not [int waiting, ..])
        {
            Fill(cell, MergeCellData.Empty, 0);
            return;
        }

        Data.ExtraEgg.RemoveAt(0);
        Fill(cell, waiting, currentTimeMillis == 0 ? Now : currentTimeMillis);
    }

    /// <summary>Merges two equal snakes into the target cell, or else tries to swap the two cells.</summary>
    public int MoveMergeItem(int sourceIndex, int targetIndex, bool quick)
    {
        if (sourceIndex == targetIndex)
            return Refused;

        MergeCellData source = GetCellData(sourceIndex);
        MergeCellData target = GetCellData(targetIndex);
        bool mergeable = source.Id > 0 && source.Id == target.Id && Tables.Row<ZKMergeInfo>(source.Id + 1) is not null;
        return mergeable ? Merge(source, target, quick) : Swap(source, target);
    }

    /// <summary>Unlocks the cell that the merge level earns. Its index, or else <see cref="NewLevel"/>.</summary>
    public int CheckLevelUnlockCell()
    {
        if (Data.MergeLevel is 3 or 5 or >= MergeData.CellCount)
            return NewLevel;

        int index = Array.FindIndex(Data.CellArray, MergeData.FirstLockedCell, cell => cell.Id == MergeCellData.Locked);
        if (index < 0)
            return NewLevel;

        SetCellEmpty(GetCellData(index));
        return index;
    }

    /// <summary>Sorts the snakes, highest first, around the locked cells and eggs; true when any moved.</summary>
    /// <param name="targetIndex">Receives for each old position the new one, or -1 for a cell that stayed.</param>
    public bool SortCell(List<int>? targetIndex = null)
    {
        targetIndex?.AddRange(Enumerable.Repeat(-1, MergeData.CellCount));
        MergeCellData[] cells = Data.CellArray;
        bool moved = false;
        for (int position = 0; position < cells.Length; position++)
        {
            if (cells[position].Id < 0)
                continue;

            int best = Enumerable.Range(position, cells.Length - position).MaxBy(index => cells[index].Id);
            moved |= best != position;
            (cells[position], cells[best]) = (cells[best], cells[position]);
            if (cells[position].Index != position)
            {
                targetIndex?[cells[position].Index] = position;
                cells[position].Index = position;
            }
        }

        return moved;
    }

    private int Merge(MergeCellData source, MergeCellData target, bool quick)
    {
        int level = source.Id + 1;
        SetCellEmpty(source);
        Fill(target, level, Now);
        Announce(Notice.RefreshIncome);
        ZKPlayerDataManager.Instance.AddValue(Statistics.Merges, 1);

        if (level > Data.MergeLevel)
            return ReachLevel(level);
        if (level >= Data.MergeLevel - LevelsBehind)
            return Merged;

        if (Rng.Value < LuckyMergeChance)
        {
            target.Id++;
            return LuckyMerge;
        }

        if (!quick && !IsEggRain() && Rng.Value < EvolutionChance)
            UIManager.Instance.TryAddFormId(UIFormId.MergeEvolutionForm, target, true, PopUpPriority.Usual);
        return Merged;
    }

    private int ReachLevel(int level)
    {
        if (Data.MergeLevel <= 1)
            Data.LastDropEggTime = Now;
        Data.MergeLevel = level;
        SDKManager.Instance.OnEventCount("snake_level_up", ("qv_snake", level));
        if (level >= FirstPriceResetLevel)
            GetMergeItemData(level - LevelsBehind).BuyCount = 0;
        return CheckLevelUnlockCell();
    }

    private static int Swap(MergeCellData a, MergeCellData b)
    {
        bool movable = a.Id >= 0 && b.Id >= 0 && (a.Id > 0 || b.Id > 0);
        if (!movable || SDKManager.Instance.MergeForceGuide)
            return Refused;

        (a.Id, b.Id) = (b.Id, a.Id);
        (a.LastIncomeTime, b.LastIncomeTime) = (b.LastIncomeTime, a.LastIncomeTime);
        return Moved;
    }

    private static void Fill(MergeCellData cell, int id, long incomeTime)
    {
        cell.Id = id;
        cell.LastIncomeTime = incomeTime;
    }
}
