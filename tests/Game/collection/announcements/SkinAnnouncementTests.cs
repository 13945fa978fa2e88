/*
 * Opens the skin pop-ups in a driven game and checks what they show and how they close, then
 * checks the upgrade cell without opening a form. The unlock tests write the scores into the task
 * service first, because the form counts up from what it finds there. xUnit makes a new instance
 * for each test case, so each gets its own game and disposes of it.
 */
namespace Coilnest.Game.Tests;

/// <summary>The pop-ups that present one skin, and the upgrade cell.</summary>
public sealed class SkinAnnouncementTests : IDisposable
{
    private const string Unlock = nameof(UnlockSkinForm);

    private readonly Driver _game = Driver.Start();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(UIFormId.TryUseForm, "Button_Later")]
    [InlineData(UIFormId.RewardSkinForm, "Btn_Close")]
    [InlineData(UIFormId.SnakeShowForm, "OnButtonDefine")]
    public void EachShowsTheSkinOfItsLatestOpening(UIFormId form, string closeButton)
    {
        // Two skins go through the same form in turn, so a form that kept its first content fails
        // on the second pass.
        foreach (var (id, name) in new[] { (22, "Bamboo"), (40, "Phoenix") })
        {
            _game.Open(form, id);
            Assert.Equal(name, _game.Text($"{form}", "Card/Name"));
            _game.ClickAndSettle($"{form}", closeButton);
            Assert.False(_game.IsOpen($"{form}"));
        }
    }

    [Fact]
    public void ProgressShortOfTheTargetCountsUpAndClosesByItself()
    {
        // 30 of 200 shows as 15%, and counting up to 60 ends at 30%.
        var data = TaskService.Instance.UnlockSkinData;
        (data.CurrScore, data.NextScore, data.TargetScore) = (30, 60, 200);

        _game.Open(UIFormId.UnlockSkinForm);
        var skin = SkinService.Instance.GetSkinInfoById(data.SkinId)!;
        Assert.Equal(Texts.Get(skin.Name), _game.Text(Unlock, "Plate/Name"));
        Assert.Equal(("15%", false), (_game.Text(Unlock, "Text_Slider"), _game.Shows(Unlock, "Btn_Close")));
        _game.Wait(2.4f);
        Assert.Equal(("30%", 60), (_game.Text(Unlock, "Text_Slider"), data.CurrScore));
        _game.UntilClosed(Unlock, 0.5f);
    }

    [Theory]
    [InlineData(200)]
    [InlineData(0)]
    public void AReachedTargetWaitsForThePlayerAndStartsOver(int target)
    {
        // A score of 200 meets a target of 200, and a target of 0 must count as reached too.
        var data = TaskService.Instance.UnlockSkinData;
        (data.CurrScore, data.NextScore, data.TargetScore) = (30, 200, target);

        _game.Open(UIFormId.UnlockSkinForm);
        // An unreached target closes its form within 2.9 seconds, so a form that can still be
        // clicked after 4 has waited for the player.
        _game.Wait(4);
        _game.ClickAndSettle(Unlock, "Btn_Close");

        Assert.Equal((0, 0), (data.CurrScore, data.NextScore));
    }

    [Theory]
    [InlineData(1, "Lv1", "Button_Upgrade")]
    [InlineData(9, "Lv9", "Button_Ad")]
    [InlineData(12, "Lv10", null)]
    public void TheUpgradeCellOffersWhatThePurseAllows(int level, string caption, string? button)
    {
        // Adding the difference sets the purse to 150 whatever it held. That pays for the upgrade
        // at level 1 but not at level 9, where the ad button stands in.
        CurrencyManager.PlusGold(150 - CurrencyManager.GoldCount);
        var cell = UpgradeItem.BuildCell("Cell");

        new UpgradeItem(cell).SetData(new TalentItemData { ID = Props.Vision, Level = level });

        Assert.Equal("Keen Eyes", cell.Find<Text>("Text_Name").Value);
        Assert.Equal(caption, cell.Find<Text>("Text_Level").Value);
        Assert.Equal(Math.Min(level, 10), cell.Find("Grid").Children.Count(pip => pip.Find("Mask").Active));
        // SingleOrDefault throws on two matches, so this also proves that no second button is
        // active; null stands for none, as past level 10.
        Assert.Equal(button, cell.Children.SingleOrDefault(child => child.Active && child.TryGet<Button>() != null)?.Name);
        Assert.Matches("^x[0-9]+$", cell.Find<Text>("Button_Upgrade/BtnLayout/Text_Number").Value);
    }
}
