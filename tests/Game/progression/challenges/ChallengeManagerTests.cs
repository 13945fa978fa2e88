namespace Coilnest.Game.Tests;

/// <summary>Chains of challenges and their stored claims.</summary>
public sealed class ChallengeManagerTests
{
    /// <summary>Challenges 201 to 205, on snakes defeated.</summary>
    private const int KillChain = 2;

    private static ChallengeManager Challenges => ChallengeManager.Instance;

    private static ChallengeItemData Kills => Challenges.GetChain(KillChain)!;

    [Fact]
    public void ACompleteChallengeComesFirstAndLightsTheBadgeUntilClaimed()
    {
        using var game = Driver.Start();
        ZKPlayerDataManager.Instance.AddValue(Statistics.Kills, Kills.Info.TaskTarget - 1);
        Assert.False(Kills.IsComplete);

        ZKPlayerDataManager.Instance.AddValue(Statistics.Kills, 1);
        game.Restart();
        Assert.Same(Kills, Challenges.ChallengeItemDatas[0]);
        Assert.Equal(1, RedDotDao.Instance.GetRedDotNum(RedDotType.Challenge));
        Assert.Equal("""{"TaskIdList":[201]}""", game.Setting(SettingKeys.ChallengeTaskStatusData));

        Challenges.ReceiveTaskReward(201);
        Assert.Equal(0, RedDotDao.Instance.GetRedDotNum(RedDotType.Challenge));
        game.Restart();
        Assert.Equal((202, 2, 5), (Kills.Info.Id, Kills.TaskLevel, Kills.MaxLevel));
        Assert.Equal(1, ZKPlayerDataManager.Instance.GetValue(Statistics.ChallengesClaimed));
    }

    [Fact]
    public void ANewRecordOfReportedChallengesIsStoredAtOnce()
    {
        using var game = Driver.Start();
        Assert.Null(game.Setting(SettingKeys.ChallengeTaskStatusData));

        Assert.Empty(Challenges.ChallengeTaskStatusData.TaskIdList);

        Assert.Equal("""{"TaskIdList":[]}""", game.Setting(SettingKeys.ChallengeTaskStatusData));
    }

    [Fact]
    public void AFinishedChainKeepsItsLastChallengeAtTheEndOfTheList()
    {
        using var game = Driver.Start();
        ZKPlayerDataManager.Instance.AddValue(Statistics.Kills, 1_000_000);

        for (int id = 201; id <= 205; id++)
            Challenges.ReceiveTaskReward(id);

        Assert.Same(Kills, Challenges.ChallengeItemDatas[^1]);
        Assert.Equal((205, 5, false), (Kills.Info.Id, Kills.TaskLevel, Kills.IsClaimable));
    }

    [Fact]
    public void ClaimsSurviveRowsThatWereAddedRemovedOrMoved()
    {
        string stored = """
            {"taskItemDatas":[{"TaskId":205,"ReceiveStatus":1},{"TaskId":99999,"ReceiveStatus":1},
                              {"TaskId":201,"ReceiveStatus":1},{"TaskId":201,"ReceiveStatus":0}]}
            """;
        using var game = Driver.Start(new() { Settings = new() { [SettingKeys.AchieveSystem] = stored } });

        var records = Challenges.Data.taskItemDatas;
        Assert.Equal(Challenges.ZKTaskSystemInfos.Select(row => row.Id), records.Select(record => record.TaskId));
        Assert.Equal([201, 205], records.Where(r => r.ReceiveStatus == ReceiveStatus.Received).Select(r => r.TaskId));
        Assert.Equal(202, Assert.Single(Challenges.ChallengeItemDatas, e => e.Info.TaskType == KillChain).Info.Id);
    }

    [Fact]
    public void AnEntryShowsARecordAtItsPlaceInItsChainUnlessTheRecordHasNoRow()
    {
        using var game = Driver.Start();
        var second = Challenges.Data.taskItemDatas.Find(record => record.TaskId == 202)!;

        var entry = new ChallengeItemData();
        Assert.True(Challenges.SetChallengeItemData(entry, second, 2));
        Assert.Equal((202, 2, 5, false), (entry.Info.Id, entry.TaskLevel, entry.MaxLevel, entry.IsComplete));
        Assert.Same(second, entry.TaskItemData);

        Assert.False(Challenges.SetChallengeItemData(new(), new ZKTaskItemData { TaskId = 99999 }, 1));
    }
}
