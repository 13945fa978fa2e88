/*
 * Maps a share of time to a share of change. At pins both ends to exactly 0 and 1, which
 * OutElastic's formula alone would miss slightly at the end. Most Out curves are their In curve
 * mirrored, by calling At again with 1 - t.
 */
namespace Coilnest.Engine;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuint,
    InOutQuint,
    OutQuart,
    InSine,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack dip below 0 until t is about 0.63, and OutBack pass 1 likewise, so whatever
    /// blends by the result must accept shares outside 0 to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the change that is done at share <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InOutQuad => InThenOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutCubic => InThenOut(Ease.InCubic, t),
        Ease.InQuint => t * t * t * t * t,
        Ease.InOutQuint => InThenOut(Ease.InQuint, t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
        Ease.OutBounce => 1 - MathF.Abs(float.CosPi(3.5f * t * MathF.Sqrt(t))) * (1 - t) * (1 - t),
        _ => t,
    };

    /// <summary>
    /// Plays the curve at double speed and half height, then its mirror image. With InQuad, 0.25
    /// gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    private static float InThenOut(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}
