/*
 * Plays the lucky wheel through its form as a player would and checks the prizes, the charges and
 * the badge on the home button. Each test starts a game with LivedIn, presses named buttons, then
 * compares texts on screen, the gem count and the stored spin counter. Where the prizes matter,
 * Weights or ExtraRows puts the test's own LuckyWheelInfo rows into an asset overlay. That folder
 * must exist before the game starts and outlast it, so it is declared first and, with using,
 * disposed last.
 */
namespace Coilnest.Game.Tests;

public sealed class LuckyWheelTests
{
    private const string Form = nameof(TurnTableForm);
    private const string Home = nameof(HomeForm);
    private const int WheelSkin = 9;

    /// <summary>
    /// A counter not stored yet reads as 10, and the spin made at 0 is the one with the certain
    /// prize.
    /// </summary>
    private static int SpinsLeft => GameEntry.Setting.GetInt(SettingKeys.TurnTableSpinsTime, 10);

    [Fact]
    public void ThePrizeIsTheSlotUnderThePointerAndTheEleventhSpinWinsTheSkin()
    {
        using var rows = Weights(10_000);
        using var game = LivedIn.Start(new() { AssetOverlay = rows.Folder });
        game.Choose(Home, "TurntableBtn");
        // Equal weights leave the draw open, yet the first slot must stay out of it for ten spins
        // and come up on the eleventh.
        for (int spin = 1; spin <= 11; spin++)
        {
            Assert.False(SkinService.Instance.HasSkinById(WheelSkin));
            int gems = CurrencyManager.GoldCount;
            game.Choose(Form, "Button_Turn");
            // This second press and the close button fall while the wheel turns. Only one
            // SpinPrice is gone afterwards and the form can still be read, so neither took effect.
            game.Choose(Form, "Button_Turn");
            game.Choose(Form, "Btn_Close");
            game.Wait(3);
            Assert.Equal($"{gems - Params.SpinPrice}", game.Text(Form, "DiamondNode/Text"));
            // The highest slot on screen is the one under the pointer. The rows pay different
            // numbers of gems, so its count tells which slot the reward form is showing.
            var top = game.Find(Form, "ItemNode").Children.MaxBy(slot => slot.WorldPosition.Y)!;
            game.Until(nameof(RewardForm), seconds: 1);
            game.Wait(0.5f);
            string shown = spin < 11 ? top.Find<Text>("Count").Value : "Jester";
            Assert.Contains(game.Texts(nameof(RewardForm)), line => line.Text == shown);
            Assert.Equal(spin == 11, top.Name == "Slot0");
            game.TakeReward();
        }

        Assert.Equal((WheelSkin, 10), (SkinService.Instance.SnakeSkinData.mSkinId, SpinsLeft));
        // Once the skin is owned, the first slot offers the prize of its table row instead.
        Assert.Equal("+200", game.Text(Form, "Slot0/Count"));
    }

    [Theory]
    [InlineData(1)] // While it turns.
    [InlineData(5)] // While the prize is on show.
    public void QuittingKeepsThePrize(float seconds)
    {
        using var game = LivedIn.Start();
        // Owning the skin makes the first slot pay gems, and a counter of 0 sends the next spin
        // there, so the prize is known beforehand.
        SkinService.Instance.AddSkin(WheelSkin, change: false);
        GameEntry.Setting.SetInt(SettingKeys.TurnTableSpinsTime, 0);
        int gems = CurrencyManager.GoldCount;
        game.Choose(Home, "TurntableBtn");
        game.Choose(Form, "Button_Turn");
        game.Wait(seconds);
        game.Restart();
        // Nobody takes the reward before the restart, so the price, the prize and the reset
        // counter must all have been stored by then.
        Assert.Equal((gems - Params.SpinPrice + 200, 10), (CurrencyManager.GoldCount, SpinsLeft));
    }

    [Fact]
    public void AWheelWithoutWeightsChargesNothing()
    {
        using var rows = Weights(0);
        using var game = LivedIn.Start(new() { AssetOverlay = rows.Folder });
        SkinService.Instance.AddSkin(WheelSkin, change: false);
        int gems = CurrencyManager.GoldCount;
        game.Choose(Home, "TurntableBtn");
        game.Choose(Form, "Button_Turn");
        Assert.Equal(gems, CurrencyManager.GoldCount);
    }

    [Fact]
    public void WithoutGemsTheShopOpensButABreakStillSpins()
    {
        using var game = LivedIn.Start();
        CurrencyManager.MinusGold(CurrencyManager.GoldCount);
        game.Choose(Home, "TurntableBtn");
        game.Choose(Form, "Button_Turn");
        Assert.True(game.IsOpen(nameof(ShopForm)));
        GameEntry.UI.GetUIForm(UIFormId.ShopForm)!.Close();
        game.Choose(Form, "Button_Ad");
        game.SitOutBreak();
        game.Until(nameof(RewardForm), seconds: 5);
    }

    [Fact]
    public void AVisitPutsTheBadgeOut()
    {
        using var game = LivedIn.Start();
        Assert.True(game.Shows(Home, "TurntableBtn/RedDot/Dot"));
        game.Choose(Home, "TurntableBtn");
        game.Choose(Form, "Btn_Close");
        Assert.False(game.IsOpen(Form) || game.Shows(Home, "TurntableBtn/RedDot/Dot"));
    }

    [Fact]
    public void TheBadgeComesBackAfterAnHourAndGoesWithTheGems()
    {
        const string Dot = "TurntableBtn/RedDot/Dot";
        using var game = LivedIn.Start();
        game.Choose(Home, "TurntableBtn");
        game.Choose(Form, "Btn_Close");
        game.Skip(TimeSpan.SecondsPerHour + 1);
        game.Step(2);
        Assert.True(game.Shows(Home, Dot));

        // Leaves SpinPrice - 1 gems, one too few for a spin.
        CurrencyManager.MinusGold(CurrencyManager.GoldCount - Params.SpinPrice + 1);
        game.Step(2);
        Assert.False(game.Shows(Home, Dot));
    }

    [Fact]
    public void ASlotCountsCountedGoodsAndNamesOthers()
    {
        const int GemPack = 14001;
        // Row ids start at 1 and slots at 0, so row 2 fills Slot1.
        using var rows = new ExtraRows("LuckyWheelInfo", $$"""2|Pack|[{"gid":{{GemPack}},"nums":1}]|22""");
        using var game = LivedIn.Start(new() { AssetOverlay = rows.Folder });
        game.Open(UIFormId.TurnTableForm);

        Assert.Equal("+25", game.Text(Form, "Slot2/Count"));
        Assert.Equal(Texts.Get(Tables.Row<ZKGoodsInfo>(GemPack)!.LanguageId), game.Text(Form, "Slot1/Count"));
        // The skin is not owned here, so the first slot shows no count.
        Assert.False(game.Shows(Form, "Slot0/Count"));
    }

    /// <summary>A wheel of 200 gems in the first slot and a different number of them in each other.</summary>
    private static AssetOverlay Weights(int weight)
    {
        var assets = new AssetOverlay();
        // Tabs part the id, an empty cell, the goods as JSON and the weight. Row 5, for example,
        // holds 5 gems.
        assets.WriteTable("LuckyWheelInfo", string.Concat(Enumerable.Range(1, 8).Select(id =>
            $"\t{id}\t\t[{{\"gid\":11001,\"nums\":{(id == 1 ? 200 : id)}}}]\t{weight}\n")));
        return assets;
    }
}
