namespace Coilnest.Game;

/// <summary>One cell of the merge board.</summary>
public sealed class MergeCellData
{
    public const int Empty = 0;
    public const int Locked = -1;

    /// <summary>An egg that opens by itself.</summary>
    public const int Egg = -2;

    /// <summary>An egg that opens into five snakes.</summary>
    public const int ChargedEgg = -3;

    public int Index;

    /// <summary>The level of the cell's snake, or one of the constants above.</summary>
    public int Id;

    /// <summary>Up to when the snake has paid, in epoch milliseconds.</summary>
    public long LastIncomeTime;

    public ZKMergeInfo? Info => Id > 0 ? Tables.Row<ZKMergeInfo>(Id) : null;

    /// <summary>Moves the cell's clock on by whole spans and returns the number of incomes that fell due.</summary>
    /// <param name="targetTimeMillis">The time to settle up to.</param>
    /// <param name="income">The coins of one income.</param>
    /// <param name="addToken">Whether to pay the player here.</param>
    /// <param name="maxTimes">Above 0, the most incomes to count; the clock moves all the way regardless.</param>
    public long CheckIncome(long targetTimeMillis, out BigNum income, bool addToken = true, int maxTimes = 0)
    {
        income = BigNum.zero;
        if (Info is not { IncomeSpan: > 0 } info)
            return 0;

        long span = info.IncomeSpan;
        long burstEnd = Math.Min(MergeService.Instance.Data.BurstEndTime, targetTimeMillis);
        long burstTicks = Math.Max(burstEnd - LastIncomeTime, 0) / span;
        long ticks = (targetTimeMillis - LastIncomeTime) / span;
        if (ticks <= 0)
            return 0;

        long times = ticks + burstTicks * (SDKManager.Instance.BurstMulti - 1);
        if (maxTimes > 0)
            times = Math.Min(times, maxTimes);

        income = BigNum.Parse(info.Income);
        LastIncomeTime += ticks * span;
        if (addToken)
            MergeService.Instance.AddToken(income * times);
        return times;
    }
}
