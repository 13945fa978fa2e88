namespace Coilnest.Game;

/// <summary>The keys of notifications, by channel. A remark names the payload, if any.</summary>
public static class Notice
{
    // Guide
    public const string RefreshUIGuide = "RefreshUIGuide"; // the tutorial step

    // Home
    public const string BuyNoAds = "BuyNoAds";
    public const string BuyPromotion = "BuyPromotion";
    public const string ChangeMaskStatus = "ChangeMaskStatus";
    public const string CheckCombineClickTutorial = "CheckCombineClickTutorial";
    public const string CheckMuseumClickTutorial = "CheckMuseumClickTutorial";
    public const string QuickStartGame = "QuickStartGame";
    public const string RefreshAllNest = "RefreshAllNest";
    public const string RefreshHome = "RefreshHome";
    public const string RefreshNest = "RefreshNest"; // the nest index
    public const string RefreshPlayerInfo = "RefreshPlayerInfo";
    public const string RefreshSlider = "RefreshSlider";
    public const string UpdateTipsQueue = "UpdateTipsQueue";
    public const string UpgradeTalent = "UpgradeTalent";

    // Prop
    public const string RefreshProp = "RefreshProp"; // the goods id
    public const string RefreshToken = "RefreshToken";
    public const string ShowBattleExitBtn = "ShowBattleExitBtn";
    public const string HideBattleExitBtn = "HideBattleExitBtn";

    // Battle
    public const string ShowAchievementTip = "ShowAchievementTip"; // the tip id
    public const string EatInvincibleProp = "EatInvincibleProp"; // the pick-up id
    public const string ForcedDeath = "ForcedDeath";

    // SevenDayTask
    public const string SevenDayTask = "SevenDayTask"; // the task id, or nothing
    public const string SevenDayBox = "SevenDayBox";

    // Skin
    public const string AddSkin = "AddSkin"; // the skin id
    public const string BuySkin = "BuySkin"; // the display record
    public const string ChangeSkin = "ChangeSkin";
    public const string CustomizeSkin = "CustomizeSkin";
    public const string RefreshSkin = "RefreshSkin";
    public const string SelectSkin = "SelectSkin";
    public const string UseSkin = "UseSkin";
    public const string UseFace = "UseFace";
    public const string UseDecorate = "UseDecorate"; // the row id
    public const string SelectFace = "SelectFace"; // the cell index
    public const string ShowFace = "ShowFace"; // the row id
    public const string SelectReaction = "SelectReaction"; // the row id
    public const string SelectDecorate = "SelectDecorate"; // the row id

    // Merge, which also carries RefreshToken
    public const string RefreshIncome = "RefreshIncome";
    public const string StartBurst = "StartBurst";
    public const string StartEggRain = "StartEggRain";
    public const string CancelEggRain = "CancelEggRain";
    public const string DropEgg = "DropEgg";
    public const string OpenEgg = "OpenEgg"; // the cell
    public const string RefreshMergeCell = "RefreshMergeCell"; // the cell
    public const string OnMergeBuy = "OnMergeBuy"; // the bought item
    public const string RefreshMergePrice = "RefreshMergePrice";
    public const string RefreshHint = "RefreshHint";
    public const string UnLockCell = "UnLockCell"; // the cell index

    // Purchase
    public const string OnClickBuy = "OnClickBuy"; // the shop row

    // Reward
    public const string RewardFlyItem = "Reward_FlyItem"; // the fly request

    // Setting
    public const string RefreshLanguage = "RefreshLanguage";
    public const string SelectLanguage = "SelectLanguage"; // the language id

    // RefreshBuff
    public const string AddBuff = "AddBuff"; // the pick-up
    public const string RemoveBuff = "RemoveBuff"; // the pick-up, valid only during delivery
    public const string ClearBuff = "ClearBuff";
    public const string RefreshBuff = "RefreshBuff";

    // MiniMap
    public const string AddMark = "AddMark"; // the food or entity id
    public const string RemoveMark = "RemoveMark"; // the entity id
    public const string AddKillMark = "AddKillMark";
    public const string MiniMapRefreshData = "MiniMapRefreshData";

    // SkinMasterReward
    public const string RefreshSkinMasterReward = "RefreshSkinMasterReward";

    // Challenge
    public const string RefreshChallengeForm = "RefreshChallengeForm";
    public const string RefreshChallengePopupForm = "RefreshChallengePopupForm"; // the challenge item

    // Declared for the lobby's coins and the currency counters, which announce their changes otherwise
    public const string HomeCoinEat = "HomeCoinEat";
    public const string HomeAdModeChange = "HomeAdModeChange";
    public const string HomeCoinCreate = "HomeCoinCreate";
    public const string ChangeCurrencyShow = "ChangeCurrencyShow";
    public const string OnGoldValueChange = "OnGoldValueChange";
    public const string OnNutrientValueChange = "OnNutrientValueChange";
    public const string OnGoldValueChangeFinish = "OnGoldValueChangeFinish";
    public const string OnNutrientValueChangeFinish = "OnNutrientValueChangeFinish";

    // Forms
    public const string Language = "Language";
    public const string Orientation = "Orientation"; // the orientation
}
