/*
 * Kills the player and follows the revive offer to its outcomes: a return paid for with gems or a
 * break, a countdown into the results, a refusal, or a free return in team mode. Die leads most of
 * these tests from a living snake to an offer that can be clicked. The tests of the displayed
 * strip and bar skip the death, set the figures by hand and open the form themselves. Each test
 * owns its EmptyArena, but the scores, gems and match flags sit in static services, so they are
 * set only after the arena exists.
 */
using System.Globalization;
using static Coilnest.Game.Tests.MatchEnds;

namespace Coilnest.Game.Tests;

/// <summary>The offer that follows the player's death.</summary>
public sealed class ReviveTests
{
    private const string Offer = nameof(RebornForm);

    /// <summary>
    /// The price is 200 for the first death and doubles from there, so three deaths give 200 * 2 *
    /// 2 = 800. At 25 deaths it would be 200 * 2^24 = 3,355,443,200, the first value beyond an int,
    /// while 24 deaths still fit. The count of 2000 lies far enough out that a wrapped shift or an
    /// infinite double would show up as well.
    /// </summary>
    [Theory]
    [InlineData(1, 200)]
    [InlineData(3, 800)]
    [InlineData(25, int.MaxValue)]
    [InlineData(2000, int.MaxValue)]
    public void ThePriceDoublesAndSaturates(int deaths, int price) => Assert.Equal(price, RebornForm.CostAfter(deaths));

    [Fact]
    public void GemsAndThenABreakBringThePlayerBackWithTheWholeScore()
    {
        using var arena = new EmptyArena();
        var game = arena.Game;
        // Gives the snake a score worth losing: a revival that started it afresh would fail the
        // check for 500 or more.
        arena.Player.AddScore(500);
        int gems = CurrencyManager.GoldCount;
        Die(arena);
        game.Click(Offer, "Btn_RebornByCion");
        game.UntilClosed(Offer);
        Assert.Equal(gems - 200, CurrencyManager.GoldCount);
        Assert.True(arena.Match is { CanMove: true, IsPlayerDead: false, Player.m_Score: >= 500 });

        Die(arena);
        // The price counts deaths within the match, so the second offer asks for 400. The balance
        // checked after the break is still the one left by the first revival, which shows that a
        // break takes no gems.
        Assert.Equal("400", game.Text(Offer, "Btn_RebornByCion"));
        game.Click(Offer, "Btn_RebornByAD");
        game.SitOutBreak();
        game.UntilClosed(Offer);
        Assert.Equal(gems - 200, CurrencyManager.GoldCount);
        Assert.True(arena.Match is { CanMove: true, IsPlayerDead: false, IsResultOpen: false });
    }

    [Fact]
    public void TheOfferRunsOutIntoTheResults()
    {
        using var arena = new EmptyArena();
        // Dies without the Die helper, which would also wait out the fade; the countdown has to be
        // read as soon as the form opens, while it still shows 5.
        arena.Player.Dead();
        arena.Game.Until(Offer, seconds: 2);
        Assert.Equal("5", arena.Game.Text(Offer, "Text_CountDown"));
        // Half a second past the five counted ones, the offer shows 0 but the results have not
        // opened yet; they get one more second to follow.
        arena.Game.Wait(5.5f);
        Assert.Equal("0", arena.Game.Text(Offer, "Text_CountDown"));
        Assert.False(arena.Match.IsResultOpen);

        arena.Game.Until(Results, seconds: 1);
        Assert.False(arena.Game.IsOpen(Offer));
    }

    [Fact]
    public void ShortOfGemsTheOfferWaitsUntilItIsDeclined()
    {
        using var arena = new EmptyArena();
        // Leaves 199 gems, one short of the first price, so the click below has to be refused
        // without taking anything.
        CurrencyManager.MinusGold(CurrencyManager.GoldCount - 199);
        Die(arena);
        arena.Game.Click(Offer, "Btn_RebornByCion");
        // Eight seconds outlast the countdown seen in the run-out test. The click on Btn_Close
        // then works only if the offer is still there.
        arena.Game.Wait(8);
        Assert.Equal((199, true), (CurrencyManager.GoldCount, arena.Match.IsPlayerDead));

        arena.Game.Click(Offer, "Btn_Close");
        arena.Game.Until(Results, seconds: 1);
    }

