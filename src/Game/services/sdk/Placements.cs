/*
 * Names the ids that SDKManager passes to the platform together with an advertisement type. The id
 * does not carry the type: the groups below match the method to call, which is WatchAd or
 * ShowRewardAd, ShowInterstitialAd, or ShowBanner with CloseBanner. A constant defined by another
 * holds the same string, so the two uses cannot be told apart by id, and changing the first
 * changes both.
 */
namespace Coilnest.Game;

/// <summary>The advertisement placements, named after their use. Some uses share an id.</summary>
public static class Placements
{
    // Rewarded.
    public const string UnlockNest = "sp_001";
    public const string SpeedUpAllNests = "sp_002";
    public const string Revive = "sp_003";
    public const string SpeedUpHatch = "sp_004";
    public const string TalentLevel = "sp_006";
    public const string DoubleSignIn = "sp_007";
    public const string DoubleTalentReward = "sp_008";
    public const string LuckyWheelSpin = "sp_009";
    public const string DoubleMatchReward = "sp_010";
    public const string AddNutrient = DoubleMatchReward;
    public const string EggStorage = "sp_011";
    public const string DoubleReward = "sp_013";
    public const string MoreTime = "sp_015";
    /// <summary>
    /// Has no underscore, unlike its neighbours; the string reaches the platform exactly as written
    /// here.
    /// </summary>
    public const string Cultivate = "sp16";
    public const string RerollTalents = "sp_017";
    public const string TakeAllTalents = "sp_018";
    public const string SkipTalentCoolDown = "sp_020";
    public const string UnlockSkin = "sp_021";
    public const string ShopGems = "sp_022";

    // Rewarded, on the merge board.
    public const string MergeCoins = UnlockNest;
    public const string MergeShop = SpeedUpAllNests;
    public const string MergeBurst = Revive;
    public const string MergeEggRain = SpeedUpHatch;
    /// <summary>
    /// This id and sp_012 below are the merge board's own; the rest of this group borrows from the
    /// one above.
    /// </summary>
    public const string MergeCellUnlock = "sp_005";
    public const string MergeEvolution = TalentLevel;
    public const string MergeUpgrade = DoubleSignIn;
    public const string MergeEgg = EggStorage;
    public const string MergeOffline = "sp_012";

    // Interstitial.
    public const string LeaveMatch = "cp_001";
    public const string PlayAgain = "cp_002";
    public const string TalentClaim = PlayAgain;

    // Bottom banners.
    public const string ModeSelectBanner = "bn_001";
    public const string LoadingBanner = "bn_002";
    public const string PauseBanner = "bn_003";
    public const string ReviveBanner = "bn_004";
    public const string AddNutrientBanner = "bn_005";
    public const string SignInBanner = "bn_006";
    public const string TipsBanner = "bn_007";
    public const string QuitBanner = "bn_008";
    public const string PromotionBanner = "bn_009";
    public const string NoAdsBanner = "bn_10";
}
