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
        FlyAwardToTargetPos(new(AwardType.Gold, startPos, CoinSize, icons, IconInterval, createRadius), Form.CoinPos);
    }

    public static void FlyNutrientToPos(Vector2 startPos, int count, float createRadius)
    {
        if (count < 1 || Form is null)
            return;

        int icons = Math.Min(count, MostIconsAsked);
        FlyAwardToTargetPos(
            new(AwardType.Nutrient, startPos, NutrientSize, icons, IconInterval, createRadius), Form.NutrientPos);
    }

    public static void FlyAwardToTargetPos(AwardFlight flight, Vector2 endPos) => Form?.FlyAwardToTargetPos(
        flight.StartPos, endPos, flight.Size, SecondsPerIcon * flight.Count, flight.Interval,
        Math.Min(flight.Count, MostIconsFlying), flight.CreateRadius, flight.Type, flight.IntervalCallback,
        flight.FinishCallback);

    public static void FlyAwardBoom(AwardFlight flight) => Form?.FlyAwardBoom(
        flight.StartPos, flight.Size, flight.Duration, flight.Interval, Math.Min(flight.Count, MostIconsBursting),
        flight.CreateRadius, flight.Type, flight.IntervalCallback, flight.FinishCallback);

    private sealed class Registration
    {
        public IAwardFlyLayer? Form;
    }
}
