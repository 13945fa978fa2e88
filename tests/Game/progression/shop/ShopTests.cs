/*
 * Buys from the shop and promotion forms and checks balances, ownership, badges and the texts on
 * the cells. Gem balances are compared with the one read before the purchase, since a player
 * starts with some gems. Purchases open a reward form, which TakeReward clears before the test
 * goes on. Tests of unusual table rows start the game with an asset overlay that holds the changed
 * table.
 */
namespace Coilnest.Game.Tests;

public sealed class ShopTests
{
    private const string Form = nameof(ShopForm);
    private const string Home = nameof(HomeForm);
    private const string Gift = "ItemNode_Diamond/Node/Cell0/Button_Buy";
    private const string Nutrient = "ItemNode_Token/Node/Cell0/Button_Buy";

    [Fact]
    public void TheGiftIsFreeOnceADayAndThenTakesABreak()
    {
        using var game = LivedIn.Start();
        int before = CurrencyManager.GoldCount;
        // Each round starts one second after midnight and ends three seconds before the next. The
        // dot must therefore return with the new day and, once the gift is taken, stay out until
        // the day's end. Every day adds 30 gems, so day 8 stands at 240 above the start.
        for (int day = 1; day <= 8; day++)
        {
            game.SkipToMidnight(secondsAfter: 1);
            Assert.True(game.Shows(Home, "ShopButton/RedDot/Dot"));
            game.Choose(Home, "ShopButton");
            game.Choose(Form, Gift);
            game.TakeReward();
            game.Choose(Form, "CloseBtn");
            game.SkipToMidnight(secondsAfter: -3);
            Assert.False(game.Shows(Home, "ShopButton/RedDot/Dot"));
            Assert.Equal(before + 30 * day, CurrencyManager.GoldCount);
        }

        game.Choose(Home, "ShopButton");
        // It is still the eighth day and its free gift is gone, so the button carries the icon of
        // the break instead.
        Assert.True(game.Shows(Form, $"{Gift}/BtnLayout/BtnIcon"));
        game.Choose(Form, Gift);
        game.SitOutBreak();
        game.TakeReward();
        // The gift after the break is worth the same 30 gems: nine gifts make 270.
        Assert.Equal(before + 30 * 9, CurrencyManager.GoldCount);
    }

    [Fact]
    public void AnOpenShopOffersTheGiftAgainAtMidnight()
    {
        using var game = LivedIn.Start();
        game.Choose(Home, "ShopButton");
        game.Choose(Form, Gift);
        game.TakeReward();
        Assert.True(game.Shows(Form, $"{Gift}/BtnLayout/BtnIcon"));

        // The shop stays open across midnight, so it has to renew the cell by itself and not at
        // its next opening.
        game.SkipToMidnight(secondsAfter: 1);

        Assert.False(game.Shows(Form, $"{Gift}/BtnLayout/BtnIcon"));
    }

    /// <summary>
    /// The price is 50 gems. A player with exactly 50 ends at 0 and gains 15; one with 49 is one
    /// short, keeps them all and gains nothing.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 15)]
    [InlineData(49, 49, 0)]
    public void NutrientTakesItsPriceInGems(int gems, int gemsLeft, int gained)
    {
        using var game = LivedIn.Start();
        // Takes away the surplus so that exactly the wanted number is left, which needs a starting
        // balance of at least that many.
        CurrencyManager.MinusGold(CurrencyManager.GoldCount - gems);
        int before = CurrencyManager.NutrientCount;
        game.Choose(Home, "ShopButton");

        game.Choose(Form, Nutrient);
        // A refused purchase is answered with a message dialog, and a successful one opens none.
        Assert.Equal(gained == 0, game.IsOpen(nameof(MsgDialogForm)));
        // The reward is left untaken, so the balances below show that the purchase was stored
        // before its reward was closed.
        game.Restart();

        Assert.Equal((gemsLeft, before + gained), (CurrencyManager.GoldCount, CurrencyManager.NutrientCount));
    }

    [Fact]
    public void PacksAreOwnedBeforeTheirRewardIsClosed()
    {
        using var game = LivedIn.Start();
        int before = CurrencyManager.GoldCount;
        game.Choose(Home, "ShopButton");

        game.Choose(Form, "NoAdNode/Button_Buy");
        // Checked while the reward is still open: quitting at this point must not cost the player
        // the pack.
        Assert.True(GameEntry.Platform.GetBuyAdFree);
        Assert.False(game.Shows(Form, "NoAdNode"));
        game.TakeReward();

        game.Choose(Form, "PromotionNode/Button_Buy");
        // The skin is already worn and the 500 gems are already paid before the reward is taken.
        Assert.Equal((2012, before + 500), (SkinService.Instance.SnakeSkinData.mSkinId, CurrencyManager.GoldCount));
        Assert.False(game.Shows(Form, "PromotionNode"));
        game.TakeReward();

        game.Choose(Form, "CloseBtn");
        // The same amount as before the reward was taken, so closing it does not pay a second
        // time.
        Assert.Equal(before + 500, CurrencyManager.GoldCount);
        Assert.False(game.Shows(Home, "NoADBtn") || game.Shows(Home, "PromotionBtn"));
    }

    [Fact]
    public void AStorePurchaseIsLoggedWithItsPayType()
    {
        using var game = LivedIn.Start();
        // Turns logging on for the purchase lines that are looked for below.
        ZKDebug.EnableWhen(() => true);

        game.Choose(Home, "ShopButton");
        game.Choose(Form, "Cell1/Button_Buy");
        game.TakeReward();
        game.Choose(Form, "PromotionNode/Button_Buy");

        // The query runs anew in each assertion, so it sees the entries of both purchases.
        var lines = game.Logs.Select(entry => entry.Message);
        Assert.Contains(lines, line => line.Contains("[KD]---前端发起购买：3001 InApp"));
        Assert.Contains(lines, line => line.Contains("[KD]---前端发起购买：3101 InApp"));
    }

