/*
 * Plays the ranking screen through a running game: it wins matches or adds score through
 * RankService, then reads league, points, prize and rows off the form. Each test starts its own
 * game and disposes it at the end. WinSurvival needs the ranking form open and leaves the result
 * form showing; GoBackToRanking leads from there back to the ranking form, so the two are called
 * in turn.
 */
namespace Coilnest.Game.Tests;

public sealed class RankFormTests
{
    private const string Form = nameof(RankForm);
    private const string Home = nameof(HomeForm);

    [Fact]
    public void TwoWinsMoveThePlayerUpALeagueAndPayItsPrize()
    {
        using var game = LivedIn.Start();
        Assert.True(game.Shows(Home, "RankingBtn/RedDot/Dot"));
        game.Choose(Home, "RankingBtn");
        Assert.Equal(("Bronze", "+100"), (game.Text(Form, "League"), game.Text(Form, "Text_Number")));
        Assert.Equal(("20", 19), (game.Text(Form, "PlayerItem/Text_Rank"), Lines(game)));

        WinSurvival(game);
        GoBackToRanking(game);
        Assert.Equal("Points: 115/200", game.Text(Form, "Image_SliderBg"));

        // The second win adds another 115 points. 230 is past the 200 that Bronze asks for, so the
        // form moves on to Silver and its limit of 600.
        WinSurvival(game);
        // Read after the win and before the reward is taken, so the difference is the league prize
        // alone, the +100 that the form promised at the start.
        int gems = CurrencyManager.GoldCount;
        game.TakeReward();
        Assert.Equal(gems + 100, CurrencyManager.GoldCount);
        GoBackToRanking(game);
        Assert.Equal(("Silver", "Points: 230/600"), (game.Text(Form, "League"), game.Text(Form, "Image_SliderBg")));
        game.Choose(Form, "Btn_Close");
        Assert.False(game.Shows(Home, "RankingBtn/RedDot/Dot"));
    }

    [Fact]
    public void TheTopLeagueIsShorterAndHasNoNextPrize()
    {
        using var game = LivedIn.Start();
        // One point short of Bronze's 200, so the league stays as it is.
        RankService.Instance.ChangeScore(kill: 0, score: 199);
        game.Choose(Home, "RankingBtn");
        Assert.Equal(20, Lines(game));
        game.Choose(Form, "Btn_Close");

        // 199 and 9000 make the 9199 shown below, where no limit follows the points because no
        // league comes next.
        RankService.Instance.ChangeScore(kill: 0, score: 9000);
        game.TakeReward();
        game.Choose(Home, "RankingBtn");

        Assert.Equal((11, "Points: 9199"), (Lines(game), game.Text(Form, "Image_SliderBg")));
        Assert.False(game.Shows(Form, "NextReward"));
    }

    [Fact]
    public void TheTenBestKeepTheFacesOfTheirFirstShowing()
    {
        using var game = LivedIn.Start();
        var faces = ShowFaces();
        game.Restart();
        game.ClosePopUps();

        // Keeps the comparison below from passing on two empty lists.
        Assert.Equal(20, faces.Length);
        Assert.Equal(faces, ShowFaces());

        int[] ShowFaces()
        {
            game.Choose(Home, "RankingBtn");
            game.Click(Form, "Button_Total");
            return [.. RankService.Instance.GetTotalRankData().SelectMany(rival => rival.PartList)];
        }
    }

    [Fact]
    public void ClosingReturnsToTheFormThatItWasOpenedFor()
    {
        using var game = LivedIn.Start();
        game.Open(UIFormId.RankForm, UIFormId.ShopForm);
        Assert.Equal(Sounds.Click, game.Find(Form, "Btn_Close").Get<AniButton>().SoundID);
        game.Choose(Form, "Btn_Close");
        Assert.Equal(nameof(ShopForm), game.Forms.Last());
    }

    private static int Lines(Driver game) => game.Find(Form, "Content").Children.Count(row => row.Active);

    private static void WinSurvival(Driver game)
    {
        game.Click(Form, "Button_Play");
        game.UntilClosed(nameof(LoadingForm));
        Assert.Equal(GameMode.Survival, GameService.Instance.CurrentMode);
        // Writes the outcome straight into the player's data and opens the result form, so no
        // match has to be played out.
        var player = FakeAIManager.Instance.CurrentPlayerData;
        (player.Score, player.Kill, player.Rank) = (50_000, 5, 1);
        GameService.Instance.ShowResultForm(player, isClickBackHome: false);
        game.Until(() => game.Form<CountingForm>().CanInteractive);
        game.Wait(2);
    }

    private static void GoBackToRanking(Driver game)
    {
        game.Choose(nameof(CountingForm), "Btn_Home");
        game.Until(Home);
        game.Wait(0.5f);
        // Pop-ups may open over the home form on the way back, so they are closed before its
        // ranking button is chosen.
        game.ClosePopUps();
        game.Choose(Home, "RankingBtn");
    }
}
