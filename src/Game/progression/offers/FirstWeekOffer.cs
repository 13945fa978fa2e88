using System.Globalization;

namespace Coilnest.Game;

/// <summary>When the first-week pack is on sale, and its count-down.</summary>
public static class FirstWeekOffer
{
    private const long WeekMillis = 7 * TimeSpan.MillisecondsPerDay;

    /// <summary>The pack outlasts its week, and its purchase, for a player who does not own the ad-free item.</summary>
    public static bool IsOnSale =>
        SDKManager.Instance.IsPackEnable(ShopPacks.NoAds) || SDKManager.Instance.IsPackEnable(ShopPacks.FirstWeek);

    /// <summary>Until seven days after the first launch; negative afterwards.</summary>
    public static double SecondsLeft =>
        (SDKManager.Instance.CommonData.RegisterTime + WeekMillis - ZKTimeUtils.CurrentTimeMillis()) / 1000.0;

    /// <summary>As "3d 04:05:06" in the player's language, or on the last day "04:05:06".</summary>
    public static string Format(TimeSpan left)
    {
        string clock = left.ToString("hh':'mm':'ss", CultureInfo.InvariantCulture);
        return left.Days > 0 ? Texts.Get("offer_days_left", left.Days, clock) : clock;
    }
}