    /// <summary>
    /// Both forms can sell, and both are open when the purchase completes. Only the clicked one may
    /// pay: 500 gems from the offer or 100 from the shop's cell, once.
    /// </summary>
    [Theory]
    [InlineData(UIFormId.ShopForm, UIFormId.PromotionForm, "Button_Buy", 500)]
    [InlineData(UIFormId.PromotionForm, UIFormId.ShopForm, "Cell1/Button_Buy", 100)]
    public void WithShopAndOfferOpenOnlyTheClickedOneSells(UIFormId below, UIFormId above, string button, int gems)
    {
        using var game = LivedIn.Start();
        int before = CurrencyManager.GoldCount;
        game.Open(below);
        game.Open(above);

        game.Click($"{above}", button);
        game.TakeReward();

        Assert.Equal(before + gems, CurrencyManager.GoldCount);
        // The form below stays open in both rows. Of the clicked ones, the shop stays open and the
        // offer closes after its sale.
        Assert.Equal((true, above == UIFormId.ShopForm), (game.IsOpen($"{below}"), game.IsOpen($"{above}")));
        // One reward was taken above, so a second one here would mean that the other form had
        // answered too.
        Assert.False(game.IsOpen(nameof(RewardForm)));
    }

    [Fact]
    public void PricesAreWrittenAtEachOpening()
    {
        using var game = LivedIn.Start();
        game.Choose(Home, "ShopButton");
        game.Choose(Form, "CloseBtn");
        // Changed between two openings: a form that kept its texts from the first one would still
        // show the old price.
        GameEntry.Platform.GetPayData(3001)!.mPrice = "0.99";

        game.Choose(Home, "ShopButton");

        Assert.Equal(
            ["Free", "0.99", "50"],
            new[] { Gift, "Cell1/Button_Buy", Nutrient }.Select(cell => game.Text(Form, cell)));
    }

    /// <summary>
    /// A null text means that the node must be hidden, while an empty one means that its text is
    /// blank. The extra rows carry an empty goods list or a skin alone, fewer goods than the cell
    /// has places for.
    /// </summary>
    [Theory]
    [InlineData("ShopInfo", UIFormId.ShopForm, "ItemNode_Diamond/Node/Cell0/Des", "",
        "3000|Daily gems|0|1|0|[]", """3101|Skin only|1|3|0|[{"gid":12001,"nums":2012}]""")]
    [InlineData("ShopInfo", UIFormId.PromotionForm, "RewardNode/Reward_0", null,
        """3101|Skin only|1|3|0|[{"gid":12001,"nums":2012}]""")]
    [InlineData("SignInInfo", UIFormId.SignInForm, "SignInItemNode/Day1/RewardNode/Count", "", "1|Day 1|[]|0")]
    public void ARowWithFewerGoodsThanItsCellShowsWhatItHas(
        string table, UIFormId form, string node, string? text, params string[] rows)
    {
        using var overlay = new ExtraRows(table, rows);
        using var game = LivedIn.Start(new() { AssetOverlay = overlay.Folder });

        game.Open(form);

        if (text == null)
            Assert.False(game.Shows($"{form}", node));
        else
            Assert.Equal(text, game.Text($"{form}", node));
    }

    [Fact]
    public void CountsAreShownAsPlainNumbers()
    {
        using var game = LivedIn.Start();
        game.Open(UIFormId.ShopForm);
        // The bare numbers, without a sign or a multiplier. 30 and 15 are what the gift and
        // nutrient tests gain from these same cells.
        Assert.Equal(
            ["30", "15", "3", "500"],
            new[] { "ItemNode_Diamond/Node/Cell0/Des", "ItemNode_Token/Node/Cell0/Des", "ItemNode_Item/Node/Cell0/Des",
                "Reward_0/Text" }.Select(cell => game.Text(Form, cell)));
        game.Choose(Form, "CloseBtn");

        game.Open(UIFormId.SignInForm);
        Assert.Equal("50", game.Text(nameof(SignInForm), "RewardNode/Count"));
    }

    [Fact]
    public void CellsThatTheTablesHaveNoRowForAreLeftOut()
    {
        using var overlay = new AssetOverlay();
        // Without compares the id together with the tabs around it, so leaving out 7 would not
        // drop a row 70.
        overlay.WriteTable("ShopInfo", Without("ShopInfo", 3005));
        overlay.WriteTable("SignInInfo", Without("SignInInfo", 7));
        using var game = LivedIn.Start(new() { AssetOverlay = overlay.Folder });

        game.Open(UIFormId.ShopForm);
        Assert.False(game.Shows(Form, "ItemNode_Diamond/Node/Cell5"));
        // The neighbour is checked too, so that an empty or unloaded list cannot pass for one
        // missing cell.
        Assert.True(game.Shows(Form, "ItemNode_Diamond/Node/Cell4"));
        game.Choose(Form, "CloseBtn");

        game.Open(UIFormId.SignInForm);
        // The sign-in form looks up a day without a row as well, and its count must read as blank.
        Assert.Equal("", game.Text(nameof(SignInForm), "Day7/RewardNode/Count"));
        Assert.Equal("50", game.Text(nameof(SignInForm), "Day1/RewardNode/Count"));
    }

    /// <summary>A shipped table without one of its rows.</summary>
    private static string Without(string table, int id) => string.Join('\n', ShippedContent.TableText(table)
        .Split('\n').Where(line => !line.StartsWith($"\t{id}\t", StringComparison.Ordinal)));
}
