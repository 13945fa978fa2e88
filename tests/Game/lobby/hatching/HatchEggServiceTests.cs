/*
 * Tests the hatching rules on the service itself, mostly without opening a form: filling nests,
 * ripening, speeding up, paying, drawing a skin and storing surplus eggs. Each test starts its own
 * game, some with prepared settings, and moves time on by skipping the clock. Where a result has
 * to survive being saved, the game is restarted before the check. Eggs go in through AddEggToList
 * or AddEggList, ripen by the clock, join the finished list and leave through Hatch.
 */
namespace Coilnest.Game.Tests;

/// <summary>Eggs on their way from a nest to the collection.</summary>
public sealed class HatchEggServiceTests
{
    /// <summary>
    /// Read through the property at each use, so a check after a restart asks the current instance
    /// and not one kept from before.
    /// </summary>
    private static HatchEggService Hatchery => HatchEggService.Instance;

    /// <summary>
    /// An empty record, a null list and a list of one nest must all be filled up to twelve, without
    /// losing the nutrient that was stored.
    /// </summary>
    [Theory]
    [InlineData("{}", 0)]
    [InlineData("""{"NutrientCount":7,"CellItemDataList":null}""", 7)]
    [InlineData("""{"NutrientCount":7,"CellItemDataList":[{"Index":0,"NestState":0}]}""", 7)]
    public void ANewOrShortRecordGetsEightOpenNestsAndFourLockedOnes(string stored, int nutrient)
    {
        using var game = Driver.Start(new() { Settings = new() { [SettingKeys.HatchEggData] = stored } });

        Assert.Equal(Enumerable.Range(0, 12), Hatchery.Nests.Select(nest => nest.Index));
        Assert.All(Hatchery.Nests.Take(8), nest => Assert.Equal(NestState.Empty, nest.NestState));
        Assert.All(Hatchery.Nests.Skip(8), nest => Assert.Equal(NestState.Locked, nest.NestState));
        Assert.Equal(nutrient, Hatchery.GetNutrient());
    }

    [Fact]
    public void AnEggRipensByTheClockWhileTheGameIsClosed()
    {
        string stored = """{"TalentList":[{"ID":201,"Level":4}]}""";
        using var game = Driver.Start(new() { Settings = new() { [SettingKeys.TalentData] = stored } });
        // The talent value is a percentage of the normal hatching time that remains to be waited.
        float share = PlayerService.Instance.GetTalentValue(Talents.HatchTime) / 100;
        float seconds = share * Tables.All<ZKEggTypeInfo>().Single(egg => egg.Quality == 5).CostTime;
        // Guards the test itself: with a share of 1 the talent would have no effect and the times
        // below would prove nothing.
        Assert.True(share < 1);

        Hatchery.AddEggToList(EggQualityType.Yellow);
        // Moves the egg from nest 0 to nest 5. The nest's own index stays with its place, as the
        // check for 5 below shows.
        Hatchery.ChangeNestData(5, 0);
        game.Skip(seconds - 60);
        game.Restart();

        Assert.Equal(NestState.Empty, Hatchery.GetCellData(0).NestState);
        Assert.Equal(5, Hatchery.GetCellData(5).Index);
        // The tolerance leaves room for the time that the restart itself takes.
        Assert.Equal(60, Hatchery.TimerCount(5), tolerance: 5);
        Assert.False(Hatchery.CheckHatchFinished(5));
        game.Skip(61);
        Assert.True(Hatchery.CheckHatchFinished(5));
        // Skipping 61 seconds goes past the end, yet the count stops at 0 and doesn't turn
        // negative.
        Assert.Equal(0, Hatchery.TimerCount(5));
    }

    [Fact]
    public void EachSpeedUpTakesAQuarterOffAndRestartsItsMinutes()
    {
        using var game = Driver.Start();
        Hatchery.AddEggToList(EggQualityType.Yellow);
        float whole = Hatchery.GetCellData(0).CostTime;

        Hatchery.AllNestSpeedUp();
        game.Skip(300);
        Hatchery.AllNestSpeedUp();

        // Each speed-up takes a quarter of the whole time, not of what is left. With 4000 seconds:
        // 4000 - 1000 - 300 - 1000 = 1700, which is 4000 / 2 - 300.
        Assert.Equal(whole / 2 - 300, Hatchery.TimerCount(0), tolerance: 1);
        // The second speed-up sets the 900 seconds anew; adding them to the 600 still left would
        // give 1500.
        Assert.Equal(900, Hatchery.SpeedUpTimerCount(), tolerance: 1);
        Assert.Equal(4, Hatchery.HatchTimes);
        game.Skip(901);
        Assert.True(Hatchery.IsOverSpeedUp());
    }

    [Fact]
    public void QuickHatchOffersTheBestEggAndAmongEqualsTheLatest()
    {
        using var game = Driver.Start();
        Assert.False(Hatchery.CheckCanQuickHatch());
        Hatchery.AddEggToList(EggQualityType.Green);
        Hatchery.AddEggToList(EggQualityType.Yellow);
        Hatchery.AddEggToList(EggQualityType.Green);

        // Nest 0 is added twice on purpose: it must be listed once, and the repeat must not move
        // it ahead of nest 2.
        foreach (int index in new[] { 0, 1, 2, 0 })
            Hatchery.AddNestToHatchFinishNestList(Hatchery.GetCellData(index));

        Assert.Equal([1, 2, 0], Hatchery.HatchFinishNestList.Select(nest => nest.Index));
        // A ripe egg alone isn't enough, because the new player has no nutrient to pay for it.
        Assert.False(Hatchery.CheckCanQuickHatch());
        // Exactly the cost of the first egg in the list is enough.
        CurrencyManager.PlusNutrient(Hatchery.GetCellData(1).CostNutrient);
        Assert.True(Hatchery.CheckCanQuickHatch());
    }

