namespace Coilnest.Game;

/// <summary>The families of advertisement that the rules tell apart.</summary>
public static class AdsTypeExtensions
{
    /// <summary>Whether it fills the screen, so that only one may run at a time.</summary>
    public static bool TakesLock(this AdsType type) => type is AdsType.AT_Interstitial or AdsType.AT_RewardVideo
        or AdsType.AT_FullScreenVideo or AdsType.AT_Reward_IntVideo;

    public static bool IsBanner(this AdsType type) =>
        type is AdsType.AT_Banner_Top or AdsType.AT_Banner_Bottom or AdsType.AT_NativeBanner;

    /// <summary>Whether the ad-free item does away with it.</summary>
    public static bool IsUnasked(this AdsType type) =>
        type is AdsType.AT_Banner_Bottom or AdsType.AT_Interstitial or AdsType.AT_NativeBanner;
}
