namespace Coilnest.Game;

/// <summary>The real qualities, without the two markers of <see cref="EggQualityType"/>.</summary>
public static class EggQualities
{
    /// <summary>From the most common to the rarest.</summary>
    public static IReadOnlyList<EggQualityType> All { get; } =
    [
        EggQualityType.White, EggQualityType.Green, EggQualityType.Blue, EggQualityType.Purple, EggQualityType.Yellow,
    ];

    public static bool IsReal(this EggQualityType quality) =>
        quality is > EggQualityType.None and < EggQualityType.Count;
}
