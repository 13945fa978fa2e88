namespace Coilnest.Game.Tests;

public sealed class ChallengeScreenTests
{
    private const string Notice = nameof(ChallengePopupForm);

    [Fact]
    public void ClaimingMovesTheChainsOnUntilTheBadgeClears()
    {
        const string Form = nameof(SevenDayTaskForm);
        using var game = LivedIn.Start();
        game.Choose(nameof(HomeForm), "TaskBtn");
        game.Choose(Form, "ButtonChallenge");
        List<string> claimed = [];
        while (game.Shows(Form, "ButtonChallenge/RedDot/Dot") && claimed.Count < 20)
        {
            claimed.Add(game.Text(Form, "0/ItemName"));
            game.Choose(Form, "0/State/Btn");
            game.TakeReward();
        }

        Assert.Equal(["Play 3 matches", "Play 15 matches"], claimed[..2]);
        Assert.Distinct(claimed);
        Assert.False(game.Shows(Form, "0/State/Btn") || game.Shows(nameof(HomeForm), "TaskBtn/RedDot/Dot"));
    }

    [Fact]
    public void TheGemCounterOfThePageFollowsAClaim()
    {
        const string Form = nameof(ChallengeForm);
        using var game = LivedIn.Start();
        int before = CurrencyManager.GoldCount;
        game.Open(UIFormId.ChallengeForm);
        game.Choose(Form, "0/State/Btn");
        game.TakeReward();
        game.Wait(3);
        Assert.Equal($"{before + 20}", game.Text(Form, "GoldNode/Text"));
    }

    [Fact]
    public void ASkinIsNamedAndThePageOfItsOwnCountsWhatTheTaskScreenNames()
    {
        const int GemPack = 14001;
        const int Skin = 2012;
        const string Page = nameof(ChallengeForm), Screen = nameof(SevenDayTaskForm);
        using var rows = new ExtraRows(
            "TaskSystemInfo",
            $$"""1|Skin|-1|100|0|7201|0|[{"gid":12001,"nums":{{Skin}}}]|1|0|0|False|0|1""",
            $$"""2|Pack|0|100|0|7201|0|[{"gid":{{GemPack}},"nums":1}]|1|0|0|False|0|1""");
        using var game = LivedIn.Start(new() { AssetOverlay = rows.Folder });
        string skin = Texts.Get(Tables.Row<ZKSkinInfo>(Skin)!.Name);
        game.Open(UIFormId.ChallengeForm);
        Assert.Equal((skin, "+1"), (game.Text(Page, "0/Reward/Count"), game.Text(Page, "1/Reward/Count")));
        game.Choose(Page, "CloseBtn");

        game.Choose(nameof(HomeForm), "TaskBtn");
        game.Choose(nameof(SevenDayTaskForm), "ButtonChallenge");
        string pack = Texts.Get(Tables.Row<ZKGoodsInfo>(GemPack)!.LanguageId);
        Assert.Equal((skin, pack), (game.Text(Screen, "0/Reward/Count"), game.Text(Screen, "1/Reward/Count")));
    }

    [Fact]
    public void TheNoticeComesOnceOnCompletionAndSpeaksInMinutes()
    {
        using var game = LivedIn.Start();
        ZKPlayerDataManager.Instance.AddValue(Statistics.MatchSeconds, 599);
        Assert.False(game.IsOpen(Notice));
        ZKPlayerDataManager.Instance.AddValue(Statistics.MatchSeconds, 1);
        game.Wait(2);
        Assert.Equal(("Play for 10 minutes", "10/10"), (game.Text(Notice, "Name"), game.Text(Notice, "ProgressBg/Text")));
        game.UntilClosed(Notice, seconds: 0.6f);
        ZKPlayerDataManager.Instance.AddValue(Statistics.MatchSeconds, 1);
        Assert.False(game.IsOpen(Notice));
    }

    [Fact]
    public void ProgressOfItsOwnChainHoldsTheNoticeOpen()
    {
        using var rows = new ExtraRows("TaskSystemInfo", "9901||99|15|0|7202|9|[]|1|0|0|False|1|1");
        using var game = LivedIn.Start(new() { AssetOverlay = rows.Folder });
        ZKPlayerDataManager.Instance.AddValue(Statistics.Merges, 1);
        game.Wait(1);
        ZKPlayerDataManager.Instance.AddValue(Statistics.Merges, 1);
        ZKPlayerDataManager.Instance.AddValue(Statistics.Kills, 5);
        game.Wait(3.3f);
        Assert.Equal("2/9", game.Text(Notice, "ProgressBg/Text"));
        game.UntilClosed(Notice, seconds: 0.4f);
    }

    [Fact]
    public void APopUpThatOpensMovesTheNoticeOffItsTitleButNotItsTime()
    {
        using var game = LivedIn.Start();
        ZKPlayerDataManager.Instance.AddValue(Statistics.MatchSeconds, 600);
        game.Step();
        game.Open(UIFormId.StatisticsForm);
        game.Wait(0.8f);
        var title = game.Find(nameof(StatisticsForm), "Title").WorldRect;
        var plate = game.Find(Notice, "Bg").WorldRect;
        Assert.Equal("Play for 10 minutes", game.Text(Notice, "Name"));
        Assert.True(!plate.Overlaps(title) && Screen.Rect.Contains(plate), $"{plate}, {title}");

        game.UntilClosed(Notice, seconds: 1.8f);
        Assert.True(game.IsOpen(nameof(StatisticsForm)));
    }
}
