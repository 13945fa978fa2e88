/*
 * Claims sign-in gifts from the home form and checks the marked day, the goods and the badge as
 * days go by. The number of claims is kept in Statistics.SignInDays and decides which day comes
 * next, so a test can reach a later day by raising it. The clock is moved to either side of
 * midnight to show that a day allows one claim.
 */
namespace Coilnest.Game.Tests;

public sealed class SignInTests
{
    private const string Form = nameof(SignInForm);
    private const string Home = nameof(HomeForm);

    [Fact]
    public void EightDaysGiveEightGiftsAndTurnAtMidnight()
    {
        using var game = LivedIn.Start();
        List<string> gifts = [];
        for (int day = 1; day <= 8; day++)
        {
            Assert.True(game.Shows(Home, "SignBtn/RedDot/Dot"));
            game.Choose(Home, "SignBtn");
            Assert.Equal($"Day {day}", game.Find(Form, "SelectMark").Parent!.Find<Text>("Day").Value);
            // Day 7 gives a skin the player does not own yet, and no doubling is offered for it.
            Assert.Equal(day != 7, game.Shows(Form, "AdButton"));
            game.Choose(Form, "SignInButton");
            // Joins the texts that start with a plus, so two goods give one string such as +50+1.
            // Reading text[0] needs every line of the reward to have some text.
            gifts.Add(string.Concat(
                game.Texts(nameof(RewardForm)).Select(line => line.Text).Where(text => text[0] == '+')));
            game.TakeReward();

            // Ten seconds before midnight the claim must still hold: no dot, the check mark and no
            // button to claim again.
            game.SkipToMidnight(secondsAfter: -10);
            Assert.False(game.Shows(Home, "SignBtn/RedDot/Dot"));
            game.Choose(Home, "SignBtn");
            Assert.True(game.Shows(Form, "CheckedMark"));
            Assert.False(game.Shows(Form, "SignInButton") || game.Shows(Form, "AdButton"));
            game.Choose(Form, "CloseButton");
            game.SkipToMidnight(secondsAfter: 1);
        }

        // The seventh entry is empty because a skin has no count, and the eighth day goes on with
        // a gift of its own.
        Assert.Equal(["+50+1", "+15", "+1", "+2", "+150", "+1", "", "+80"], gifts);
        Assert.Equal(Tables.Row<ZKSignInInfo>(7)!.Skin, SkinService.Instance.SnakeSkinData.mSkinId);
    }

    [Fact]
    public void AnOpenPageTurnsAtMidnight()
    {
        using var game = LivedIn.Start();
        game.Choose(Home, "SignBtn");
        game.Choose(Form, "SignInButton");
        game.TakeReward();
        game.Choose(Home, "SignBtn");
        Assert.True(game.Shows(Form, "CheckedMark"));

        // The page is open while the day changes, so it must drop the mark and move to day 2
        // without being reopened.
        game.SkipToMidnight(secondsAfter: 1);

        Assert.False(game.Shows(Form, "CheckedMark"));
        Assert.Equal("Day 2", game.Find(Form, "SelectMark").Parent!.Find<Text>("Day").Value);
        game.Choose(Form, "SignInButton");
        game.TakeReward();
        Assert.Equal(2, ZKPlayerDataManager.Instance.GetValue(Statistics.SignInDays));
    }

    /// <summary>
    /// The first day's 50 gems become 100. The other two rows stand for day 7 and day 21.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(6, 400)] // A skin day whose skin is owned.
    [InlineData(20, 400)] // Past the table, the first week repeats without its skin.
    public void ABreakDoublesTheGoods(int daysClaimed, int gems)
    {
        using var game = LivedIn.Start();
        ZKPlayerDataManager.Instance.AddValue(Statistics.SignInDays, daysClaimed);
        // The skin is owned before the page opens, so day 7 has gems to double instead of a skin.
        SkinService.Instance.AddSkin(Tables.Row<ZKSignInInfo>(7)!.Skin, change: false);
        int before = CurrencyManager.GoldCount;

        game.Choose(Home, "SignBtn");
        game.Click(Form, "AdButton");
        game.SitOutBreak();
        game.TakeReward();

        Assert.Equal(before + gems, CurrencyManager.GoldCount);
    }

    [Fact]
    public void QuittingOverTheRewardKeepsTheGiftAndTheClaim()
    {
        using var game = LivedIn.Start();
        int before = CurrencyManager.GoldCount;
        UIManager.Instance.ShowSignIn(show: true);
        game.Wait(0.35f);
        game.Choose(Form, "SignInButton");
        Assert.True(game.IsOpen(nameof(RewardForm)));

        // The reward is still open and was never taken, so both the gems and the claim must have
        // been stored when the button was clicked.
        game.Restart();
        game.ClosePopUps();
        game.Open(UIFormId.SignInForm);

        Assert.Equal(before + 50, CurrencyManager.GoldCount);
        Assert.False(game.Shows(Form, "SignInButton"));
    }
}
