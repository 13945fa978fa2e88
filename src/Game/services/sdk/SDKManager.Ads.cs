using static Coilnest.Game.ZKConstant;

namespace Coilnest.Game;

/// <summary>Advertisements and pack offers, as the screens ask for them.</summary>
public sealed partial class SDKManager
{
    public const long InterstitialGapMillis = 45_000;

    private const float ButtonLockSeconds = 3;
    private const int NoAdReadyText = 2601;
    private const int AdComingText = 4009;

    private GameTimer? _buttonLock;
    private bool _hasBanner;

    /// <summary>
    /// Set from the request of a rewarded advertisement until the host's result, for three seconds of game time at
    /// most: a request that the platform refuses at once holds it for those seconds. Buttons that offer or decline
    /// an advertisement ignore clicks meanwhile.
    /// </summary>
    public bool AdButtonLock
    {
        get => _buttonLock is { IsRunning: true };
        set
        {
            _buttonLock?.Cancel();
            _buttonLock = value ? GameTimer.After(ButtonLockSeconds, null).Persistent() : null;
        }
    }

    /// <summary>False while a screen is open that an interstitial should not interrupt.</summary>
    public bool mAllowShowIntAd { get; set; } = true;

    /// <summary>When the next interstitial is due, in epoch milliseconds.</summary>
    public long mCurrCDTime { get; private set; }

    /// <summary>What the lobby's test display counts the interstitial cool-down from.</summary>
    public long LastPlayInterstitial => 0;

    /// <summary>The merge level at which a talent or upgrade advertisement was last watched.</summary>
    public int LevelAd { get; set; }

    public void ResetAdButtonLock() => AdButtonLock = false;

    /// <summary>What a "watch to get" button does: nothing while locked, and the reward only on success.</summary>
    public void WatchAd(string placeId, Action onReward)
    {
        if (AdButtonLock)
            return;
        ShowRewardAd(placeId, ad =>
        {
            if (ad.Succeeded)
                onReward();
        });
    }

    public void ShowRewardAd(string placeId, Action<ZKAdData> call)
    {
        var request = new AdParamStruct(placeId, AdsType.AT_RewardVideo);
        if (!GameEntry.Platform.CheckConfigAd(request))
        {
            ZKDebug.LogD("当前激励广告未刷新，无法播放");
            call(ZKAdData.Refusal(request.mType, placeId));
            UIManager.Instance.ShowTip(MsgDialogData.Create(NoAdReadyText, "", 2));
            return;
        }
        AdButtonLock = true;
        GameEntry.Platform.ShowConfigAd(request, call);
    }

    /// <summary>Calls back after the interstitial, or at once and with null when none is shown.</summary>
    public void ShowInterstitialAd(string placeId, Action<ZKAdData?>? callBack)
    {
        var request = new AdParamStruct(placeId, AdsType.AT_Interstitial);
        var isReady = GameEntry.Platform.CheckConfigAd(request);
        if (!isReady)
            ZKDebug.LogD("当前插屏广告未刷新，无法播放");

        if (!isReady || GameEntry.Platform.GetBuyAdFree)
        {
            callBack?.Invoke(null);
            return;
        }
        UIManager.Instance.ShowTip(MsgDialogData.Create(AdComingText, "", 1));
        GameEntry.Platform.ShowConfigAd(request, callBack);
    }

    /// <summary>New players are spared banners until their second match.</summary>
    public bool CheckCanPlayInterstitialAd() => ZKPlayerDataManager.Instance.GetValue(Statistics.MatchesPlayed) > 1;

    public void ShowBanner(string place)
    {
        ZKDebug.LogD("ShowBanner1");
        if (_hasBanner || !CheckCanPlayInterstitialAd())
            return;
        ZKDebug.LogD("ShowBanner2");
        _hasBanner = true;
        GameEntry.Platform.ShowConfigAd(new(place, AdsType.AT_Banner_Bottom), null);
        ZKDebug.LogD("ShowBanner3");
    }

    public void CloseBanner(string place)
    {
        if (!_hasBanner)
            return;
        _hasBanner = false;
        GameEntry.Platform.CloseConfigAd(AdsType.AT_Banner_Bottom, place);
    }

    /// <summary>An advertisement has ended.</summary>
    public void AddAdNum(AdsType type)
    {
        GameEntry.UI.GetUIForm(UIFormId.MsgDialogForm)?.Close();
        if (type is not (AdsType.AT_Interstitial or AdsType.AT_RewardVideo))
            return;
        ChangeInterstitiaTime(0);
        CheckTimer();
    }

    /// <summary>Puts the next interstitial off by that many milliseconds; 0 starts the usual gap afresh.</summary>
    public void ChangeInterstitiaTime(long time)
    {
        var now = ZKTimeUtils.CurrentTimeMillis();
        mCurrCDTime = time > 0 ? Math.Max(now, mCurrCDTime) + time : now + InterstitialGapMillis;
        ZKDebug.LogD("延迟一次插屏时间，当前时间：{0}，目标时间：{1}",
            ZKTimeUtils.CurrentNetTime, ZKTimeUtils.GetDateTimeM(mCurrCDTime));
    }

    /// <summary>Tells the host to skip its splash advertisement for an owner of the ad-free item.</summary>
    public void CheckNoAd()
    {
        if (GameEntry.Platform.GetBuyAdFree)
            GameEntry.Platform.CustomMethod(ActionName.ShowSplashStatus, "false");
    }

    /// <summary>Whether the shop still offers a pack.</summary>
    public bool IsPackEnable(int id) => id switch
    {
        ShopPacks.FirstWeek => FirstWeekOffer.SecondsLeft > 0
            && !PlayerService.Instance.UserData.HaveGotFirstWeekPack,
        ShopPacks.NoAds => !GameEntry.Platform.GetBuyAdFree,
        ShopPacks.Skins => UnownedSkinsIn(id) > 1,
        _ => true,
    };

    private static int UnownedSkinsIn(int shopId) => Tables.Row<ZKShopInfo>(shopId) is { } pack
        ? PropService.Instance.GetRewards(pack.Reward)
            .Count(goods => goods.gid == PropType.UnlockSkin && !SkinService.Instance.HasSkinById(goods.nums))
        : 0;
}