    [Fact]
    public void ABreakThatEndsAfterTheMatchRevivesNobody()
    {
        using var arena = new EmptyArena();
        Die(arena);
        arena.Game.Click(Offer, "Btn_RebornByAD");
        // The order matters: the break is running when the match ends under it, and its reward
        // arrives last, when there is no match left to return to.
        arena.Game.EndWith(playTime: 10);
        arena.Game.SitOutBreak();
        arena.Game.Wait(0.5f);

        Assert.True(arena.Match is { CanMove: false, IsPlayerDead: true });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATeamPlayerComesBackForFree(bool clicks)
    {
        using var arena = new EmptyArena(GameMode.TeamMode);
        Die(arena);
        // Unlike in the other modes tested here, the match goes on while the player is dead.
        Assert.True(arena.Match.CanMove);
        if (clicks)
            arena.Game.Click(Offer, "Button_Reborn");
        // A click has to bring the player back within a second; without one, seven seconds leave
        // room for the countdown to do it.
        arena.Game.UntilClosed(Offer, seconds: clicks ? 1 : 7);

        // Counts living player snakes, so it fails both when nobody came back and when a revival
        // leaves two alive.
        Assert.Single(arena.Match.mSnakesEntity.Values.OfType<PlayerEntity>(), snake => !snake.IsDead());
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(50, 2)]
    [InlineData(99, 4)]
    public void TheStripShowsThePlayerAmongTheNeighbours(int index, int row)
    {
        using var arena = new EmptyArena();
        arena.Match.CanMove = false;
        var player = FakeAIManager.Instance.PlayerData();
        // Rivals get 100,000, 99,000, 98,000 and so on, and the player lands halfway between two
        // of them. With index 50 the player has 50,500, below the rival with 51,000 and above the
        // one with 50,000, which makes rank 51.
        foreach (var (place, rival) in FakeAIManager.Instance.FakeAIDataList.Where(snake => !snake.IsPlayer).Index())
            rival.Score = 100_000 - 1000 * place;
        (player.Score, player.Rank) = (100_500 - 1000 * index, index + 1);
        GameEntry.UI.OpenUIForm(UIFormId.RebornForm, player);
        arena.Game.Wait(0.3f);

        Assert.Equal(player.Name, arena.Game.Text(Offer, $"Row{row}/Text_Name"));
        // The top row's rank follows from the player's row: index 50 in row 2 gives 51 - 2 = 49,
        // and index 99 in row 4 gives 96, so the strip ends with the player at 100.
        Assert.Equal($"{index + 1 - row}", arena.Game.Text(Offer, "Row0/Text_Rank"));
        var light = arena.Game.Form<RebornForm>().ItemHeightLight;
        Assert.True(light.Active);
        Assert.Equal(arena.Game.Find(Offer, $"Row{row}").Position, light.Position);
    }

    [Theory]
    [InlineData(45, 118)]
    [InlineData(300, 472)]
    public void TheGradeShowsOneEggAndTheBarTowardsTheNextOne(float playTime, float width)
    {
        using var arena = new EmptyArena();
        (arena.Match.CanMove, arena.Match.PlayTime) = (false, playTime);
        GameEntry.UI.OpenUIForm(UIFormId.RebornForm, FakeAIManager.Instance.PlayerData());
        arena.Game.Wait(0.3f);

        Assert.Equal("x1", arena.Game.Text(Offer, "EggSlider/Count"));
        Assert.Matches("^[0-9]+$", arena.Game.Text(Offer, "Gold/Text_Gold"));
        Assert.Matches("^[0-9]+$", arena.Game.Text(Offer, "NutrientSlider/Text"));
        // The full bar is 472 wide. At 45 seconds it is filled to a quarter, 118, and at 300
        // seconds completely.
        Assert.Equal(new Vector2(width, RebornForm.SliderHeight), arena.Game.Find(Offer, "EggSlider/Fill").Size);
        Assert.DoesNotContain(arena.Game.Texts(Offer), shown => shown.Text.EndsWith('%'));
    }

    [Fact]
    public void AShortRosterIsFilledWithMadeUpNeighboursAfterThePlayer()
    {
        using var arena = new EmptyArena();
        arena.Match.CanMove = false;
        var player = FakeAIManager.Instance.PlayerData();
        FakeAIManager.Instance.FakeAIDataList.RemoveAll(snake => !snake.IsPlayer);
        (player.Score, player.Rank) = (2000, 1);
        GameEntry.UI.OpenUIForm(UIFormId.RebornForm, player);
        arena.Game.Wait(0.3f);

        for (int row = 1; row < 5; row++)
        {
            Assert.Equal($"{row + 1}", arena.Game.Text(Offer, $"Row{row}/Text_Rank"));
            Assert.NotEqual(player.Name, arena.Game.Text(Offer, $"Row{row}/Text_Name"));
            int score = int.Parse(arena.Game.Text(Offer, $"Row{row}/Text_Score"), CultureInfo.InvariantCulture);
            // The bands climb by 5% of the player's score per row: with 2000 points, row 1 must
            // lie in 2000 to 2100 and row 4 in 2300 to 2400. The made-up rows thus rank after the
            // player although their scores are not lower.
            Assert.InRange(score, player.Score * (1 + 0.05 * (row - 1)), player.Score * (1 + 0.05 * row));
        }
    }

    /// <summary>
    /// Returns once the offer is open and has faded in, so that callers can click it straight away.
    /// </summary>
    private static void Die(EmptyArena arena)
    {
        arena.Game.Step(2);
        arena.Player.Dead();
        arena.Game.UntilOffered(Offer);
    }
}
