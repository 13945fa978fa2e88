namespace Coilnest.Game.Tests;

public sealed class InformationTests
{
    [Fact]
    public void RowsFollowTheRulesText()
    {
        using var game = Driver.Start();
        Assert.Equal(["十分抱歉", "数据错误"], Show(game, UIFormId.None));
        Assert.Equal(["1st place", "+100"], Show(game, UIFormId.RankForm)[..2]);

        GameEntry.Localization.RemoveAllRawStrings();
        LocalizationJsonHelper.ParseData(
            GameEntry.Localization, """[{"Language": "English", "1115": "Rules", "4048": "Heading#a|b|c"}]""", null);
        Assert.Equal(["a", "b"], Show(game, UIFormId.RankForm));
    }

    [Fact]
    public void ItsBackdropKeepsTheWheelFromTheListBehind()
    {
        using var game = LivedIn.Start();
        game.Choose(nameof(HomeForm), "RankingBtn");
        var list = game.Find(nameof(RankForm), "SameRank").GetBelow<ScrollView>();
        var rect = list.Node.WorldRect;
        var beside = Driver.Flip(new(rect.Max.X - 60, rect.Center.Y));

        game.Choose(nameof(RankForm), "Button_Info");
        game.Move(beside);
        game.Input.TurnWheel(-5);
        game.Wait(1);
        Assert.Equal(0, list.Offset);

        game.Choose(nameof(InformationForm), "CloseBtn");
        game.Move(beside);
        game.Input.TurnWheel(-5);
        game.Wait(1);
        Assert.True(list.Offset > 0);
    }

    private static string[] Show(Driver game, UIFormId opener)
    {
        game.Open(UIFormId.InformationForm, opener);
        string[] rows = [.. game.Texts(nameof(InformationForm))
            .Where(text => text.Path.Contains("Content/")).Select(text => text.Text)];
        game.Choose(nameof(InformationForm), "CloseBtn");
        return rows;
    }
}
