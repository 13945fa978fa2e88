/*
 * Pins how PropService unfolds packs, grants, spends and counts goods, and how CurrencyManager,
 * the reward record and the flying icons follow. A test starts its own game through Driver and
 * disposes it at the end, so a test without extra setup begins with 300 gems, seen in the settings
 * as 11001. The service is reached through a property that reads Instance at the moment of use, so
 * it must be touched only after Driver.Start. Pairs and FlightLog turn results into plain values
 * that can be compared in order.
 */
namespace Coilnest.Game.Tests;

public sealed class PropServiceTests
{
    private static PropService Inventory => PropService.Instance;

    /// <summary>
    /// A pack inside a pack multiplies its contents by its own count and then by the multiplier.
    /// Magnets come to 1 * 2 loose plus 5 * 3 * 2 from pack 19001, 32 in all. The skin entry keeps
    /// its 8 unmultiplied, because there the number names a skin instead of an amount. In the draw
    /// pack the entry with weight 0 cannot come up, which makes the result certain.
    /// </summary>
    [Fact]
    public void NestedPacksGiveContentsTimesCountTimesMultiplier()
    {
        using ExtraRows rows = new(
            "GoodsInfo",
            """19001|inner|4|||[{"gid":11009,"nums":5},{"gid":12001,"nums":8}]""",
            """19002|draw|5|||[{"gid":11007,"nums":9,"weight":0},{"gid":11011,"nums":2,"weight":3}]""",
            """19003|outer|4|||[{"gid":11009,"nums":1},{"gid":19001,"nums":3},{"gid":19002,"nums":2}]""");
        // The rows must exist before the game starts, since their folder is handed over here; the
        // using declarations then dispose the game before the rows.
        using var game = Driver.Start(new() { AssetOverlay = rows.Folder });

        Assert.Equal(
            [(PropType.Magnet, 2 + 5 * 3 * 2), (PropType.UnlockSkin, 8), (PropType.Visibility, 2 * 2 * 2)],
            Pairs(Inventory.FullExpandPack(19003, [], multi: 2)));

        // Without a multiplier the same pack gives 1 + 5 * 3 = 16 magnets and 2 * 2 = 4 of
        // Visibility. The pack id itself stays at 0, because contents are stored in place of the
        // pack.
        Inventory.AddProp(GoodsSources.Other, 19003, 1);
        Assert.Equal([16, 4, 0], new[] { PropType.Magnet, PropType.Visibility, 19003 }.Select(Inventory.GetCount));
    }

    [Fact]
    public void ARewardMergesCopiesAndListsEachSkinOnItsOwn()
    {
        using var game = Driver.Start();
        GoodsData[] goods =
            [new(PropType.Diamond, 10), new(PropType.UnlockSkin, 4), new(PropType.Diamond, 5), new(PropType.UnlockSkin, 5), new(1, 1)];

        // The two gem entries merge into 10 + 5 = 15, the skins stay apart because their numbers
        // are ids, and the entry with gid 1 drops out of the list.
        RewardData reward = new(GoodsSources.Shop, goods, quickAdd: true);

        Assert.Equal([(PropType.Diamond, 15), (PropType.UnlockSkin, 4), (PropType.UnlockSkin, 5)], Pairs(reward.mGoodsList));
        // Merging must not write into the caller's entries, so the first one still holds 10.
        Assert.Equal(10, goods[0].nums);
        // With quickAdd the goods are credited during construction: 300 + 15.
        Assert.Equal(315, CurrencyManager.GoldCount);
    }

    [Fact]
    public void GoodsOfOtherServicesGoToThem()
    {
        using var game = Driver.Start();
        int nutrient = CurrencyManager.NutrientCount;
        MergeService.Instance.Burst(free: true);
        // Worked out before the grant, because the grant changes the token count. Goods 13001 pay
        // their number times the income without the burst, so the burst started above must not
        // raise the result.
        int coins = (int)(MergeService.Instance.GetToken() + MergeService.Instance.GetIncome(ignoreBurst: true) * 60);

        // A raw literal keeps doubled quotes as they are, so the first entry reaches GetRewards
        // with ""gid"" and still has to be read; the check for skin 8 depends on it.
        Inventory.AddProp(GoodsSources.Other, Inventory.GetRewards(
            """[{""gid"":12001,""nums"":8},{"gid":13001,"nums":60},{"gid":17002,"nums":2},{"gid":11102,"nums":3}]"""));

        Assert.True(SkinService.Instance.HasSkinById(8));
        Assert.Equal(coins, (int)MergeService.Instance.GetToken());
        Assert.Equal(2, ZKPlayerDataManager.Instance.GetValue(Statistics.EggsObtained(2)));
        Assert.Equal(nutrient + 3, CurrencyManager.NutrientCount);
        // None of the four goods ends up in the stored goods; only the starting gems are there.
        Assert.Equal("""{"11001":300}""", game.Setting(SettingKeys.GoodsData));
    }

