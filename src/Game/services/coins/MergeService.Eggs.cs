namespace Coilnest.Game;

// The eggs that fall onto the board.
public sealed partial class MergeService
{
    private const long EggOpensAfterMillis = 3000;
    private const long HatchlingRestMillis = 1000;
    private const int SnakesInChargedEgg = 5;

    public bool IsEggRain() => Now < Data.EggRainEndTime;

    /// <summary>Starts an egg rain, or lengthens the running one.</summary>
    public void EggRain(int seconds)
    {
        Data.EggRainEndTime = Math.Max(Now, Data.EggRainEndTime) + seconds * TimeSpan.MillisecondsPerSecond;
        Data.LastDropEggTime = Now;
        Announce(Notice.StartEggRain);
    }

    /// <summary>Puts a snake of a level into the cell. With level 0, only an egg opens, into level 1.</summary>
    public void OpenEgg(MergeCellData cell, int level, bool isAuto)
    {
        if (level == 0 && cell.Id is not (MergeCellData.Egg or MergeCellData.ChargedEgg))
            return;

        Fill(cell, level == 0 ? 1 : level, Now + HatchlingRestMillis);
        if (isAuto)
            Announce(Notice.OpenEgg, cell);
        Announce(Notice.RefreshIncome);
    }

    /// <summary>Opens the plain eggs that have lain long enough. A time of 0 means now.</summary>
    public void AutoOpenEgg(long currentTimeMillis = 0)
    {
        long time = currentTimeMillis == 0 ? Now : currentTimeMillis;
        foreach (MergeCellData cell in Data.CellArray)
        {
            if (cell.Id == MergeCellData.Egg && time - cell.LastIncomeTime > EggOpensAfterMillis)
                OpenEgg(cell, 0, isAuto: true);
        }
    }

    /// <summary>Opens a charged egg. Those of its snakes that find no cell wait for one.</summary>
    public void ChargeOpenEgg(MergeCellData cell, int level)
    {
        if (cell.Id != MergeCellData.ChargedEgg)
            return;

        SetCellMergeItem(cell, level);
        for (int i = 1; i < SnakesInChargedEgg; i++)
        {
            if (GetEmptyCell(showHint: false) is { } free)
                SetCellMergeItem(free, level);
            else
                Data.ExtraEgg.Add(level);
        }
    }
}
