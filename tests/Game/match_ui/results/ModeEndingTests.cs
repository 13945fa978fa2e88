/*
 * Plays matches to their end in the different modes and checks the results and the way on from
 * them. Giving up is tried in five modes, with a second match started from the results before the
 * return to the lobby. Survival and team matches get tests of their own, since there a death, the
 * last snake alive or a team's score settles the match.
 */
using static Coilnest.Game.Tests.MatchEnds;

namespace Coilnest.Game.Tests;

/// <summary>Every mode reaches the results in its own way, and the lobby from there.</summary>
public sealed class ModeEndingTests
{
    [Theory]
    [InlineData(GameMode.Endless)]
    [InlineData(GameMode.Survival)]
    [InlineData(GameMode.TimeLimit)]
    [InlineData(GameMode.TeamMode)]
    [InlineData(GameMode.SpeedMode)]
    public void AMatchCanBeGivenUpPlayedAgainAndLeft(GameMode mode)
    {
        using var game = LivedIn.Start();
        game.StartMatch(mode);
        game.GiveUp();
        game.UntilPaid();
        game.Click(Results, "Btn_ReStart");
        game.Until(nameof(LoadingForm));
        game.UntilClosed(nameof(LoadingForm));
        game.Wait(0.5f);
        game.GiveUp();
        game.UntilPaid();
        game.Click(Results, "Btn_Home");
        game.Until(nameof(HomeForm));
        game.ClosePopUps();
        game.UntilClosed(nameof(ChallengePopupForm), seconds: 6); // the matches played may have reached a challenge

        // The counters lie side by side, one per mode, at MatchesPlayed plus the mode's number.
        // Both matches were given up, and both still count.
        Assert.Equal(2, ZKPlayerDataManager.Instance.GetValue(Statistics.MatchesPlayed + (int)mode));
        Assert.Equal([nameof(AwardFlyingForm), nameof(HomeForm)], game.Forms.Order());
    }

    [Fact]
    public void DeathInSurvivalIsFinal()
    {
        using var arena = new EmptyArena(GameMode.Survival);
        arena.Player.Dead();
        arena.Game.Until(Results, seconds: 4);

        Assert.False(arena.Game.IsOpen(nameof(RebornForm)));
    }

    [Fact]
    public void TheLastSnakeInSurvivalWins()
    {
        using var arena = new EmptyArena(GameMode.Survival);
        // With the rivals gone the player is the last one alive, which must end the match as a win
        // without a death.
        FakeAIManager.Instance.FakeAIDataList.RemoveAll(snake => !snake.IsPlayer);
        arena.Game.UntilPaid();

        Assert.Equal(("#1", "Victory!"), (arena.Game.Text(Results, "Text_Place"), arena.Game.Text(Results, "Title")));
    }

    [Fact]
    public void ATeamMatchIsPaidByTheTeamsPlaceAndClosesTheReviveOffer()
    {
        using var arena = new EmptyArena(GameMode.TeamMode);
        var (game, player) = (arena.Game, FakeAIManager.Instance.CurrentPlayerData);
        player.Kill = 2;
        arena.Player.Dead();
        game.UntilOffered(nameof(RebornForm));
        // Taken while the revive offer is open and before the match is decided, so the difference
        // below holds just what the end of the match changes.
        var before = Purse.Now;
        // The fee grows by 10 per rank and is never negative: rank 1 pays 0, rank 3 pays 20. It
        // shows up as a deduction from the ladder points paid below.
        int entryFee = Math.Max(0, 10 * RankService.Instance.RankData.PlayerData.CurrRank - 10);
        // One team mate's huge score lifts the whole team to first place while the player lies
        // dead, so the pay can't come from the player's own place.
        FakeAIManager.Instance.GetTeam(player.TeamType).First(snake => !snake.IsPlayer).Score = 10_000_000;
        game.UntilPaid();

        Assert.False(game.IsOpen(nameof(RebornForm)));
        Assert.Equal("#1", game.Text(Results, "Text_Place"));
        var paid = Purse.Now - before;
        Assert.Equal((1200 + 30, 0, 100 + 3 * 2 - entryFee), (paid.Coins, paid.Mastery, paid.LadderPoints));
    }
}
