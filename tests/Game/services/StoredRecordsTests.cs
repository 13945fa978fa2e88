/*
 * Checks the records that the services keep as JSON texts in the settings store, through start-up,
 * saving, restarts and damage. HandWritten holds one full save, which is loaded, saved again and
 * compared as text, so a renamed, dropped or reordered member shows up. Other tests change or load
 * state, restart the game and compare what comes back. Some services save only when asked, so the
 * tests call their save methods before reading the store. Two values move at each start, the count
 * of launches and the online time, and the expected texts are adjusted for them.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Coilnest.Game.Tests;

/// <summary>The services' records as a whole: a new player's, a restart, and the stored member names.</summary>
public sealed partial class StoredRecordsTests
{
    /// <summary>Every member of every record, in stored order, with values that no start-up step changes.</summary>
    private static readonly Dictionary<string, string> HandWritten = new()
    {
        ["UsetData"] = """
            {"mName":"Ada","mIconUrl":"Common_Portrait/portrait_4","versionCode":1,"isNoviceGuide":true,
             "mGradeFinish":true,"mHaveGotFirstWeekPack":true,"mGradeShowTime":2,"mGetFreeGift":11,
             "mLuckWheelNextFreeTime":12,"mLuckWheelNextAdTime":13,"mDiamondFreeTime":14,"mPlayerLevel":3,"mExp":40,
             "mSignInTime":15,"mFoodType":2,"mMapID":1,"mBestSurvivalTime":61.5,"mTotalPlayTime":200.25,
             "lastGameMode":4,"mCode":7,"mReceivedLevelReward":[1,2],"mReceivedMergeReward":[9]}
            """,
        ["SettingData"] = """{"EnableInterface":false,"EnableOverlay":true,"EnableJoystick":false}""",
        ["TalentData"] = """{"TalentList":[{"ID":202,"Level":3}],"UpgradeCoolDown":16}""",
        ["GoodsData"] = """{"11009":4,"11001":77}""",
        ["SevendayTaskData"] = """
            {"boxRefreshTime":1799200000000,"taskItemList":[{"takeId":2,"eventId":1001,"taskComplate":6,
             "taskTarget":10,"taskState":1,"isShow":1,"taskType":0,"targeLockNum":0,"currUnlockNum":0,"goldNum":0}],
             "boxComplate":2,"boxTarget":5,"boxState":0,"boxsStateList":[2,1,0],"boxsTaskNum":3,"openBoxNum":1,
             "taskRefreshTime":1799121000000}
            """,
        ["OnLineTaskData"] =
            """{"everyDayLoginTime":1799121000000,"onLineTime":430,"taskId":2,"targetTime":420,"taskState":1}""",
        ["UnlockSkinData"] = """{"SkinId":21,"TargetScore":900,"CurrScore":100,"NextScore":250}""",
        ["WJPlayerDataKey"] = $$"""
            {"PlayerDatas":[{{EveryRow<ZKPlayerDataInfo>(id => $$"""{"Id":{{id}},"Value":{{id % 2}}}""")}}]}
            """,
        ["NewSkinData"] = $$$"""
            {"mSkinId":-1,"mFaceId":3,"mIconId":13,"mPartList":[12,140],"mReaction":4,"mFaceList":[1,3],
             "mSkinList":[1,13,30],
             "mSkinCountDic":{{{{EveryRow<ZKSkinInfo>(id => $"\"{id}\":{(id is 1 or 13 or 30 ? 2 : 0)}")}}}},
             "mIconList":[0,13],"mCustomizeSkinList":[{"mId":-1,"mColorList":[20,7,7]}],
             "mUnLockSkinList":[{"mId":2014,"mCurrUnlockNum":2,"mTryUseTime":1799121000000}],
             "mSkinMasterData":[{"mId":13,"mExp":80,"mReward":3}],
             "mSkinCountDicNewUnlocked":{"1":[],"2":[13],"3":[],"4":[30],"5":[]}}
            """,
        ["UnlockFormData"] = """{"ItemList":[1001,1004]}""",
        ["AchieveSystem"] = $$"""
            {"taskItemDatas":[
              {{EveryRow<ZKTaskSystemInfo>(id => $$"""{"TaskId":{{id}},"ReceiveStatus":{{id % 2}}}""")}}]}
            """,
        ["ChallengeTaskStatusData"] = """{"TaskIdList":[101,201]}""",
        ["CommonData"] = """
            {"RefreshTimer":1799121000000,"LoginDay":4,"LoginTime":1799121000000,"LoginTimes":6,
             "RegisterTime":1798900000000,"SendEventDay":3,"FirstBuy":true,"FirstMerge":true,"FirstSelectMode":true,
             "GetDiamond":900,"ConsumeDiamond":-250,"ABTestValue":"C","ABTestVersion":5,
             "RemoteConfig":{"Personalized_AdsCD":"12.5"}}
            """,
        ["MergeData"] = $$"""
            {"Token":{"Key":2.5,"JingDu":7},"CellArray":[{{string.Join(',', Cells)}}],"OfflineTime":0,
             "OnlineTime":1799121000000,"MergeLevel":6,"ItemDataList":[{"Id":1,"BuyCount":4},{"Id":2,"BuyCount":1}],
             "BurstEndTime":1799120000000,"SpeedUpEndTime":0,"EggRainEndTime":1799119000000,
             "LastDropEggTime":1799118000000,"LastUseBurstTime":1799117000000,"AdBuyItemCount":2,
             "AdBuyTokenCount":1,"ExtraEgg":[3]}
            """,
        ["RankData"] = $$"""
            {"RankHighestLevel":1,"RefreshRankDataTime":1799121000000,"ClearRankDataNum":2,
             "PlayerData":{{Entry("Ada", isPlayer: true)}},
             "SameRankData":[{{string.Join(',', Enumerable.Range(1, 20).Select(i => Entry($"Rival {i}")))}}],
             "TotalPlayerData":[{{string.Join(',', Enumerable.Range(21, 10).Select(i => Entry($"Rival {i}")))}}]}
            """,
    };

    /// <summary>A snake, an empty cell, a locked one and a charged egg, in turn.</summary>
    private static int[] CellIds => [6, MergeCellData.Empty, MergeCellData.Locked, MergeCellData.ChargedEgg];

    /// <summary>The snakes' clocks run ahead, so that no income falls due.</summary>
    private static IEnumerable<string> Cells => Enumerable.Range(0, MergeData.CellCount).Select(index =>
        $$"""{"Index":{{index}},"Id":{{CellIds[index % 4]}},"LastIncomeTime":{{1899121000000 + index}}}""");

    /// <summary>
    /// The rank entries differ only in name and in the player flag. The flag is spelled out because
    /// C# formats a bool as True, which is not valid JSON.
    /// </summary>
    private static string Entry(string name, bool isPlayer = false) => $$"""
        {"Name":"{{name}}","Icon":"Common_Portrait/portrait_4","RankScore":120,"HighestKill":9,"RankSkinId":30,
         "CurrRank":2,"CurrHighestRank":2,"Level":12,"IsPlayer":{{(isPlayer ? "true" : "false")}},
         "PartList":[12,140]}
        """;

    /// <summary>
    /// Builds one entry for each id in T's shipped table, joined by commas. Records with an entry
    /// per table row thus stay complete when the table grows. With id % 2 as the value, id 1 gets 1
    /// and id 2 gets 0.
    /// </summary>
    private static string EveryRow<T>(Func<int, string> entry) where T : ZKModelBase, new() =>
        string.Join(',', ShippedContent.Ids<T>().Select(entry));

    [Fact]
    public void ANewPlayerGetsTheStartingRecords()
    {
        using var game = Driver.Start();

        var user = JsonNode.Parse(game.Setting("UsetData")!)!;
        // Names and expected values are paired by position, so mMapID is the one that starts at 3.
        string[] members = ["mPlayerLevel", "mFoodType", "mMapID", "versionCode", "mCode"];
        Assert.Equal([1, 1, 3, 1, 1], members.Select(member => (int)user[member]!));
        // The whole text is compared, so a new player holds 300 gems and no other goods.
        Assert.Equal("""{"11001":300}""", game.Setting("GoodsData"));
        Assert.Equal(
            """{"EnableInterface":true,"EnableOverlay":true,"EnableJoystick":true}""", game.Setting("SettingData"));
        // Talents have no record in the store until something saves them.
        Assert.Null(game.Setting("TalentData"));
        Assert.Equal(100, (int)MergeService.Instance.GetToken());
        // One snake of the first kind, three empty cells and eight locked ones (-1).
        Assert.Equal([1, 0, 0, 0, .. Enumerable.Repeat(-1, 8)], MergeService.Instance.Data.CellArray.Select(c => c.Id));
        Assert.Equal(
            (0, "[]", "[]"),
            ((int)user["mExp"]!, $"{user["mReceivedLevelReward"]}", $"{user["mReceivedMergeReward"]}"));

        var tasks = TaskService.Instance.SevenDayTaskData;
        // Of the four tasks, just the first is on show at the start.
        Assert.Equal([1, 0, 0, 0], tasks.TaskItemList.Select(task => task.IsShow));
        Assert.Distinct(tasks.TaskItemList.Select(task => task.TakeId));
        int boxes = ShippedContent.Ids<ZKTaskBoxsInfo>().Count;
        Assert.Equal(Enumerable.Repeat(RewardState.Locked, boxes), tasks.BoxStateList);
        // The boxes refresh seven days from now, 7 * 86,400,000 = 604,800,000 ms, give or take a
        // second for the start itself.
        Assert.Equal(ZKTimeUtils.CurrentTimeMillis() + 7 * 86_400_000L, tasks.BoxRefreshTime, tolerance: 1000);
        var online = TaskService.Instance.OnLineTaskData;
        Assert.Equal((1, RewardState.Locked), (online.TaskId, online.TaskState));

        var statistics = ZKPlayerDataManager.Instance.PlayerData.PlayerDatas;
        // Statistics, and the claims below, must have one entry for each table row, in the table's
        // order.
        Assert.Equal(ShippedContent.Ids<ZKPlayerDataInfo>(), statistics.Select(statistic => statistic.Id));
        Assert.All(statistics, statistic => Assert.Equal(0, statistic.Value));
        var claims = ChallengeManager.Instance.Data.taskItemDatas;
        Assert.Equal(ShippedContent.Ids<ZKTaskSystemInfo>(), claims.Select(claim => claim.TaskId));
        Assert.All(claims, claim => Assert.Equal(ReceiveStatus.NoReceive, claim.ReceiveStatus));
        Assert.Equal("""{"ItemList":[]}""", game.Setting("UnlockFormData"));
    }

    [Fact]
    public void AHandWrittenSaveLoadsAndIsWrittenBackMemberForMember()
    {
        // The store holds the hand-written texts before the game first starts, so each service
        // meets them as an existing save.
        using var game = Driver.Start(new() { Settings = HandWritten });

        Assert.Equal("Ada", PlayerService.Instance.GetName());
        Assert.Equal(3, PlayerService.Instance.GetTalentLevel(Talents.MatchReward));
        Assert.Equal(77, CurrencyManager.GoldCount);
        Assert.Equal(6, TaskService.Instance.GetSelectTask()?.TaskComplate);
        // The record has 430 seconds online against a target of 420, so a reward waits and the
        // badge counts it.
        Assert.Equal(1, RedDotDao.Instance.GetRedDotNum(RedDotType.OnLineTask));

        var skins = SkinService.Instance.SnakeSkinData;
        // Skin -1 is the customized one from mCustomizeSkinList, and a negative id has to survive
        // loading.
        Assert.Equal([-1, 2], [skins.mSkinId, skins.mSkinCountDic[13]]);
        Assert.Equal(80, SkinService.Instance.GetSkinMasterData(13).mExp);
        // EveryRow gave each odd id a 1, and kills are statistic 1.
        Assert.Equal(1, ZKPlayerDataManager.Instance.GetValue(Statistics.Kills));
        // Group C stands for 10000 coins, and the token is Key times ten to the power of JingDu,
        // 2.5 * 10^7. The rank list includes the player, so one is taken off to get the 20 rivals.
        Assert.Equal(
            (10000, 2.5e7, "Ada", 20),
            (SDKManager.Instance.ABInitToken(), (double)MergeService.Instance.GetToken(),
                RankService.Instance.RankData.PlayerData.Name, RankService.Instance.GetSameRankData().Count - 1));

        // Start-up has rewritten the others.
        PlayerService.Instance.SaveTalentData();
        // A score of 0 makes the service write its record without moving CurrScore from 100.
        TaskService.Instance.RefreshUnlockSkinData(0);
        ZKPlayerDataManager.Instance.SaveData();
        ChallengeManager.Instance.SaveStatusData();
        MergeService.Instance.Save();
        RankService.Instance.SaveData();

        // Only the count of launches moves, and the online time by the tick at start.
        var written = HandWritten.ToDictionary(
            record => record.Key, record => JsonNode.Parse(record.Value)!.ToJsonString());
        written["CommonData"] = written["CommonData"].Replace("\"LoginTimes\":6", "\"LoginTimes\":7");
        // The 430 seconds in the literal become 431.
        written[SettingKeys.OnLineTaskData] = OneSecondLater(written[SettingKeys.OnLineTaskData]);
        foreach (var (key, text) in written)
            Assert.Equal(text, game.Setting(key));
    }

    /// <summary>
    /// Runs once for each way of storing settings. The helper is picked by name in the
    /// configuration, and each one has its own file.
    /// </summary>
    [Theory]
    [InlineData(nameof(DefaultSettingJsonHelper), SettingsFile.FileName)]
    [InlineData(nameof(PreferenceSettingHelper), PreferenceSettingHelper.FileName)]
    public void EveryRecordSurvivesARestart(string helper, string file)
    {
        using var game = Driver.Start(new() { Config = $$"""{"SettingHelper":"{{helper}}"}""" });
        // Each call changes a different record from its starting value, so a record that was lost
        // and created anew could not pass for one that was kept.
        PlayerService.Instance.AddExp(40);
        PlayerService.Instance.ChangeIcon("Common_Portrait/portrait_4");
        PlayerService.Instance.UpgradeTalent(Talents.Magnet, TalentUpgradeTypes.Claim, TalentSources.Free, 2);
        PlayerService.Instance.SetSettingNodeToggle(SettingType.Overlay);
        CurrencyManager.PlusGold(5);
        TaskService.Instance.RefreshUnlockSkinData(70);
        RankService.Instance.ChangeScore(kill: 2, score: 30);
        MergeService.Instance.Buy(1, out _);
        // Taken as text before the restart, because the restart replaces the live objects.
        var before = Records();

        game.Restart();

        // The online tick at start counts one second more.
        Assert.Equal(before.Select(OneSecondLater), Records());

        // A write on another thread may stand between its two renames, when the save has no current file.
        GameEntry.Setting.SaveNow();
        Assert.True(File.Exists(Path.Join(game.DataFolder, file)));

        // Writes the live objects rather than reading the store, so the comparison shows what the
        // services hold after loading. The order of the list matters, as both results are compared
        // by position.
        static string[] Records()
        {
            // From the merge record only the coins, the cells and the purchase counts are
            // compared; its burst, egg and online times are left out.
            MergeData coins = MergeService.Instance.Data;
            object[] records =
            [
                PlayerService.Instance.UserData, PlayerService.Instance.SettingData, CurrencyManager.GoldCount,
                PlayerService.Instance.GetTalentItemData(Talents.Magnet)!, ZKPlayerDataManager.Instance.PlayerData,
                TaskService.Instance.SevenDayTaskData, TaskService.Instance.OnLineTaskData,
                TaskService.Instance.UnlockSkinData, RankService.Instance.RankData,
                coins.Token, coins.CellArray, coins.ItemDataList,
            ];
            return [.. records.Select(RecordJson.Write)];
        }
    }

    [Fact]
    public void ALivedInSaveComesBackFromEveryRestartAsItWas()
    {
        using var game = LivedIn.Start();
        game.EntersGame = false;
        // The first texts are taken after a restart, so both sides of the comparison have been
        // through a load and the same repairs.
        game.Restart();
        var first = StoredTexts();

        game.Restart();

        // Only the count of launches moves, and the online time by the tick at start.
        first[SettingKeys.CommonData] = first[SettingKeys.CommonData].Replace("\"LoginTimes\":3", "\"LoginTimes\":4");
        first[SettingKeys.OnLineTaskData] = OneSecondLater(first[SettingKeys.OnLineTaskData]);
        // The dictionaries hold whatever keys the store has, so a record that appears or vanishes
        // between the two restarts fails the test too.
        Assert.Equal(first, StoredTexts());

        // Saves the services' records, then returns the whole store by key. The calls come first
        // because the store would otherwise still hold what was there before loading.
        Dictionary<string, string> StoredTexts()
        {
            // Each service reads its record, puts right what it must, and writes it back.
            PlayerService.Instance.SaveTalentData();
            ZKPlayerDataManager.Instance.SaveData();
            SDKManager.Instance.SaveData();
            MergeService.Instance.Save();
            RankService.Instance.SaveData();
            SkinService.Instance.SaveSkinData();
            HatchEggService.Instance.Save();
            EggStorageManager.Instance.Save();
            ChallengeManager.Instance.SaveStatusData();
            // Read only for its effect: the getter loads the record, and the value itself is not
            // needed.
            _ = TaskService.Instance.UnlockSkinData;
            return GameEntryBase.Setting.GetAllSettingNames().ToDictionary(key => key, key => game.Setting(key)!);
        }
    }

    /// <summary>
    /// Adds one to the number after "onLineTime", so 430 becomes 431, and keeps the member name
    /// from the first group. A text without that member comes back unchanged, which lets callers
    /// pass every record through it.
    /// </summary>
    private static string OneSecondLater(string record) => OnlineTime().Replace(record, match =>
        $"{match.Groups[1].Value}{int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture) + 1}");

    /// <summary>
    /// The regex source generator supplies the body at build time, which is why the class is
    /// partial.
    /// </summary>
    [GeneratedRegex("(\"onLineTime\":)(\\d+)")]
    private static partial Regex OnlineTime();

    [Fact]
    public void StatisticsAndCoinsReachTheDiskWithoutAPauseOrAQuit()
    {
        using var game = Driver.Start();
        ZKPlayerDataManager.Instance.AddValue(Statistics.Kills, 4321);
        // The 100 starting coins vanish beside 5e20, so the stored token is expected to be exactly
        // 5 with an exponent of 20.
        MergeService.Instance.AddToken(5e20);

        // Only game time passes here, with no pause, quit or SaveNow that would force a write.
        game.Wait(10);

        // Another thread writes the file, in real time.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                // The game goes on between looks at the file, for up to 30 real seconds, until
                // both records are there.
                game.Step();
                return OnDisk("WJPlayerDataKey").Contains("""{"Id":1,"Value":4321}""")
                    && OnDisk("MergeData").Contains("""{"Token":{"Key":5,"JingDu":20}""");
            },
            TimeSpan.FromSeconds(30)));

        // Reads the file itself and not the game's settings, which would show the new values
        // before they are written. The file maps each key to its record's text, and a key not
        // there yet gives an empty text.
        string OnDisk(string key)
        {
            try
            {
                string text = File.ReadAllText(Path.Combine(game.DataFolder, "settings.json"));
                return JsonSerializer.Deserialize<Dictionary<string, string>>(text)!.GetValueOrDefault(key, "");
            }
            catch (IOException)
            {
                // The file may be missing or in use while the other thread replaces it. That
                // counts as not written yet, and the caller looks again.
                return "";
            }
        }
    }

    /// <summary>
    /// The four texts stand for a record without members, one that cannot be parsed, lists with a
    /// null in them, and members that are null where a list or map belongs.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("not json")]
    [InlineData("""{"taskItemList":[null],"TalentList":[null],"PlayerDatas":[null],"ItemDataList":[null]}""")]
    [InlineData("""{"mSkinList":null,"mSkinCountDic":null,"mPartList":null,"CellItemDataList":null,"ItemList":null}""")]
    public void EmptyOrBrokenRecordsLeaveAWorkingGame(string text)
    {
        // Each record gets the same text, so most members are foreign to the record that reads
        // them. The two egg records are added because HandWritten has no entry for them.
        string[] keys = [.. HandWritten.Keys, "HatchEggData", "EggStorageData"];
        using var game = Driver.Start(new() { Settings = keys.ToDictionary(key => key, _ => text) });

        // From here on the values are starting ones: four tasks, the player with 20 rivals, twelve
        // nests and the default skin with its parts.
        Assert.Equal(4, TaskService.Instance.SevenDayTaskData.TaskItemList.Count);
        Assert.Equal(21, RankService.Instance.GetSameRankData().Count);
        Assert.True(MergeService.Instance.GetIncome() > 0);
        Assert.Equal(100, PlayerService.Instance.GetTalentValue(Talents.MatchReward));
        Assert.Equal(12, HatchEggService.Instance.Nests.Count);
        Assert.True(SkinService.Instance.HasSkinById(SkinIds.Default));
        Assert.Equal([11, 115], SkinService.Instance.SnakeSkinData.mPartList);
        // A lost launch count starts over, so this run is the first.
        Assert.Equal(1, SDKManager.Instance.CommonData.LoginTimes);
    }
}
