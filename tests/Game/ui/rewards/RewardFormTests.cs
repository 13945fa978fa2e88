/*
 * Checks that a reward is granted exactly once, however its pop-up ends: claimed, doubled by a
 * break, closed early or cut off by quitting. Open shows a standard reward of 100 and 50 gems and
 * one skin, and AssertOutcome compares the gems gained, the closings reported to the callback and
 * the skin's count. The remaining tests cover the plain pop-up, which sums its goods into cards,
 * and the look of a single cell.
 */
namespace Coilnest.Game.Tests;

public sealed class RewardFormTests : IDisposable
{
    private const string Form = nameof(RewardForm);
    private const int NewSkin = 10;

    /// <summary>
    /// xUnit builds a new instance for each case, so each has a game of its own. Initializers run
    /// in the order written, which has the game up before its gems are counted below.
    /// </summary>
    private readonly Driver _game = LivedIn.Start();
    private readonly List<int> _closings = [];
    private readonly int _gemsBefore = CurrencyManager.GoldCount;

    private int GemsGained => CurrencyManager.GoldCount - _gemsBefore;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, "OnButtonDefine")]
    [InlineData(true, "OnButtonDefine")]
    [InlineData(false, "OnButtonClose")]
    public void AClaimGrantsWhatIsShownOnce(bool quickAdd, string button)
    {
        Open(showDouble: button == "OnButtonClose", quickAdd);
        Assert.Equal(["+150", "Gems", Texts.Get(Tables.Row<ZKSkinInfo>(NewSkin)!.Name)], CardTexts(Form));
        Assert.Equal(quickAdd ? 150 : 0, GemsGained);

        // Keeps the spot and not the button, so the second tap lands in the same place whatever
        // the first has set going.
        var place = Driver.Flip(_game.Find(Form, button).WorldRect.Center);
        _game.Wait(1.5f);
        _game.Tap(place);
        _game.Tap(place);
        _game.UntilClosed(Form);

        AssertOutcome(150, RewardClose.Normal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABreakDoublesTheCountsButNotASkinsId(bool quickAdd)
    {
        Open(showDouble: true, quickAdd);
        _game.Wait(1.5f);

        _game.Click(Form, "OnButtonAd");
        FinishBreak();

        AssertOutcome(300, RewardClose.Ad);
        // The 10 of the skin is an id and not a count: doubled along with the gems, it would
        // unlock skin 20.
        Assert.False(SkinService.Instance.HasSkinById(2 * NewSkin));
    }

    [Fact]
    public void ABreakThatEndsAfterItsPopUpGrantsNothingNorTouchesTheNext()
    {
        Open(showDouble: true);
        _game.Click(Form, "OnButtonAd");
        _game.Form<RewardForm>().Close();
        _game.Step(2);
        GameEntry.UI.OpenUIForm(UIFormId.RewardForm, new RewardData(GoodsSources.Task, [new(PropType.Diamond, 7)]));

        FinishBreak();

        // Closing has already granted the plain 150. The late break neither doubles that nor
        // claims the 7 gems of the second pop-up, which stays open.
        AssertOutcome(150, RewardClose.Normal);
        Assert.True(_game.IsOpen(Form));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingGrantsAnOpenRewardOnce(bool isClaimed)
    {
        Open(showDouble: false);
        if (isClaimed)
            _game.Click(Form, "OnButtonDefine");

        _game.Restart();

        AssertOutcome(150, RewardClose.Normal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingLosesNeitherAStackedRewardNorAQueuedOneNorCoins(bool isBehindAnotherForm)
    {
        if (isBehindAnotherForm)
            UIManager.Instance.TryAddFormId(UIFormId.GradeForm, null, show: true, PopUpPriority.Usual);
        // Each of the four rewards brings 1500 of SecondIncome, hence 6000 times the income on top
        // of what is there.
        var coins = MergeService.Instance.GetToken() + MergeService.Instance.GetIncome(ignoreBurst: true) * 6000;
        for (int i = 0; i < 3; i++)
            UIManager.Instance.TryAddFormId(
                UIFormId.RewardForm, Reward(), show: true, PopUpPriority.Reward, removeSame: false);
        // Opened directly, past the queue that holds the other three, so that four gems are due in
        // all.
        _game.Open(UIFormId.RewardForm, Reward());

        _game.Restart();

        Assert.Equal(4, GemsGained);
        Assert.True(MergeService.Instance.GetToken() >= coins);

        static RewardData Reward() => new(GoodsSources.Task, [new(PropType.Diamond, 1), new(PropType.SecondIncome, 1500)]);
    }

    [Fact]
    public void ThePlainPopUpSumsCountsButNotSkins()
    {
        // The gems sum to 120 on one card and the skins keep a card each, three in all. Were the
        // skins summed too, 10 and 12 would make 22, which is why that id is checked below.
        GoodsData[] goods = [new(PropType.Diamond, 50), new(PropType.UnlockSkin, NewSkin), new(PropType.Diamond, 70), new(PropType.UnlockSkin, 12)];
        _game.Open(UIFormId.CurrencyRewardForm, new RewardData(GoodsSources.Task, goods));
        Assert.Equal(3, _game.Find(nameof(CurrencyRewardForm), "Grid/Grid1").Children.Count);

        _game.Tap(Screen.Center);
        _game.Tap(Screen.Center);
        _game.UntilClosed(nameof(CurrencyRewardForm));

        Assert.Equal(120, GemsGained);
        Assert.Equal([true, true, false], ((int[])[NewSkin, 12, 22]).Select(SkinService.Instance.HasSkinById));
    }

    [Fact]
    public void ThePlainPopUpDealsMoreThanFiveSumsToTwoRowsInTurns()
    {
        int[] ids = [PropType.Diamond, PropType.GetNutrient, PropType.Mobility, PropType.Accelerate, PropType.Magnet, PropType.Multiplier];
        var names = ids.Select(id => GoodsLook.Of(new(id, 1)).Name).ToArray();

        GoodsData[] goods = [.. ids.Select(id => new GoodsData(id, 1))];
        _game.Open(UIFormId.CurrencyRewardForm, new RewardData(GoodsSources.Task, goods));

        // Six kinds are dealt in turns: indices 0, 2 and 4 go to the first row, 1, 3 and 5 to the
        // second.
        Assert.Equal([names[0], names[2], names[4]], NamesIn("Grid1"));
        Assert.Equal([names[1], names[3], names[5]], NamesIn("Grid2"));

        IEnumerable<string> NamesIn(string row) => _game.Find(nameof(CurrencyRewardForm), $"Grid/{row}").Children
            .Where(card => card.Active).Select(card => card.Find<Text>("Text_Name").Value);
    }

    /// <summary>
    /// The first two ids show as other goods: three of 14002 read +300, and 14011 appears as a
    /// portrait. Skin 999 falls back to a general picture, and id 4 leaves the icon empty.
    /// </summary>
    [Theory]
    [InlineData(14002, 3, "Common/ui_Com_diamonds_2", "+300")]
    [InlineData(14011, 1, "Common_Portrait/portrait_2014", "")]
    [InlineData(PropType.UnlockIcon, 7, "Common_Portrait/portrait_7", "New portrait")]
    [InlineData(PropType.UnlockSkin, 999, "Icons/snake", "")]
    [InlineData(4, 1, null, "")]
    public void ACellShowsWhatThePlayerReallyGets(int id, int count, string? icon, string text)
    {
        var cell = Kit.RewardCell("Cell");

        cell.ShowGoods(new(id, count));

        Assert.Equal((icon, text), (cell.Find<Image>("Icon").Picture?.Name, cell.Find<Text>("Count").Value));
    }

    private void Open(bool showDouble, bool quickAdd = false) => _game.Open(UIFormId.RewardForm, new RewardData(
        GoodsSources.Task, [new(PropType.Diamond, 100), new(PropType.UnlockSkin, NewSkin), new(PropType.Diamond, 50)],
        showDouble, callBack: _closings.Add, quickAdd: quickAdd));

    private IEnumerable<string> CardTexts(string form) =>
        _game.Texts(form).Where(text => text.Path.Contains("Grid/")).Select(text => text.Text);

    private void FinishBreak()
    {
        // The collect button is clicked after the break has run its time, and the last wait lets
        // the result reach the pop-up.
        _game.Wait(5.5f);
        _game.Click(nameof(RewardBreak), RewardBreak.CollectButton);
        _game.Wait(0.5f);
    }

    private void AssertOutcome(int gems, RewardClose closing)
    {
        Assert.Equal(gems, GemsGained);
        Assert.Equal([(int)closing], _closings);
        // A count shows a second grant, which merely owning the skin would hide.
        Assert.Equal(1, SkinService.Instance.SnakeSkinData.mSkinCountDic[NewSkin]);
    }
}
