/*
 * Checks the merge board: income in play and away, bursts, prices, merging, sorting, eggs and the
 * repair of a stored board. Most tests start a new player's game with 100 coins and twelve cells,
 * the first holding a snake, the next three empty and the rest locked. They set up cells with
 * Place or through Board.Data, call the service, and compare cell ids and coins. The driver's
 * clock is moved with Skip, so hours pass at once.
 */
namespace Coilnest.Game.Tests;

public sealed class MergeServiceTests
{
    private const int Hour = 3600;

    private static MergeService Board => MergeService.Instance;

    private static ZKMergeInfo First => Board.GetQuickBuyInfo();

    private static IEnumerable<int> Levels => Board.Data.CellArray.Select(cell => cell.Id);

    /// <summary>
    /// The clock stands 2.4 spans after the last income, so two spans fall due. A burst of 1.2
    /// spans covers only the first, 10 + 1 = 11, and one of 9 covers both, 20. A maxTimes of 0 sets
    /// no limit.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(1.2, 0, 11)]
    [InlineData(9, 0, 20)]
    [InlineData(9, 1, 1)]
    public void ACellPaysWholeSpansAndTenfoldThoseInsideABurst(double burstSpans, int maxTimes, int expected)
    {
        using var game = Driver.Start();
        const long Start = 1_000_000;
        MergeCellData cell = new() { Id = 1, LastIncomeTime = Start };
        Board.Data.BurstEndTime = Start + (long)(burstSpans * First.IncomeSpan);

        long times = cell.CheckIncome(Start + (long)(2.4 * First.IncomeSpan), out var income, addToken: true, maxTimes);

        Assert.Equal(expected, times);
        // The clock moves by the two whole spans, even when maxTimes cut the pay, and the
        // remaining 0.4 counts towards the next income.
        Assert.Equal(Start + 2 * First.IncomeSpan, cell.LastIncomeTime);
        Assert.Equal(100 + expected * (int)income, (int)Board.GetToken());
    }

    /// <summary>
    /// An absence of 299 seconds is too short to pay, and ten hours under a cap of two pay two.
    /// </summary>
    [Theory]
    [InlineData(299, 2, 0)]
    [InlineData(Hour, 2, Hour)]
    [InlineData(10 * Hour, 2, 2 * Hour)]
    [InlineData(2000 * Hour, 700, 700 * Hour)]
    public void TimeAwayEarnsUpToTheTalentsCap(int secondsAway, int capHours, int secondsPaid)
    {
        using ExtraRows rows = new("TalentInfo", $"{Talents.Nutrient}|||||0|{capHours}|0|10|0|0");
        using var game = Driver.Start(new() { AssetOverlay = rows.Folder });
        // Settles what is due from the start, so that only the pause below is counted.
        Board.CheckOfflineIncome();
        int coins = (int)Board.GetToken();

        game.App.Pause();
        game.Skip(secondsAway);
        game.App.Resume();

        int oneIncome = (int)BigNum.Parse(First.Income);
        Assert.Equal(secondsPaid * 1000L, Board.CacheOfflineIncomeMillis);
        // Before anything is claimed, the return itself has paid one ordinary income.
        Assert.Equal(coins + oneIncome, (int)Board.GetToken());
        Board.GetOfflineIncome(2);
        // The first claim pays double and empties the cache, so this one must add nothing.
        Board.GetOfflineIncome(2);
        double expected = coins + oneIncome + 2 * oneIncome * (secondsPaid * 1000.0 / First.IncomeSpan);
        Assert.Equal(expected, (double)Board.GetToken(), tolerance: expected * 1e-6);
    }

    [Fact]
    public void TimeBetweenRunsCountsAsAwayButPlayAfterAShortPauseDoesNot()
    {
        using var game = Driver.Start();
        Board.CheckOfflineIncome();
        game.App.Pause();
        game.App.Resume();
        // The pause has already ended, so this hour is play and not time away.
        game.Skip(Hour);
        Assert.Equal(BigNum.zero, Board.CheckOfflineIncome());

        game.Restart(secondsAway: 2 * Hour);
        Board.CheckOfflineIncome();
        Assert.Equal(2 * Hour, Board.CacheOfflineIncomeMillis / 1000.0, tolerance: 5);
    }

    [Fact]
    public void BurstsQueueUpAndAPaidOneUsesUpTheFreeOne()
    {
        using var game = Driver.Start();
        var plain = Board.GetIncome();

        Board.Burst(free: false);
        Assert.False(Board.HasFreeBurst());
        Board.Burst(free: true);

        // The two bursts run one after the other: income is tenfold, not a hundredfold, at 149
        // seconds and plain again at 151.
        game.Skip(149);
        Assert.Equal(plain * 10, Board.GetIncome());
        game.Skip(2);
        Assert.Equal(plain, Board.GetIncome());
        game.Skip(12 * Hour);
        Assert.True(Board.HasFreeBurst());
    }

