namespace Coilnest.Game;

/// <summary>The real qualities, without the two markers of <see cref="EggQualityType"/>.</summary>
public static class EggQualities
{
    /// <summary>From the most common to the rarest.</summary>
    public static IReadOnlyList<EggQualityType> All { get; } =
    [
        EggQualityType.White, EggQualityType.Green, EggQualityType.Blue, EggQualityType.Purple, EggQualityType.Yellow,
    ];

    /// <summary>What the player reads for an egg of this quality.</summary>
    public static string EggName(this EggQualityType quality) => Texts.Get($"goods_egg_{(int)quality}");

    public static bool IsReal(this EggQualityType quality) =>
        quality is > EggQualityType.None and < EggQualityType.Count;
}
