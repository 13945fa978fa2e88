/*
 * Lets the clock of a timed match run out and follows the offer of more time. RunClockOut shortens
 * the limit on the BattleForm and waits for the offer; from there a break buys a new clock, while
 * the countdown or the close button leads to the results. One test goes without the arena, because
 * it needs a player who has not finished a match yet.
 */
using static Coilnest.Game.Tests.MatchEnds;

namespace Coilnest.Game.Tests;

/// <summary>The offer that follows the end of the clock.</summary>
public sealed class TimeUpTests
{
    private const string Offer = nameof(TimeUpForm);

    [Theory]
    [InlineData(GameMode.TimeLimit)]
    [InlineData(GameMode.SpeedMode)]
    public void ABreakBuysAFullClockAndTheNextOfferRunsOut(GameMode mode)
    {
        using var arena = new EmptyArena(mode);
        var game = arena.Game;
        RunClockOut(game);
        Assert.Equal(("6", false), (game.Text(Offer, "Text_CountDown"), arena.Match.CanMove));
        game.Click(Offer, "Btn_RebornByAD");
        game.SitOutBreak();
        game.UntilClosed(Offer);
        Assert.True(arena.Match.CanMove);
        // The new clock is a full 180 seconds, less what has run off while the offer closed.
        Assert.InRange(game.Form<BattleForm>().TimeLimit, 179, 180);

        RunClockOut(game);
        // The fade has already used 0.3 seconds, so about 5.8 of the 6 have passed and the last
        // one is still showing.
        game.Wait(5.5f);
        Assert.Equal("1", game.Text(Offer, "Text_CountDown"));
        game.Until(Results, seconds: 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheOfferShowsThePlaceTheScoreAndTheGemsPickedUpAlsoWhenThereAreNone(int gems)
    {
        using var arena = new EmptyArena(GameMode.TimeLimit);
        var player = arena.Player.Record;
        player.Diamond = gems;
        RunClockOut(arena.Game);

        var shown = new[] { "Text_Rank", "Text_Welght", "Text_Gained" }.Select(text => arena.Game.Text(Offer, text));
        Assert.Equal([$"{player.Rank}", $"{player.Score}", $"{gems}"], shown);
        Assert.True(arena.Game.Shows(Offer, "Figures/Gold"));
    }

    [Fact]
    public void ABreakThatEndsAfterTheOfferRestartsNothing()
    {
        using var arena = new EmptyArena(GameMode.TimeLimit);
        RunClockOut(arena.Game);
        arena.Game.Click(Offer, "Btn_RebornByAD");
        // Closes the form while the break is still running, so the reward reaches an offer that is
        // gone and must not set the match moving.
        arena.Game.Form<TimeUpForm>().Close();
        arena.Game.SitOutBreak();
        arena.Game.Step(2);

        Assert.False(arena.Match.CanMove);
    }

    [Fact]
    public void ClosingEndsTheMatch()
    {
        using var arena = new EmptyArena(GameMode.TimeLimit);
        RunClockOut(arena.Game);
        arena.Game.Click(Offer, "Btn_Close");

        arena.Game.Until(Results, seconds: 1);
    }

    [Fact]
    public void WhoeverHasFinishedNoMatchGetsNoOffer()
    {
        using var game = Driver.Start();
        // Marks the tutorial as done without a match having been finished, so the missing offer is
        // not due to the tutorial.
        PlayerService.Instance.SetNoviceGuide(true);
        game.StartMatch(GameMode.TimeLimit);
        game.Form<BattleForm>().TimeLimit = 0.1f;

        game.Until(Results, seconds: 1);
    }

    private static void RunClockOut(Driver game)
    {
        game.Form<BattleForm>().TimeLimit = 0.1f;
        game.UntilOffered(Offer);
    }
}
