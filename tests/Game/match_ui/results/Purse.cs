/*
 * Takes a snapshot of what the player holds, so that a test can subtract one from before a match
 * from one after it and compare the difference as a single value.
 */
namespace Coilnest.Game.Tests;

/// <summary>All that a match can pay, as the player holds it at one moment.</summary>
internal readonly record struct Purse(
    int Gems, int Coins, int Nutrient, int Eggs, int Mastery, int LadderPoints, int Matches)
{
    /// <summary>
    /// Reads the live services on each access, so a test has to keep the result in a local to have
    /// a "before". Coins are rounded to whole numbers, and eggs are summed over qualities 1 to 5.
    /// </summary>
    public static Purse Now => new(
        CurrencyManager.GoldCount,
        (int)Math.Round(MergeService.Instance.GetToken().ToDouble()),
        CurrencyManager.NutrientCount,
        Enumerable.Range(1, 5).Sum(quality => Count(Statistics.EggsObtained(quality))),
        SkinService.Instance.GetSkinMasterData().mExp,
        RankService.Instance.RankData.PlayerData.RankScore,
        Count(Statistics.MatchesPlayed));

    public static Purse operator -(Purse a, Purse b) => new(
        a.Gems - b.Gems, a.Coins - b.Coins, a.Nutrient - b.Nutrient, a.Eggs - b.Eggs, a.Mastery - b.Mastery,
        a.LadderPoints - b.LadderPoints, a.Matches - b.Matches);

    private static int Count(int statistic) => ZKPlayerDataManager.Instance.GetValue(statistic);
}