    [Fact]
    public void APurchaseRaisesThePriceAndAShortOneChangesNothing()
    {
        using var game = Driver.Start();
        int price = (int)Board.GetPrice(1);
        Board.Data.Token = price + 1;

        Assert.True(Board.Buy(1, out int cell));
        // One coin is left, less than the raised price, so the purchase is refused and neither
        // coins nor cells change.
        Assert.False(Board.Buy(1, out _));

        Assert.Equal((1, 1), (cell, (int)Board.GetToken()));
        Assert.Equal([1, 1, 0, 0], Levels.Take(4));
        Assert.Equal(price * First.PriceRatio, (double)Board.GetPrice(1), tolerance: 0.01);

        // After so many purchases the price is far beyond a long, and must still be a usable
        // number.
        Board.GetMergeItemData(1).BuyCount = 5000;
        Assert.True(Board.GetPrice(1) > BigNum.Parse("1e100"));
    }

    /// <summary>
    /// The distance to the highest level is not the only rule: with three between them, snake 4
    /// costs gems but snake 9 an advertisement. The first snake sells for coins even at level 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, BuyState.Coins)]
    [InlineData(3, 5, BuyState.Locked)]
    [InlineData(4, 7, BuyState.Gems)]
    [InlineData(9, 10, BuyState.Locked)]
    [InlineData(9, 11, BuyState.Gems)]
    [InlineData(9, 12, BuyState.Advertisement)]
    [InlineData(9, 14, BuyState.Coins)]
    public void NewerSnakesAreHarderToBuy(int id, int level, BuyState expected)
    {
        using var game = Driver.Start();
        Assert.Equal(expected, Board.GetBuyState(id, level));
    }

    [Fact]
    public void AFirstMergeUnlocksACellAndResetsAnOldPrice()
    {
        using var game = Driver.Start();
        Place(8, 8, 2);
        Board.GetMergeItemData(5).BuyCount = 6;

        // A cell cannot merge with itself, and a quick move onto an empty cell is refused too.
        Assert.Equal(MergeService.Refused, Board.MoveMergeItem(0, 0, quick: true));
        Assert.Equal(MergeService.Refused, Board.MoveMergeItem(2, 3, quick: true));
        // Returns the index of the cell it unlocked. The new snake 9 also clears the purchase
        // count of snake 5.
        Assert.Equal(4, Board.MoveMergeItem(0, 1, quick: true));

        Assert.Equal([0, 9, 2, 0, 0, -1], Levels.Take(6));
        Assert.Equal(0, Board.GetMergeItemData(5).BuyCount);
        Assert.Equal(1, ZKPlayerDataManager.Instance.GetValue(Statistics.Merges));
    }

    [Fact]
    public void SortingPutsTheHighestFirstAndLeavesEggsWhereTheyLie()
    {
        using var game = Driver.Start();
        Place(0, MergeCellData.Egg, 2, 5);
        List<int> moves = [];

        Assert.True(Board.SortCell(moves));

        Assert.Equal([5, MergeCellData.Egg, 2, 0], Levels.Take(4));
        // Cells 0 and 3 traded places and name each other; -1 marks a cell that stayed.
        Assert.Equal([3, -1, -1, 0], moves.Take(4));
        Assert.Equal(Enumerable.Range(0, 12), Board.Data.CellArray.Select(cell => cell.Index));
    }

    [Fact]
    public void EggsOpenAndSnakesWithoutRoomWaitForACell()
    {
        using var game = Driver.Start();
        Place(1, MergeCellData.Egg, MergeCellData.ChargedEgg);

        game.Skip(2.9);
        Board.AutoOpenEgg();
        Assert.Equal(MergeCellData.Egg, Board.GetCellData(1).Id);
        game.Skip(0.2);
        Board.AutoOpenEgg();
        Board.ChargeOpenEgg(Board.GetCellData(2), 3);
        Board.Sell(0);

        // The charged egg gives five snakes of level 3. Two fit into cells 2 and 3, the sale makes
        // room for another, and two go on waiting.
        Assert.Equal([3, 1, 3, 3], Levels.Take(4));
        Assert.Equal([3, 3], Board.Data.ExtraEgg);
    }

    [Fact]
    public void AStoredBoardOfTheWrongSizeIsRepaired()
    {
        const string Stored = """{"Token":{"Key":2.5,"JingDu":3},"CellArray":[{"Index":0,"Id":4}],"ExtraEgg":null}""";
        using var game = Driver.Start(new() { Settings = new() { [SettingKeys.MergeData] = Stored } });

        // 2.5 * 10^3 coins. The one stored cell is kept, and the missing ones are added as on a
        // new board.
        Assert.Equal(2500, (int)Board.GetToken());
        Assert.Equal([4, 0, 0, 0, .. Enumerable.Repeat(-1, 8)], Levels);
        Assert.Empty(Board.Data.ExtraEgg);
    }

    /// <summary>
    /// Fills cells from the first on, one id each, and leaves the rest as they are.
    /// </summary>
    private static void Place(params int[] ids)
    {
        foreach (var (index, id) in ids.Index())
            Board.SetCellMergeItem(Board.GetCellData(index), id);
    }
}
