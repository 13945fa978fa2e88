/*
 * Opens the detail form on the default skin of a lived-in game, then claims mastery rewards, pages
 * through the skins and equips one. Outcomes are read from the form's nodes, the currencies and
 * the stored record.
 */
namespace Coilnest.Game.Tests;

/// <summary>The skin detail and its mastery rewards.</summary>
public sealed class SkinDetailTests : IDisposable
{
    private const string Detail = nameof(SkinDetailForm);

    private readonly Driver _game = LivedIn.Start();

    private static SnakeSkinData Record => SkinService.Instance.SnakeSkinData;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ReachedRewardsAreClaimedOnceAndThePortraitIsOwned()
    {
        // This is enough for the first three rewards but not for the one that asks for level 20.
        SkinService.Instance.AddSkinExp(125);
        var (gems, nutrient) = (CurrencyManager.GoldCount, CurrencyManager.NutrientCount);
        Open();
        for (int slot = 0; slot < 3; slot++)
        {
            _game.ClickAndSettle(Detail, $"Reward{slot}");
            _game.Click(nameof(RewardForm), "OnButtonDefine");
            _game.Wait(3);
            Assert.True(_game.Shows(Detail, $"Reward{slot}/FinishMark"));
        }

        // Claims must outlast the restart. Pressing the slots again may open no reward form, so
        // the totals below still hold one payment of 150 gems and 3 nutrient.
        _game.Restart();
        Open();
        for (int slot = 0; slot < SkinMastery.RewardCount; slot++)
            _game.ClickAndSettle(Detail, $"Reward{slot}");

        Assert.False(_game.IsOpen(nameof(RewardForm)));
        Assert.Contains(_game.Texts(nameof(MsgDialogForm)), line => line.Text == Texts.Get("NeedSkinLevel", 20));
        Assert.Equal((gems + 150, nutrient + 3), (CurrencyManager.GoldCount, CurrencyManager.NutrientCount));
        // The portrait is owned once and has also been put on.
        Assert.Equal([0, 1], Record.mIconList);
        Assert.Equal(1, Record.mIconId);
    }

    [Fact]
    public void TheArrowsWrapAroundAndOnlyAnOwnedSkinCanBeEquipped()
    {
        Open();
        Assert.False(_game.Shows(Detail, "UseButton"));

        // Going back from the first skin wraps to 2016, which is not owned and so shows a hint in
        // place of the use button. Two steps forward wrap to the first skin again and on to skin
        // 2.
        _game.Click(Detail, "LastButton");
        Assert.Equal(2016, _game.Form<SkinDetailForm>().Info.Id);
        Assert.Equal((true, false), (_game.Shows(Detail, "Hint"), _game.Shows(Detail, "UseButton")));

        _game.Click(Detail, "NextButton");
        _game.Click(Detail, "NextButton");
        _game.ClickAndSettle(Detail, "UseButton");
        Assert.Equal((2, false), (Record.mSkinId, _game.IsOpen(Detail)));
    }

    private void Open() => _game.Open(UIFormId.SkinDetailForm, new AwardFlyData(SkinIds.Default, CanFlyAni: true));
}
