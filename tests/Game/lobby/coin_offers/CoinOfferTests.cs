/*
 * Plays through the lobby's offers of coins, bursts, egg rains, offline income and levels on a
 * game with a lived-in save. A test sets the economy's data directly, opens an offer through the
 * lobby or by its form id, and pays with Pay, which also waits for the form to close. Balances are
 * then compared with figures worked out from the tables or from values read beforehand. Those
 * values must be read before the payment, since game and services are shared within the test.
 */
namespace Coilnest.Game.Tests;

public sealed class CoinOfferTests : IDisposable
{
    private readonly Driver _game = LivedIn.Start();

    private static MergeService Economy => MergeService.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ShortOfCoinsThePlayerGetsFivePacksAndThenAMatch()
    {
        const string Form = nameof(NeedTokenForm);
        // Four of the five packs are taken, so one more is to be had.
        Economy.Data.AdBuyTokenCount = 4;
        BuyWithoutCoins();
        Assert.False(_game.Shows(Form, "PlayButton"));
        Pay(Form, "AdButton");
        // The balance was emptied first, so it now consists of the pack alone. Both sides are
        // compared as displayed, which hides differences too small to show.
        Assert.Equal((Economy.GetIncome() * 7200).Show(), Economy.GetToken().Show());

        // The fifth pack is used up, so the form now offers a match in place of an advert.
        BuyWithoutCoins();
        Assert.False(_game.Shows(Form, "AdButton"));
        _game.Click(Form, "PlayButton");
        _game.Until(nameof(BattleForm));
        Assert.False(_game.IsOpen(Form));

        void BuyWithoutCoins()
        {
            // Emptied just before the click, because it is the shortage that brings up the form.
            Economy.Data.Token = BigNum.zero;
            _game.Click(nameof(HomeForm), "BuyButton");
            _game.Wait(0.3f);
        }
    }

    [Fact]
    public void TheShopsHeaderFollowsTheNutrientButWritesTheCoinsOnlyAsItOpens()
    {
        _game.Open(UIFormId.MergeShopForm);
        // Kept from the opening, to show below that added coins do not change it.
        string coins = _game.Text(nameof(MergeShopForm), "GoldNode/Text");
        Economy.AddToken(1e9);
        CurrencyManager.PlusNutrient(7);
        _game.Step(2);

        Assert.Equal(coins, _game.Text(nameof(MergeShopForm), "GoldNode/Text"));
        Assert.Equal($"{CurrencyManager.NutrientCount}", _game.Text(nameof(MergeShopForm), "TokenNode/Text"));
    }

    /// <summary>
    /// While packs are left, declining one makes the finger point; after five it stays hidden.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void DecliningACoinPackPointsAtTheNextMatchAtOnce(int packsTaken, bool points)
    {
        Economy.Data.AdBuyTokenCount = packsTaken;
        Economy.Data.Token = BigNum.zero;
        _game.Click(nameof(HomeForm), "BuyButton");
        _game.Wait(0.3f);
        _game.Click(nameof(NeedTokenForm), "CloseBtn");
        _game.Wait(1);
        Assert.Equal(points, _game.Shows(nameof(HomeForm), "FingerNode"));
    }

    [Fact]
    public void PaidBurstsAddUpAndLeaveTheQueueFree()
    {
        int gems = CurrencyManager.GoldCount;
        _game.Click(nameof(HomeForm), "BurstBtn");
        // The first burst starts at the click, without a form to pay in.
        long freeEnd = Economy.Data.BurstEndTime;
        foreach (string button in new[] { "DiamondButton", "AdButton" })
        {
            _game.Click(nameof(HomeForm), "BurstBtn");
            _game.Wait(0.3f);
            Pay(nameof(MergeBurstForm), button);
        }
        // The two paid bursts add 240 seconds to the end of the free one. The 200 gems are the
        // price of the gem purchase, as the advert costs none.
        Assert.Equal((freeEnd + 240_000, gems - 200), (Economy.Data.BurstEndTime, CurrencyManager.GoldCount));
    }

    [Fact]
    public void WithoutGemsAnOfferOpensTheShopAndStays()
    {
        // Leaves 199 gems, one short of the price.
        CurrencyManager.MinusGold(CurrencyManager.GoldCount - 199);
        _game.Open(UIFormId.MergeBurstForm);
        _game.Click(nameof(MergeBurstForm), "DiamondButton");
        _game.Wait(0.5f);
        Assert.True(_game.IsOpen("ShopForm") && _game.IsOpen(nameof(MergeBurstForm)));
        // The refused purchase must not have started a burst.
        Assert.False(Economy.IsBurst());
    }

    [Theory]
    [InlineData(2, 30_000)]
    [InlineData(4, 60_000)]
    public void TheLastEggRainIsTwiceAsLong(int state, int millis)
    {
        _game.Open(UIFormId.MergeEggRainForm, state);
        Pay(nameof(MergeEggRainForm), "DiamondButton");
        // Measured from the last egg drop and not from the present, so time spent in paying does
        // not matter.
        Assert.Equal(millis, Economy.Data.EggRainEndTime - Economy.Data.LastDropEggTime);
    }

