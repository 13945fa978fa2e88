using System.Text.Json;
using System.Text.Json.Nodes;

namespace Coilnest.Game.Tests;

/// <summary>The services' records as a whole: a new player's, a restart, and the stored member names.</summary>
public sealed class StoredRecordsTests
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
    };

    [Fact]
    public void ANewPlayerGetsTheStartingRecords()
    {
        using var game = Driver.Start();

        var user = JsonNode.Parse(game.Setting("UsetData")!)!;
        string[] members = ["mPlayerLevel", "mFoodType", "mMapID", "versionCode", "mCode"];
        Assert.Equal([1, 1, 3, 1, 1], members.Select(member => (int)user[member]!));
        Assert.Equal("""{"11001":300}""", game.Setting("GoodsData"));
        Assert.Equal(
            """{"EnableInterface":true,"EnableOverlay":true,"EnableJoystick":true}""", game.Setting("SettingData"));
        Assert.Null(game.Setting("TalentData"));
        Assert.Equal(100, (int)MergeService.Instance.GetToken());
        Assert.Equal([1, 0, 0, 0, .. Enumerable.Repeat(-1, 8)], MergeService.Instance.Data.CellArray.Select(c => c.Id));
    }

    [Fact]
    public void AHandWrittenSaveLoadsAndIsWrittenBackMemberForMember()
    {
        using var game = Driver.Start(new() { Settings = HandWritten });

        Assert.Equal("Ada", PlayerService.Instance.GetName());
        Assert.Equal(3, PlayerService.Instance.GetTalentLevel(Talents.MatchReward));
        Assert.Equal(77, CurrencyManager.GoldCount);
        Assert.Equal(6, TaskService.Instance.GetSelectTask()?.TaskComplate);
        Assert.Equal(1, RedDotDao.Instance.GetRedDotNum(RedDotType.OnLineTask));

        // Start-up has rewritten the others.
        PlayerService.Instance.SaveTalentData();
        TaskService.Instance.RefreshUnlockSkinData(0);
        foreach (var (key, text) in HandWritten)
            Assert.Equal(JsonNode.Parse(text)!.ToJsonString(), game.Setting(key));
    }

    [Fact]
    public void EveryRecordSurvivesARestart()
    {
        using var game = Driver.Start();
        PlayerService.Instance.AddExp(40);
        PlayerService.Instance.ChangeIcon("Common_Portrait/portrait_4");
        PlayerService.Instance.UpgradeTalent(Talents.Magnet, 2);
        PlayerService.Instance.SetSettingNodeToggle(SettingType.Overlay);
        CurrencyManager.PlusGold(5);
        TaskService.Instance.RefreshUnlockSkinData(70);
        RankService.Instance.ChangeScore(kill: 2, score: 30);
        MergeService.Instance.Buy(1, out _);
        var before = Records();

        game.Restart();

        Assert.Equal(before, Records());

        static string[] Records()
        {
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
    public void StatisticsAndCoinsReachTheDiskWithoutAPauseOrAQuit()
    {
        using var game = Driver.Start();
        ZKPlayerDataManager.Instance.AddValue(Statistics.Kills, 4321);
        MergeService.Instance.AddToken(5e20);

        game.Wait(10);

        // Another thread writes the file, in real time.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                game.Step();
                return OnDisk("WJPlayerDataKey").Contains("""{"Id":1,"Value":4321}""")
                    && OnDisk("MergeData").Contains("""{"Token":{"Key":5,"JingDu":20}""");
            },
            TimeSpan.FromSeconds(30)));

        string OnDisk(string key)
        {
            try
            {
                string text = File.ReadAllText(Path.Combine(game.DataFolder, "settings.json"));
                return JsonSerializer.Deserialize<Dictionary<string, string>>(text)!.GetValueOrDefault(key, "");
            }
            catch (IOException)
            {
                return "";
            }
        }
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("not json")]
    [InlineData("""{"taskItemList":[null],"TalentList":[null],"PlayerDatas":[null],"ItemDataList":[null]}""")]
    public void EmptyOrBrokenRecordsLeaveAWorkingGame(string text)
    {
        string[] keys = [.. HandWritten.Keys, "MergeData", "RankData", "WJPlayerDataKey"];
        using var game = Driver.Start(new() { Settings = keys.ToDictionary(key => key, _ => text) });

        Assert.Equal(4, TaskService.Instance.SevenDayTaskData.TaskItemList.Count);
        Assert.Equal(21, RankService.Instance.GetSameRankData().Count);
        Assert.True(MergeService.Instance.GetIncome() > 0);
        Assert.Equal(100, PlayerService.Instance.GetTalentValue(Talents.MatchReward));
    }
}
