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
    public void EveryRowButTheLastHasBothBarsOnToTheNext()
    {
        using var game = LivedIn.Start();
        game.Open(UIFormId.LevelPassForm, 1);
        Assert.True(game.Shows(Form, "0/MergeSlider") && game.Shows(Form, "0/LevelSlider"));
        Assert.Equal(0, game.Find(Form, "0/MergeSlider").Get<Slider>().Value);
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
