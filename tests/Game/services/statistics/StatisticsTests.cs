/*
 * Pins the statistics store: loading against a changed table, spreading one report over several
 * statistics, and crediting time online.
 */
namespace Coilnest.Game.Tests;

public sealed class StatisticsTests
{
    private static ZKPlayerDataManager Stats => ZKPlayerDataManager.Instance;

    [Fact]
    public void StoredValuesSurviveAChangedTable()
    {
        // Out of table order and with an id that has no row: loading must follow the table, drop
        // 999 and keep the values of the others.
        const string Stored = """{"PlayerDatas":[{"Id":100,"Value":7},{"Id":999,"Value":1},{"Id":1,"Value":3}]}""";
        using var game = Driver.Start(new() { Settings = new() { [SettingKeys.PlayerData] = Stored } });

        Assert.Equal(
            Tables.All<ZKPlayerDataInfo>().Select(row => row.Id), Stats.PlayerData.PlayerDatas.Select(d => d.Id));
        Assert.Equal((7, 3), (Stats.GetValue(Statistics.MatchesPlayed), Stats.GetValue(Statistics.Kills)));
    }

    [Fact]
    public void OneReportFeedsEveryStatisticOfItsTypeByItsOwnRule()
    {
        using ExtraRows rows = new("PlayerDataInfo", "901||90|1|0", "902||90|2|0", "903||90|3|0", "904||90|4|0");
        using var game = Driver.Start(new() { AssetOverlay = rows.Folder });
        List<int> heard = [];
        Stats.OnValueChange += heard.Add;

        Stats.AddValue(90, 8);
        Stats.AddValue(90, 5);
        Stats.AddValue(91, 1);

        // Reports of 8 and then 5 give the sum 13, the larger 8, an untouched 0 and the latest 5,
        // according to the rule in the row.
        Assert.Equal([13, 8, 0, 5], Enumerable.Range(901, 4).Select(Stats.GetValue));
        // Listeners hear the reported type once per call, however many statistics it feeds.
        Assert.Equal([90, 90, 91], heard);
    }

    [Fact]
    public void AnOnlineMinuteIsCreditedOnTheSixtyFirstTickCountingTheOneAtStartEvenAfterTimersWereCancelled()
    {
        using var game = Driver.Start();
        GameTimer.CancelAll();

        // The tick at start plus 59 more make 60, not yet enough. The next second brings the 61st,
        // which credits 60 while the online task counts 61.
        game.Wait(59.5f);
        Assert.Equal(0, Stats.GetValue(Statistics.OnlineSeconds));
        game.Wait(1);
        Assert.Equal(60, Stats.GetValue(Statistics.OnlineSeconds));
        Assert.Equal(61, TaskService.Instance.OnLineTaskData.OnLineTime);
    }
}
