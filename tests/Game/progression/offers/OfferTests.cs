namespace Coilnest.Game.Tests;

public sealed class OfferTests
{
    private const string Form = nameof(PromotionForm);
    private const string Home = nameof(HomeForm);
    private const double Day = 86_400;

    [Fact]
    public void AnAdFreeOwnerIsOfferedThePackForSevenDays()
    {
        using var game = LivedIn.Start();
        game.Choose(Home, "NoADBtn");
        game.Click(nameof(NoAdForm), "BuyButton");
        game.TakeReward();
        Assert.False(game.IsOpen(nameof(NoAdForm)) || game.Shows(Home, "NoADBtn"));

        List<string> countDowns = [];
        for (int day = 2; day <= 8; day++)
        {
            game.Restart(Day);
            game.Wait(0.35f);
            countDowns.Add(game.IsOpen(Form) ? game.Text(Form, "TimeText").Split(':')[0] : "");
        }

        Assert.Equal(["5d 23", "4d 23", "3d 23", "2d 23", "1d 23", "23", ""], countDowns);
        Assert.False(game.Shows(Home, "PromotionBtn"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhenTheWeekEndsTheCountDownGoesAndOnlyAnAdFreeOwnerLosesThePack(bool isAdFree)
    {
        using var game = LivedIn.Start();
        PropService.Instance.AddProp(GoodsSources.Shop, PropType.NoAds, isAdFree ? 1 : 0);
        game.Choose(Home, "PromotionBtn");

        game.Skip(7 * Day);
        game.Step(2);

        Assert.False(game.Shows(Form, "TimeNode"));
        Assert.Equal((!isAdFree, isAdFree), (game.Shows(Form, "Button_Buy"), game.Shows(Form, "Ended")));
    }

    [Fact]
    public void ABoughtPackIsWornAndDoesNotPopUpAgain()
    {
        using var game = LivedIn.Start();
        game.Restart();
        game.Wait(0.35f);
        game.Choose(Form, "Button_Buy");

        game.Restart();

        Assert.Equal(2012, SkinService.Instance.SnakeSkinData.mSkinId);
        Assert.False(game.IsOpen(Form));
    }
}
