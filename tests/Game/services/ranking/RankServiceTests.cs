/*
 * Pins the league ladder: how rivals are made, when they are replaced, what crossing a league does
 * for the player and when a season ends. ChangeScore drives most tests, as it adds to the player's
 * score and may move the player to another league. Rivals reads the live record, so a test that
 * compares before and after must copy the list first.
 */
namespace Coilnest.Game.Tests;

public sealed class RankServiceTests
{
    private static RankService Ladder => RankService.Instance;

    private static List<RankItemData> Rivals => Ladder.RankData.SameRankData;

    [Fact]
    public void RivalsHaveTheirOwnNamesAndScoresThatFitTheLeagueAndTheDay()
    {
        // The 16th is the first day of a season, so the bounds below take the league's start range
        // plus a single share of the added range.
        using var game = Driver.Start(new() { Now = new(2027, 1, 16, 4, 0, 0, TimeSpan.Zero) });
        var league = Ladder.GetRankInfo(1)!;

        // Twenty rivals and ten entries of the overall list, with no name used twice even across
        // the two.
        Assert.Equal(30, Rivals.Concat(Ladder.RankData.TotalPlayerData).DistinctBy(rival => rival.Name).Count());
        Assert.All(Rivals, rival => Assert.InRange(
            rival.RankScore, league.StartMinScore + league.AddMinScore, league.StartMaxScore + league.AddMaxScore));
        Assert.True(Ladder.GetSameRankData()[^1].IsPlayer);
        Assert.DoesNotContain(Ladder.GetTotalRankData(), entry => entry.IsPlayer);
    }

    [Fact]
    public void RivalsWithHardlyAnyScoreHaveNoNegativeKills()
    {
        using ExtraRows rows = new("RankInfo", "6||6||0|9999999|||False|0|0|1|0|1|1|1|1|1|1");
        using var game = Driver.Start(new() { AssetOverlay = rows.Folder });

        // Enough score to reach the added league 6, whose rivals score next to nothing; their
        // kills must come out as 0, not below.
        Ladder.ChangeScore(0, 1_000_000);

        Assert.Equal([(6, 0)], Rivals.Select(rival => (rival.CurrRank, rival.HighestKill)).Distinct());
    }

    [Fact]
    public void RivalsChangeOnlyWithTheLeague()
    {
        using var game = Driver.Start();
        var player = Ladder.RankData.PlayerData;
        RankItemData[] first = [.. Rivals];

        // One point short of league 2, so the same rivals must remain.
        Ladder.ChangeScore(kill: 4, Ladder.GetSpecifyLevelScore(2) - 1);
        Assert.Equal(first, Rivals);

        Ladder.ChangeScore(kill: 2, score: 1);
        Assert.Equal(Enumerable.Repeat(2, 20), Rivals.Select(rival => rival.CurrRank));

        // Falling back lowers the current league but not the highest one. The kills stay at 4, the
        // best single report, not the sum of 4 and 2.
        Ladder.ChangeScore(kill: 0, score: -1);
        Assert.Equal((1, 2, 4), (player.CurrRank, player.CurrHighestRank, player.HighestKill));

        // This enters league 2 for the second time, and still just one reward form is open.
        Ladder.ChangeScore(kill: 0, score: 1);
        Assert.Single(game.Forms, nameof(RewardForm));
        game.Wait(0.5f);
        Assert.Equal(Texts.Get("reward_title"), game.Text(nameof(RewardForm), "Banner/Title"));
        Assert.False(game.Shows(nameof(RewardForm), "DoubleNode") || game.Shows(nameof(RewardForm), "Text_Tip"));

        Ladder.ChangeScore(kill: 0, score: 100_000);
        Assert.Equal(11, Ladder.GetSameRankData().Count);
        Assert.Same(player, Ladder.GetTotalRankData()[0]);
        Assert.Equal(Ladder.GetRankInfo(5)!.RankAI1, Ladder.GetAIType(0));
    }

    [Fact]
    public void ANewLeaguesRivalsBearNamesNotYetGivenOut()
    {
        using var game = Driver.Start();
        // Copied into an array before the score changes; a lazy query would read the new rivals
        // and compare them with themselves.
        string[] given = [.. Rivals.Concat(Ladder.RankData.TotalPlayerData).Select(rival => rival.Name)];

        Ladder.ChangeScore(kill: 0, Ladder.GetSpecifyLevelScore(2));

        Assert.Equal(20, Rivals.Count);
        Assert.Empty(Rivals.Select(rival => rival.Name).Intersect(given));
    }

    /// <summary>
    /// Days left run to the 15th or to the month's end, April having 30 days: 15 - 10 = 5 and 30 -
    /// 16 = 14. The closing day itself counts as 1, not 0.
    /// </summary>
    [Theory]
    [InlineData(10, 5)]
    [InlineData(15, 1)]
    [InlineData(16, 14)]
    [InlineData(30, 1)]
    public void TheSeasonEndsOnTheFifteenthAndTheLastDay(int day, int daysLeft)
    {
        using var game = Driver.Start(new() { Now = new(2027, 4, day, 12, 0, 0, TimeSpan.Zero) });
        Assert.Equal(daysLeft, Ladder.GetDaysLeft());
    }
}
