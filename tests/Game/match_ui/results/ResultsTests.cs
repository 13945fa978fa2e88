/*
 * Ends matches with chosen figures and compares what the player holds before and after. EndWell
 * starts a match, takes the snapshot and opens the results; the tests then leave by different
 * ways, such as the lobby, a doubling break, a restart of the game or another match, and expect
 * Pay or a variation of it. Timing matters throughout: some tests act while the rewards are still
 * being shown, others wait for UntilPaid first.
 */
using static Coilnest.Game.Tests.MatchEnds;

namespace Coilnest.Game.Tests;

/// <summary>What the results pay, and the ways out of them.</summary>
public sealed class ResultsTests : IDisposable
{
    /// <summary>The pay for <see cref="EndWell"/>, at an income of one coin a second.</summary>
    private static readonly Purse Pay =
        new(Gems: 17, Coins: 1485, Nutrient: 2, Eggs: 1, Mastery: 30, LadderPoints: 69, Matches: 1);

    private readonly Driver _game = LivedIn.Start();

    /// <summary>
    /// Gems are 5 plus one for each full ten seconds: 9.9 seconds give 5, 125.3 give 5 + 12 = 17,
    /// and 299 give 5 + 29 = 34. The rows for 299 and 300 sit on both sides of the step to the best
    /// egg.
    /// </summary>
    [Theory]
    [InlineData(9.9f, 5, 1, "33%")]
    [InlineData(30, 8, 2, "100%")]
    [InlineData(125.3f, 17, 3, "39%")]
    [InlineData(299, 34, 4, "99%")]
    [InlineData(300, 35, 5, "100%")]
    public void GemsAndEggGrowWithThePlayTime(float playTime, int gems, int quality, string percent)
    {
        _game.StartMatch(GameMode.Endless);
        // Counts eggs of the expected quality alone, because Purse adds up the qualities and would
        // not notice a wrong one.
        int eggs = ZKPlayerDataManager.Instance.GetValue(Statistics.EggsObtained(quality));
        var before = Purse.Now;
        _game.EndWith(playTime);
        _game.UntilPaid();

        Assert.Equal(gems, (Purse.Now - before).Gems);
        Assert.Equal(eggs + 1, ZKPlayerDataManager.Instance.GetValue(Statistics.EggsObtained(quality)));
        Assert.Equal(($"{gems}", percent), (_game.Text(Results, "Gems/Prize/Count"), _game.Text(Results, "Text_Num")));
        Assert.Equal("1", _game.Text(Results, "Egg/Prize/Count"));
    }

    /// <summary>
    /// A minute event is due for 1 to 10 full minutes: 659 seconds are still 10, while 59 and 660
    /// fall outside and give none.
    /// </summary>
    [Theory]
    [InlineData(59, "")]
    [InlineData(60, "user_main_game_time_1")]
    [InlineData(659, "user_main_game_time_10")]
    [InlineData(660, "")]
    public void TheEndOfAMatchTellsItsModeItsMinutesAndItsEgg(float seconds, string minutes)
    {
        TimeStampManager.AddTimeStamp(TimeStampManager.StartGame);
        // The extra half second keeps the measured time from falling just short of the tested
        // second; 659.5 is still below the next full minute.
        _game.Wait(seconds + 0.5f);
        int logged = _game.Logs.Count;

        CountingForm.AnalysisEvent(GameMode.SpeedMode);
        CountingForm.AnalysisEvent((GameMode)9);
        CountingForm.SendEvent();
        CountingForm.AnalysisEggEvent(EggQualityType.None);
        CountingForm.AnalysisEggEvent(EggQualityType.Yellow);

        string[] expected =
        [
            "user_end_mode_speed", "", .. minutes == "" ? [] : new[] { minutes }, "user_main_game_time_",
            "user_get_egg_e",
        ];
        var events = _game.Logs.Skip(logged).Select(entry => entry.Message)
            .Where(message => message.StartsWith("Event ", StringComparison.Ordinal));
        // Takes the word after "Event". For an event logged with an empty name two spaces meet
        // there, which gives the empty string expected in second place.
        Assert.Equal(expected, events.Select(message => message.Split(' ')[1]));
    }

    [Fact]
    public void AMatchIsPaidOnceAndTheBreakdownListsWhatWasPaid()
    {
        var before = EndWell();
        _game.UntilPaid();
        Assert.Equal(0.2f, GameService.Instance.ManyFood);
        Assert.True(_game.Find(Results, "Contain").Parent!.Find("eff_Victoryribbon").Active);

        _game.Click(Results, "IntroductionButton");
        _game.UntilOffered(nameof(IntroductionForm));
        string[] lines =
            ["Item_DiamondTime", "Item_DiamondBase", "Item_DiamondTotal", "Item_TokenRank", "Item_ExpTotal"];
        // The gems of the breakdown add up to the pay: 12 for the play time and 5 as the base make
        // 17.
        Assert.Equal(
            ["+12", "+5", "17", "+840", "45"],
            lines.Select(line => _game.Text(nameof(IntroductionForm), $"{line}/Text_Data")));
        _game.Click(nameof(IntroductionForm), "OnButtonClose");
        _game.UntilClosed(nameof(IntroductionForm));

        _game.Click(Results, "Btn_Home");
        _game.Until(nameof(HomeForm));
        Assert.Equal(Pay, Purse.Now - before);
        Assert.False(_game.IsOpen(nameof(BattleForm)));
    }

