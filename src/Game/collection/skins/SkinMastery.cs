namespace Coilnest.Game;

/// <summary>The mastery curve: three bands of ever dearer levels, with a reward at every fifth level.</summary>
public static class SkinMastery
{
    public const int MaxExp = 225;
    public const int MaxLevel = 20;
    public const int RewardCount = 4;
    private const int LevelsPerReward = 5;

    /// <summary>The experience gathered within the current level, and what that level takes in all.</summary>
    public static (int Gathered, int Needed) Progress(int exp)
    {
        var band = BandOf(exp);
        return (exp >= MaxExp ? band.ExpPerLevel : (exp - band.FirstExp) % band.ExpPerLevel, band.ExpPerLevel);
    }

    /// <summary>The level at which a reward slot, counted from 0, opens.</summary>
    public static int RewardLevel(int slot) => LevelsPerReward * (slot + 1);

    /// <summary>
    /// The band of levels that an experience lies in: where it starts, and what each of its levels takes.
    /// </summary>
    public static (int FirstExp, int FirstLevel, int ExpPerLevel) BandOf(int exp) => exp switch
    {
        < 25 => (0, 0, 5),
        < 125 => (25, 5, 10),
        _ => (125, 15, 20),
    };
}