    [Fact]
    public void EveryChangeOfGemsReachesBothKindsOfCounterOnce()
    {
        using var game = Driver.Start();
        NoticeLog notices = new(EventId_Prop);
        List<(int From, int To)> counted = [];
        // The handler notes the old and new count together, so a change that is reported twice or
        // with a stale old value shows up in the list.
        CurrencyManager.OnGoldValueChange +=
            () => counted.Add((CurrencyManager.LastGoldCount, CurrencyManager.GoldCount));

        CurrencyManager.PlusGold(10);
        CurrencyManager.MinusGold(20);
        Inventory.UseProp(GoodsSources.Other, PropType.Diamond, 30, showShop: false);
        // Passing refresh: false does not silence the change: the step from 260 to 300 is still
        // expected below.
        Inventory.AddProp(GoodsSources.Other, PropType.Diamond, 40, refresh: false);
        Inventory.AddProp(GoodsSources.Other, [new GoodsData(PropType.Diamond, 50)]);
        game.Step();

        Assert.Equal([(300, 310), (310, 290), (290, 260), (260, 300), (300, 350)], counted);
        Assert.Equal(5, notices.Count(notice => notice is (Notice.RefreshProp, PropType.Diamond)));
        // Gains and spends are summed apart: 10 + 40 + 50 gained, 20 + 30 spent.
        Assert.Equal(100, ZKPlayerDataManager.Instance.GetValue(Statistics.GemsGained));
        Assert.Equal(50, ZKPlayerDataManager.Instance.GetValue(Statistics.GemsSpent));
        Assert.Equal(-50, SDKManager.Instance.CommonData.ConsumeDiamond);
    }

    /// <summary>
    /// Starting from 300 gems, taking 350 stops at 0 and adding int.MaxValue stops at int.MaxValue
    /// instead of wrapping round to a negative count. Wheel tickets stop at 1 even when 5 are
    /// added.
    /// </summary>
    [Theory]
    [InlineData(PropType.Diamond, -350, 0)]
    [InlineData(PropType.Diamond, int.MaxValue, int.MaxValue)]
    [InlineData(PropType.LuckWheelTickets, 5, 1)]
    [InlineData(PropType.SlotsTickets, -5, 0)]
    public void CountsStayWithinTheirLimits(int id, int added, int expected)
    {
        using var game = Driver.Start();
        Inventory.AddProp(GoodsSources.Other, id, added);
        Assert.Equal(expected, Inventory.GetCount(id));
    }

    [Fact]
    public void AShortSpendChangesNothing()
    {
        using var game = Driver.Start();

        // One gem more than the balance is refused as a whole, with no partial payment; the last
        // line shows that spending the exact balance of 300 is allowed.
        Assert.False(CurrencyManager.MinusGold(301, showShopIfNotEnough: false));
        Assert.False(Inventory.UseProp(GoodsSources.Other, PropType.Magnet, 1, showShop: false));
        Assert.Equal("""{"11001":300}""", game.Setting(SettingKeys.GoodsData));
        Assert.True(CurrencyManager.MinusGold(300));
    }

    [Fact]
    public void MoreGemsFlyAsMoreIconsUpToTen()
    {
        using var game = Driver.Start();
        FlightLog layer = new();
        AwardFlyAniManager.Form = layer;

        // Four calls leave three flights, as zero gems launch nothing. 5 gems still give one icon,
        // 95 give nine and 500 stop at ten.
        foreach (int gems in (int[])[0, 5, 95, 500])
            AwardFlyAniManager.FlyGoldToPos(Vector2.Zero, gems, 100);

        Assert.Equal([1, 9, 10], layer.Select(flight => flight.Count));
        Assert.Equal(8, layer[^1].Duration);
    }

    /// <summary>
    /// Tuples compare by value, so the expected lists can be written as literals; the order of the
    /// goods is kept.
    /// </summary>
    private static IEnumerable<(int, int)> Pairs(List<GoodsData> goods) =>
        goods.Select(entry => (entry.gid, entry.nums));

    /// <summary>
    /// Stands in for the layer that draws the flights and stores what it was asked to do. Neither
    /// callback is invoked, so code that waits for a flight to finish will not go on under this
    /// layer.
    /// </summary>
    private sealed class FlightLog : List<AwardFlight>, IAwardFlyLayer
    {
        public Vector2 CoinPos => Vector2.One;

        public Vector2 NutrientPos => Vector2.One;

        public void FlyAwardToTargetPos(
            Vector2 startPos, Vector2 endPos, Vector2 size, float duration, float interval, int count,
            float createRadius, AwardType awardType, Action? intervalCallback, Action? finishCallback) =>
            Add(new(awardType, startPos, size, count, interval, createRadius) { Duration = duration });

        public void FlyAwardBoom(
            Vector2 startPos, Vector2 size, float duration, float interval, int count, float createRadius,
            AwardType awardType, Action? intervalCallback, Action? finishCallback) =>
            Add(new(awardType, startPos, size, count, interval, createRadius) { Duration = duration });
    }
}
