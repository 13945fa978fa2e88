namespace Coilnest.Game;

/// <summary>The egg that a match has earned by its length, and how far the next better one is.</summary>
/// <param name="Share">Of the way to the next quality; 1 at the best.</param>
/// <param name="NextAt">The play time that earns the next quality, in seconds; none at the best.</param>
public readonly record struct EggProgress(EggQualityType Quality, float Share, int? NextAt)
{
    private static readonly int[] Thresholds =
    [
        HatchEggService.WhiteEggTargetNum,
        HatchEggService.GreenEggTargetNum,
        HatchEggService.BlueEggTargetNum,
        HatchEggService.PurpleEggTargetNum,
        HatchEggService.YellowEggTargetNum,
    ];

    public static EggProgress After(float playTime)
    {
        int quality = Math.Max(1, Thresholds.Count(seconds => playTime >= seconds));
        if (quality == Thresholds.Length)
            return new((EggQualityType)quality, 1, null);
        var (from, to) = (Thresholds[quality - 1], Thresholds[quality]);
        return new((EggQualityType)quality, (playTime - from) / (to - from), to);
    }

    public static Picture? PictureOf(int quality) => UIUtils.GetSprite("Common", $"ui_Com_Egg_{quality}");
}