    [Fact]
    public void HatchingPaysOnceAndGrantsOneSkinOfTheEggsQuality()
    {
        using var game = Driver.Start();
        var nest = FinishedEgg(game, EggQualityType.Blue);
        // Taken before hatching, while the nest still carries the cost of its egg.
        int left = 50 - nest.CostNutrient;
        CurrencyManager.PlusNutrient(50);

        int? skinId = Hatchery.Hatch(nest, Hatchery.GetEggHatchFinishID(nest.EggQuality));

        Assert.Equal(3, Tables.Row<ZKSkinInfo>(Assert.NotNull(skinId))?.Quelity);
        // The nest was emptied by the first call, so the second returns null and takes no payment.
        Assert.Null(Hatchery.Hatch(nest, Hatchery.GetEggHatchFinishID(nest.EggQuality)));
        Assert.Empty(Hatchery.HatchFinishNestList);
        // The checks that follow read what was saved, not what was left in memory.
        game.Restart();
        Assert.Equal(1, SkinService.Instance.SnakeSkinData.mSkinCountDic[skinId.Value]);
        Assert.Equal(NestState.Empty, Hatchery.GetCellData(0).NestState);
        Assert.Equal(left, Hatchery.GetNutrient());
        Assert.Equal(1, ZKPlayerDataManager.Instance.GetValue(Statistics.EggsHatched));
        // Counts what was gained, so the nutrient spent on the egg isn't subtracted.
        Assert.Equal(50, ZKPlayerDataManager.Instance.GetValue(Statistics.NutrientGained));
    }

    [Fact]
    public void TheEggStaysWhenItCannotBePaidFor()
    {
        using var game = Driver.Start();
        var nest = FinishedEgg(game, EggQualityType.Blue);

        // A new game has no nutrient, so Hatch returns null and leaves both the nest and the skins
        // as they were.
        Assert.Null(Hatchery.Hatch(nest, Hatchery.GetEggHatchFinishID(nest.EggQuality)));

        Assert.Equal(NestState.Egg, nest.NestState);
        Assert.Equal([SkinIds.Default], SkinService.Instance.SnakeSkinData.mSkinList);
    }

    /// <summary>
    /// Skin 1 is passed over when there is another candidate, drawn when it is the only one, and an
    /// empty list gives null.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 7 }, 7)]
    [InlineData(new[] { 1 }, 1)]
    [InlineData(new int[0], null)]
    public void TheTutorialsFirstHatchAvoidsTheStartingSkinIfItCan(int[] candidates, int? expected)
    {
        using var game = Driver.Start();
        GameEntry.Setting.SetInt(SettingKeys.UIGuideID, 9);
        Hatchery.EggCanHatchIDDic[EggQualityType.White] = [.. candidates];

        // Repeated because a draw could hit the right skin by luck: a fair choice between two
        // would do so 20 times running only about once in a million.
        for (int draw = 0; draw < 20; draw++)
            Assert.Equal(expected, Hatchery.GetEggHatchFinishID(EggQualityType.White));
    }

    [Fact]
    public void EggsWithoutANestWaitInTheStorageBestFirstUntilClaimed()
    {
        using var game = Driver.Start();
        // Eight of the nine white eggs fill the open nests and the ninth goes to the storage, as
        // do both blue ones.
        Hatchery.AddEggList(EggQualityType.White, 9);
        Hatchery.AddEggList(EggQualityType.Blue, 2);
        game.Restart();
        var storage = EggStorageManager.Instance;
        Assert.Equal(
            """{"EggStorageDic":{"5":0,"4":0,"3":2,"2":0,"1":1}}""", game.Setting(SettingKeys.EggStorageData));
        Assert.Equal([EggQualityType.Blue, EggQualityType.Blue, EggQualityType.White], storage.GetEggList());

        // Frees exactly one nest, so only the first claim that finds a stored egg can succeed.
        Hatchery.UnLockNest(Hatchery.GetCellData(8));
        storage.ClaimEggToHome(EggQualityType.Yellow); // none is stored
        storage.ClaimEggToHome(EggQualityType.Blue);
        storage.ClaimEggToHome(EggQualityType.White); // no nest is left

        Assert.Equal(EggQualityType.Blue, Hatchery.GetCellData(8).EggQuality);
        Assert.Equal([EggQualityType.Blue, EggQualityType.White], storage.GetEggList());
    }

    /// <summary>
    /// Expects a game whose nests are all empty, since it takes for granted that the egg lands in
    /// nest 0. The egg is skipped past its time by a second and put on the finished list, but not
    /// hatched.
    /// </summary>
    private static NestCellItemData FinishedEgg(Driver game, EggQualityType quality)
    {
        Hatchery.AddEggToList(quality);
        var nest = Hatchery.GetCellData(0);
        game.Skip(nest.CostTime + 1);
        Hatchery.AddNestToHatchFinishNestList(nest);
        return nest;
    }
}
