namespace Coilnest.Game.Tests;

public sealed class LevelPassTests
{
    private const string Form = nameof(LevelPassForm);
    private const string Home = nameof(HomeForm);
    private const string Dot = "Button_Player/RedDot/Dot";

    [Fact]
    public void EachReachedLevelPaysOnceAndThenTheBadgeClears()
    {
        using var game = LivedIn.Start();
        for (int row = 0; row < 6; row++)
        {
            Assert.True(game.Shows(Home, Dot));
            game.Choose(Home, "Button_Player");
            game.Choose(Form, row % 2 == 0 ? Card(row) : $"{Card(row)}/GetMark/Button");
            game.TakeReward();
            Assert.True(game.Shows(Form, $"{Card(row)}/FinishMark"));
            game.Choose(Form, Card(row));
            Assert.False(game.IsOpen(nameof(RewardForm)));
            game.Choose(Form, "CloseBtn");
        }

        Assert.False(game.Shows(Home, Dot));
        game.Restart();
        Assert.Equal([1, 2, 3, 4, 5, 6], PlayerService.Instance.UserData.ReceivedLevelReward);
    }

    [Fact]
    public void OpensAtTheAskedLevelWhoseLockedRewardNamesIt()
    {
        using var game = LivedIn.Start();
        game.Open(UIFormId.LevelPassForm, 25);
        game.Choose(Form, Card(24));
        Assert.Contains(game.Texts(nameof(MsgDialogForm)), line => line.Text == "Reach level 25 to claim this.");
        Assert.False(game.IsOpen(nameof(RewardForm)));
        // Merge level 0 has no snake: the first one stands there in grey.
        Assert.True(game.Shows(Form, "MergeCellItem/Icon") && game.Find(Form, "MergeCellItem/Icon").Grey);
        Assert.Equal(("25", "0"), (game.Text(Form, $"{Card(24)}/Limit/Text"), game.Text(Form, "MergeCellItem/Text")));
    }

    [Fact]
    public void EveryRowButTheLastHasBothBarsOnToTheNextAndMergeLevelsThatNoRowNamesAreReached()
    {
        using var game = LivedIn.Start();
        game.Open(UIFormId.LevelPassForm, 1);
        Assert.True(game.Shows(Form, "0/MergeSlider") && game.Shows(Form, "0/LevelSlider"));
        Assert.All([0, 1], row => Assert.Equal(1, game.Find(Form, $"{row}/MergeSlider").Get<Slider>().Value));
    }

    /// <summary>A row of level 51, after the fifty shipped ones, whose second reward waits for its main one.</summary>
    [Theory]
    [InlineData(1, 1, 50, "Reach level 51 to claim this.")]
    [InlineData(1, 0, 50, null)]
    [InlineData(2, 1, 50, "Reach merge level 1 to claim this.")]
    [InlineData(2, 1, 51, null)]
    public void AWaitingRewardNamesWhatTheMainOneNeedsUntilItsOwnIsReached(
        int type, int mergeLevel, int playerLevel, string? tip)
    {
        using var rows = new ExtraRows("LevelInfo", $"51||99999|5|5|{type}|14001|{mergeLevel}|14002|51|51");
        using var game = LivedIn.Start(new() { AssetOverlay = rows.Folder });
        PlayerService.Instance.UserData.PlayerLevel = playerLevel;
        game.Open(UIFormId.LevelPassForm, 51);
        bool isMergeSecond = type == 1;
        Assert.False(game.Shows(Form, isMergeSecond ? "50/Plate/Rewards/Merge/MergeRewardItem" : Card(50)));

        var row = game.Form<LevelPassForm>().GetItem(game.Find(Form, "Content/50"));
        if (isMergeSecond)
            row.OnClickMergeReward();
        else
            row.OnClickLevelReward();
        game.Wait(0.35f);

        Assert.False(game.IsOpen(nameof(RewardForm)));
        Assert.Equal(tip != null, game.IsOpen(nameof(MsgDialogForm)));
        if (tip != null)
            Assert.Contains(game.Texts(nameof(MsgDialogForm)), line => line.Text == tip);
    }

    [Fact]
    public void TheSecondRewardAppearsOnceTheMainOneIsClaimed()
    {
        const string Second = "50/Plate/Rewards/Merge/MergeRewardItem";
        using var rows = new ExtraRows("LevelInfo", "51||99999|5|5|1|14001|0|14002|51|51");
        using var game = LivedIn.Start(new() { AssetOverlay = rows.Folder });
        PlayerService.Instance.UserData.PlayerLevel = 51;
        game.Open(UIFormId.LevelPassForm, 51);
        Assert.False(game.Shows(Form, Second));
        game.Choose(Form, Card(50));
        game.TakeReward();
        game.Wait(0.5f);
        game.Choose(Form, Second);
        game.TakeReward();
        Assert.Equal([51], PlayerService.Instance.UserData.ReceivedMergeReward);
    }

    [Fact]
    public void ARewardWithoutGoodsOffersNoDouble()
    {
        using var rows = new ExtraRows("GoodsInfo", "14001||4|Common/ui_Com_diamonds_1|goods_gems_50|[]");
        using var game = LivedIn.Start(new() { AssetOverlay = rows.Folder });
        game.Choose(Home, "Button_Player");
        game.Choose(Form, Card(0));
        game.Until(nameof(RewardForm), seconds: 1);
        Assert.False(game.Shows(nameof(RewardForm), "OnButtonAd"));
        game.TakeReward();
        Assert.Equal([1], PlayerService.Instance.UserData.ReceivedLevelReward);
    }

    private static string Card(int row) => $"{row}/Plate/Rewards/Level/LevelRewardItem";
}
