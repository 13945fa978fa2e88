using System.Globalization;
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The debug panel along the lobby's bottom edge, shown when the configuration sets <c>IsGM</c>.</summary>
public sealed class GMtool : Behaviour
{
    public const string PanelName = "GMtool";

    private const int Nutrient = 999;
    private const int Gems = 5000;
    private const float FlyRadius = 1000;
    private const string AdTestTime = "TimeText";

    private Text _adTestTime = null!;

    public static Node Panel() => Row(PanelName, 10, EggQualities.All.Select(EggButton))
        .Holding(
            Cheat("AddNutrient", NutrientIcon),
            Cheat("AddGold", GemIcon),
            Cheat("UnLockSkin", "Icons/snake"),
            Cheat("OnLineTaskBtn", "Icons/clock"),
            Cheat("AdTestBtn", "Icons/video").Holding(Value(AdTestTime, 110, 18).At(Anchors.Top, 0, 16)))
        .Dock(Anchors.Bottom, 395, 2).With<GMtool>();

    public static void UnlockAllSnake()
    {
        foreach (int id in SkinService.Instance.SnakeSkinData.mSkinCountDic.Keys.ToList())
            SkinService.Instance.AddSkinInternal(id, 1);
    }

    protected override void OnCreate()
    {
        foreach (var quality in EggQualities.All)
            Bind($"Add{quality}Egg", () => HatchEggService.Instance.AddEggToList(quality));

        Bind("AddNutrient", AddNutrient);
        Bind("UnLockSkin", UnlockAllSnake);
        Node.OnClick("AddGold", AddGold);
        Node.OnClick("OnLineTaskBtn", OnLineReward.OnOnLineTaskBtnClick);
        Node.OnClick("AdTestBtn", () => SDKManager.Instance.ShowInterstitialAd(Placements.LeaveMatch, null));
        _adTestTime = Node.Find<Text>($"AdTestBtn/{AdTestTime}");
    }

    /// <summary>Counts down to the next interstitial that the cool-down allows.</summary>
    protected override void OnStep()
    {
        var sdk = SDKManager.Instance;
        long now = ZKTimeUtils.CurrentTimeMillis();
        long left = sdk.LastPlayInterstitial + (long)(sdk.GetAdsCD() * 1000) - now;
        _adTestTime.Value = left <= 0 ? "Ready" : (left / 1000.0).ToString("00.0000", CultureInfo.InvariantCulture);
        if (ZKDebug.IsDeBug())
            ZKDebug.Log($"上次插屏：{LocalTime(sdk.LastPlayInterstitial)}，现在：{LocalTime(now)}，剩余：{left}ms");
    }

    private static DateTime LocalTime(long millis) => DateTimeOffset.FromUnixTimeMilliseconds(millis).LocalDateTime;

    private static Node EggButton(EggQualityType quality) => Cheat($"Add{quality}Egg", quality.Sprite());

    private static Node Cheat(string name, string icon) => IconButton(name, icon, Hue.Slate, 52);

    private static void AddNutrient()
    {
        CurrencyManager.PlusNutrient(Nutrient);
        AwardFlyAniManager.FlyNutrientToPos(Screen.Center, Nutrient, FlyRadius);
    }

    private static void AddGold()
    {
        CurrencyManager.PlusGold(Gems);
        AwardFlyAniManager.FlyGoldToPos(Screen.Center, Gems, FlyRadius);
    }

    private void Bind(string button, Action cheat) => Node.OnClick(button, () =>
    {
        cheat();
        ZKNotification.Push(this, EventId_Home, Notice.RefreshHome);
    });
}
