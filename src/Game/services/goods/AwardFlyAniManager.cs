namespace Coilnest.Game;

/// <summary>Flies gem and nutrient icons to their counters. Nothing flies before the overlay has registered.</summary>
public static class AwardFlyAniManager
{
    public static readonly Vector2 CoinSize = new(77, 81);
    public static readonly Vector2 NutrientSize = new(78, 104);

    private const int GemsPerIcon = 10;
    private const int MostIconsAsked = 20;
    private const int MostIconsFlying = 10;
    private const int MostIconsBursting = 15;
    private const float IconInterval = 0.03f;
    private const float SecondsPerIcon = 0.4f;

    private static readonly Scoped<Registration> State = new(() => new());

    public static IAwardFlyLayer? Form
    {
        get => State.Value.Form;
        set => State.Value.Form = value;
    }

    /// <summary>Where gems fly to: the gem counter's place on the overlay.</summary>
    public static Vector2 CoinPos => Form?.CoinPos ?? Vector2.Zero;

    /// <summary>Where nutrient flies to.</summary>
    public static Vector2 NutrientPos => Form?.NutrientPos ?? Vector2.Zero;

    public static void FlyGoldToPos(Vector2 startPos, int count, float createRadius)
    {
        if (count < 1 || Form is null)
            return;

        int icons = Math.Clamp(count / GemsPerIcon, 1, MostIconsAsked);
        FlyAwardToTargetPos(startPos, Form.CoinPos, CoinSize, icons, AwardType.Gold, IconInterval, createRadius);
    }

    public static void FlyNutrientToPos(Vector2 startPos, int count, float createRadius)
    {
        if (count < 1 || Form is null)
            return;

        int icons = Math.Min(count, MostIconsAsked);
        FlyAwardToTargetPos(
            startPos, Form.NutrientPos, NutrientSize, icons, AwardType.Nutrient, IconInterval, createRadius);
    }

    /// <summary>Scatters icons around the start and flies them to the end, 0.4 s for each icon asked for.</summary>
    /// <param name="interval">Seconds between two icons.</param>
    /// <param name="createRadius">The width of the area over which they scatter.</param>
    /// <param name="intervalCallback">Called as each icon ends.</param>
    public static void FlyAwardToTargetPos(
        Vector2 startPos, Vector2 endPos, Vector2 size, int count, AwardType awardType, float interval,
        float createRadius, Action? intervalCallback = null, Action? finishCallback = null) =>
        Form?.FlyAwardToTargetPos(
            startPos, endPos, size, SecondsPerIcon * count, interval, Math.Min(count, MostIconsFlying), createRadius,
            awardType, intervalCallback, finishCallback);

    /// <summary>Scatters icons around the start, where they vanish.</summary>
    /// <param name="duration">Seconds granted to the whole burst.</param>
    /// <param name="interval">Seconds between two icons.</param>
    /// <param name="createRadius">The width of the area over which they scatter.</param>
    /// <param name="intervalCallback">Called as each icon ends.</param>
    public static void FlyAwardBoom(
        Vector2 startPos, Vector2 size, int count, AwardType awardType, float duration, float interval,
        float createRadius, Action? intervalCallback = null, Action? finishCallback = null) =>
        Form?.FlyAwardBoom(
            startPos, size, duration, interval, Math.Min(count, MostIconsBursting), createRadius, awardType,
            intervalCallback, finishCallback);

    private sealed class Registration
    {
        public IAwardFlyLayer? Form;
    }
}
