/*
 * Builds single rivals for RankService, which adds them to its stored lists. Both kinds start from
 * the same roll over a league's table row, and each rival uses up a name from the ladder's pool.
 */
namespace Coilnest.Game;

/// <summary>Makes up the ladder's rivals. Their scores grow with the day of the half-month.</summary>
internal sealed class RivalFactory(RankService ladder)
{
    public RankItemData LeagueRival(ZKRankInfo league)
    {
        RankItemData rival = Rival(league);
        // Must come before the kills, which are derived from the capped score.
        if (rival.RankScore > league.RankMaxScore)
            rival.RankScore = league.RankMaxScore - Rng.Range(3, 30);
        // A score of 3 would give 1 less at least 2, so it ends as 0.
        rival.HighestKill = Math.Max(rival.RankScore / 3 - Rng.Range(2, 6), 0);
        rival.Level = Rng.Range(5, 50);
        return rival;
    }

    public RankItemData TopRival(ZKRankInfo league)
    {
        RankItemData rival = Rival(league);
        rival.HighestKill = Rng.Range(8, 35);
        rival.Level = Rng.Range(10, 50);
        return rival;
    }

    private RankItemData Rival(ZKRankInfo league) => new()
    {
        Name = ladder.GetName(),
        Icon = ladder.GetRankingForm(),
        RankScore = Rng.Range(league.StartMinScore, league.StartMaxScore)
            + DayOfSeason() * Rng.Range(league.AddMinScore, league.AddMaxScore),
        RankSkinId = ladder.GetRandomSkinId(),
        CurrRank = league.RankLevel,
        CurrHighestRank = league.RankLevel,
    };

    private static int DayOfSeason()
    {
        int day = ZKTimeUtils.CurrentNetTime.Day;
        // Day 15 gives 15, day 16 starts again at 1 and day 31 gives 16.
        return day > RankService.MidMonth ? day - RankService.MidMonth : day;
    }
}