    [Fact]
    public void AnEggRainIsOfferedTwiceMoreAndThenNoLonger()
    {
        const string Form = nameof(MergeEggRainForm);
        var rain = _game.Form<HomeForm>().Node.Find("MergeNode/EggRainEffectNode/OnGoingEffect");
        // Enough for all three rains, so that no purchase fails for want of gems.
        CurrencyManager.PlusGold(3 * MergeOfferForm.GemPrice);
        _game.Open(UIFormId.MergeEggRainForm, 0);
        // Two rains of 30 seconds and a last one of 60. Skipping a rain's length ends it and
        // brings up the next offer, whose text names the new length.
        foreach (int seconds in new[] { 30, 30, 60 })
        {
            Assert.Equal(Texts.Get("EggRainDes_1", seconds), _game.Text(Form, "Name"));
            Pay(Form, "DiamondButton");
            _game.Wait(3);
            Assert.True(rain.Active);
            _game.Skip(seconds);
            _game.Wait(0.5f);
        }

        // After the third rain neither an offer nor the effect may remain.
        Assert.False(_game.IsOpen(Form) || rain.Active);
    }

    [Theory]
    [InlineData("GetButton", 1)]
    [InlineData("DiamondButton", 3)]
    [InlineData("AdButton", 3)]
    public void OfflineIncomeIsPaidOnceOrThreefold(string button, int factor)
    {
        // Three hours away are enough for the form to report the income as full.
        Economy.Data.OfflineTime = ZKTimeUtils.CurrentTimeMillis() - 3 * TimeSpan.MillisecondsPerHour;
        // Worked out before the form pays, as the figure to compare with.
        var income = Economy.CheckOfflineIncome();
        // Emptied so that the final balance is the payment alone.
        Economy.Data.Token = BigNum.zero;
        Economy.CheckOfflineIncomeForm();
        _game.Wait(0.5f);
        Assert.Contains(Texts.Get("OfflineFull"), _game.Text(nameof(MergeOfflineForm), "Name"));
        Pay(nameof(MergeOfflineForm), button);
        Assert.Equal((income * factor).Show(), Economy.GetToken().Show());
    }

    [Theory]
    [InlineData(1, "NextButton", 1)]
    [InlineData(5, "AdButton", 4)]
    public void ANewLevelPaysTheGemsOfTheRecordedLevel(int level, string button, int factor)
    {
        Economy.Data.MergeLevel = level;
        // Levels count from 1 and rows from 0, hence level - 1. The expected total is fixed before
        // the form opens.
        int gems = CurrencyManager.GoldCount + Tables.All<ZKMergeInfo>()[level - 1].UpgradeReward * factor;
        _game.Open(UIFormId.MergeUpgradeForm, MergeService.NewLevel);
        // The advert is offered from level 3 on, so it is missing at level 1 and present at 5.
        Assert.Equal(level > 2, _game.Shows(nameof(MergeUpgradeForm), "AdButton"));
        Pay(nameof(MergeUpgradeForm), button);
        Assert.Equal(gems, CurrencyManager.GoldCount);
    }

    [Fact]
    public void ALuckyUpgradeAddsTwoLevels()
    {
        _game.Open(UIFormId.MergeEvolutionForm, Economy.GetCellData(0));
        Pay(nameof(MergeEvolutionForm), "AdButton");
        // The 3 depends on what the lived-in save holds in cell 0.
        Assert.Equal(3, Economy.GetCellData(0).Id);
    }

    [Fact]
    public void TheMergeShopDiscountsOnlyTheFirstPurchase()
    {
        const string Form = nameof(MergeShopForm);
        Economy.Data.MergeLevel = 9;
        // Index 6 is the seventh row, which matches the button path "6/BuyButton" and the id 7
        // expected below.
        int price = Tables.All<ZKMergeInfo>()[6].DiamondPrice;
        // A fifth off, rounded up: a price of 13 would give 10.4 and cost 11.
        int gems = CurrencyManager.GoldCount - (int)Math.Ceiling(0.8m * price);
        _game.Open(UIFormId.MergeShopForm);
        _game.Click(Form, "6/BuyButton");
        _game.Step(2);

        Assert.Equal((7, gems), (Economy.GetCellData(1).Id, CurrencyManager.GoldCount));
        // After the purchase the same item shows its full price and no discount mark.
        Assert.Equal(
            ($"{price}", false), (_game.Text(Form, "6/BuyButton/Price"), _game.Shows(Form, "6/BuyButton/Discount")));
        Assert.Equal(((BigNum)gems).Show(), _game.Text(Form, "DiamondNode"));
        // The next item cannot be bought yet at merge level 9.
        Assert.False(_game.Shows(Form, "7/BuyButton"));
    }

    /// <summary>
    /// Clicks the button, sits out the break if it was an advert, and waits for the form to close,
    /// so that the reward can be checked straight afterwards.
    /// </summary>
    private void Pay(string form, string button)
    {
        _game.Click(form, button);
        if (button == "AdButton")
            _game.SitOutBreak();
        _game.UntilClosed(form, 1);
    }
}