    [Fact]
    public void TheNutrientBarFillsOnceForEachNutrientWhileItsCountRisesForHalfASecondEach()
    {
        _game.StartMatch(GameMode.Endless);
        // Empties what earlier matches left over, so the bar starts at zero. The 510 food then pay
        // 10 nutrients and leave a tenth of the bar.
        GameService.Instance.ManyFood = 0;
        _game.EndWith(playTime: 40, food: 510);
        // At half a second for each of the 10 nutrients the count needs 5 seconds: after 3 it must
        // still be rising, after 5.9 it must stand still.
        _game.Wait(3);
        Assert.NotEqual("10", _game.Text(Results, "Nutrient/Prize/Count"));
        Assert.InRange(_game.Find(Results, "NutrientSlider").Get<Slider>().Value, 0.3f, 0.8f);

        _game.Wait(2.9f);
        Assert.Equal("10", _game.Text(Results, "Nutrient/Prize/Count"));
        Assert.Equal(0.1f, _game.Find(Results, "NutrientSlider").Get<Slider>().Value, 0.001f);
    }

    [Fact]
    public void DoublingPaysOnlyGemsAndCoinsAgainEvenBeforeTheShowHasEnded()
    {
        var before = EndWell();
        // Early enough that the rewards are still being shown when the break starts. The pay must
        // nevertheless arrive in full, with 34 gems and 2970 coins, and the rest paid once.
        _game.Wait(0.52f);
        _game.Click(Results, "Btn_Double");
        _game.SitOutBreak();
        _game.Until(nameof(HomeForm));

        Assert.Equal(Pay with { Gems = 2 * Pay.Gems, Coins = 2 * Pay.Coins }, Purse.Now - before);
    }

    [Fact]
    public void ABreakThatEndsAfterTheResultsDoublesNothing()
    {
        var before = EndWell();
        _game.UntilPaid();
        _game.Click(Results, "Btn_Double");
        // The results vanish while the break runs, so its reward must not add a second 17 gems.
        _game.Form<CountingForm>().Close();
        _game.SitOutBreak();

        Assert.Equal(Pay.Gems, (Purse.Now - before).Gems);
    }

    [Fact]
    public void QuittingInTheMiddleOfTheShowLosesNothing()
    {
        var before = EndWell();
        // Restarts right after the results open. The snapshot is a plain value and outlives the
        // restart, while Purse.Now reads what the game has loaded again, so the pay must have been
        // stored by then.
        _game.Restart();

        // The lobby's own income runs on over a restart.
        var paid = Purse.Now - before;
        Assert.True(paid.Coins >= Pay.Coins);
        Assert.Equal(Pay with { Coins = paid.Coins }, paid);
    }

    [Fact]
    public void PlayAgainWaitsForTheShowAndStartsAfresh()
    {
        EndWell();
        _game.Wait(1);
        // This click comes too early and must be ignored; otherwise the results would be gone and
        // UntilPaid would wait in vain. The same click after the show starts the match.
        _game.Click(Results, "Btn_ReStart");
        _game.UntilPaid();
        _game.Click(Results, "Btn_ReStart");
        _game.Until(nameof(LoadingForm));
        _game.UntilClosed(nameof(LoadingForm));

        var match = GameService.Instance;
        Assert.True(match is { CanMove: true, IsPlayerDead: false, PlayTime: < 1, FoodCount: < 5 });
        var before = Purse.Now;
        _game.GiveUp();
        _game.UntilPaid();
        // A match given up before ten seconds pays the base of 5 gems and still one egg.
        Assert.Equal((5, 1), ((Purse.Now - before).Gems, (Purse.Now - before).Eggs));
    }

    [Fact]
    public void APromotionsRewardComesAfterTheShow()
    {
        var standing = RankService.Instance.RankData.PlayerData;
        // One point short of level 2, so the ladder points of the match are sure to cross the
        // line.
        standing.RankScore = RankService.Instance.GetSpecifyLevelScore(2) - 1;
        EndWell();
        Assert.False(_game.IsOpen(nameof(RewardForm)));

        _game.UntilPaid();
        Assert.True(_game.IsOpen(nameof(RewardForm)));
        Assert.Equal(2, standing.CurrRank);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>Returns what the player held before.</summary>
    private Purse EndWell()
    {
        _game.StartMatch(GameMode.Endless);
        var before = Purse.Now;
        _game.EndWith(playTime: 125.3f, food: 120, rank: 2, kills: 3, tokens: 40);
        return before;
    }
}
