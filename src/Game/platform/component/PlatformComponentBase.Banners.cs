using static Coilnest.Game.AdsType;

namespace Coilnest.Game;

/// <summary>The banner stack: the form on top decides which banner, if any, lies at the bottom of the screen.</summary>
public partial class PlatformComponentBase
{
    private readonly Stack<ZKShowBannerData> _bannerStack = [];
    private readonly SortedSet<AdsType> _visibleBanners = [];
    private readonly HashSet<AdsType> _requestedBanners = [];

    /// <summary>The forms' wishes, the latest on top.</summary>
    public IReadOnlyCollection<ZKShowBannerData> ShowBannerFormList => _bannerStack;

    /// <summary>Whether the host has reported the bottom banner as shown.</summary>
    public bool BannerIsShowed => _visibleBanners.Contains(AT_Banner_Bottom);

    public bool NativeBannerIsShowed => _visibleBanners.Contains(AT_NativeBanner);

    /// <summary>Whether the bottom banner has been asked for and the host has not yet reported it.</summary>
    public bool DoShowBanner => _requestedBanners.Contains(AT_Banner_Bottom);

    public bool DoShowNativeBanner => _requestedBanners.Contains(AT_NativeBanner);

    public string BannerPlaceId { get; private set; } = "";

    public string NativeBannerPlaceId { get; private set; } = "";

    public void SetChangeBannerCpPlaceId(string bannerId, string nativeId) =>
        (BannerPlaceId, NativeBannerPlaceId) = (bannerId, nativeId);

    public string GetBannerCpPlaceId(AdsType adType) => adType switch
    {
        AT_NativeBanner => NativeBannerPlaceId,
        AT_Banner_Bottom => BannerPlaceId,
        _ => "",
    };

    /// <summary>Shows the banner that a form asks for, or the other kind when only that one is ready.</summary>
    public void ShowBottomBanner(int uiFormId, AdsType adType, string sceneId, int gameCount, int roundCount, int stage)
    {
        var entry = ZKShowBannerData.CreateParam();
        (entry.UIFormId, entry.TargetAdsType, entry.SceneId) = (uiFormId, adType, sceneId);
        (entry.GameCount, entry.RoundCount, entry.Stage) = (gameCount, roundCount, stage);
        var wanted = adType == AT_NativeBanner ? AT_NativeBanner : AT_Banner_Bottom;
        var fallback = wanted == AT_NativeBanner ? AT_Banner_Bottom : AT_NativeBanner;
        var chosen = !IsBannerReady(entry, wanted) && IsBannerReady(entry, fallback) ? fallback : wanted;
        var onScreen = _bannerStack.TryPeek(out var top) ? top.ShowAdsType : None;
        if (onScreen != chosen)
        {
            CloseBanner(onScreen);
            ShowBanner(entry, chosen);
        }
        entry.ShowAdsType = chosen;
        _bannerStack.Push(entry);
    }

    /// <summary>Keeps the screen free of banners while the form is on top.</summary>
    public void NotShowBanner(int uiFormId)
    {
        if (_bannerStack.TryPeek(out var top))
            CloseBanner(top.ShowAdsType);
        foreach (var type in _visibleBanners.Reverse().ToList())
            CloseCoveredBanner(type);
        var entry = ZKShowBannerData.CreateParam();
        (entry.UIFormId, entry.NotShowBanner) = (uiFormId, true);
        _bannerStack.Push(entry);
    }

    /// <summary>Takes the form's entry off the stack and gives the form below it its banner back.</summary>
    public void CloseBottomBanner(int uiFormId)
    {
        if (!_bannerStack.TryPeek(out var top))
        {
            ZKDebug.LogDR("Not had show banner list");
            return;
        }
        if (top.UIFormId != uiFormId)
        {
            ZKDebug.LogDR($"last Formid is not same lastData.UIFormId: {top.UIFormId}  uiFormId: {uiFormId}");
            return;
        }
        _bannerStack.Pop();
        if (_bannerStack.TryPeek(out var below) && !below.NotShowBanner)
            HandBannerDown(top, below);
        else
            CloseBanner(top.ShowAdsType);
        top.Release();
    }

    /// <summary>The banner on screen stays, unless the form below wants another kind and that one is ready.</summary>
    private void HandBannerDown(ZKShowBannerData top, ZKShowBannerData below)
    {
        below.ShowAdsType = top.ShowAdsType;
        if (top.ShowAdsType == below.TargetAdsType)
            return;
        if (!top.NotShowBanner && !IsBannerReady(below, below.TargetAdsType))
            return;
        CloseBanner(top.ShowAdsType);
        ShowBanner(below, below.TargetAdsType);
        below.ShowAdsType = below.TargetAdsType;
    }

    /// <summary>Keeps count of the banners that the host has asked for, shown and taken away.</summary>
    public void AdStatusListen(ZKAdData adData)
    {
        if (adData.mType is not (AT_Banner_Bottom or AT_NativeBanner))
            return;
        if (adData.mStatus is CallBackStatus.CALL_CLOSE or CallBackStatus.CALL_AD_SHOW)
            _requestedBanners.Remove(adData.mType);
        if (adData.mStatus == CallBackStatus.CALL_CLOSE)
            _visibleBanners.Remove(adData.mType);
        if (adData.mStatus != CallBackStatus.CALL_AD_SHOW)
            return;
        _visibleBanners.Add(adData.mType);

        // A banner can arrive late, when the form that asked for it is already covered.
        if (_bannerStack.TryPeek(out var top) && top.NotShowBanner)
            CloseCoveredBanner(adData.mType);
    }

    private void CloseCoveredBanner(AdsType type)
    {
        ZKDebug.LogD("Close banner by is not show banner");
        CloseBanner(type);
    }

    private bool IsBannerReady(ZKShowBannerData entry, AdsType type) => CheckConfigAd(BannerRequest(entry, type));

    private void ShowBanner(ZKShowBannerData entry, AdsType type)
    {
        _requestedBanners.Add(type);
        Platform.ShowConfigAd(AdParam.Write(BannerRequest(entry, type)));
    }

    private void CloseBanner(AdsType type)
    {
        if (type != None)
            CloseConfigAd(type, GetBannerCpPlaceId(type));
    }

    private AdParamStruct BannerRequest(ZKShowBannerData entry, AdsType type) =>
        new(GetBannerCpPlaceId(type), type, mGameCount: entry.GameCount, mRoundCount: entry.RoundCount,
            mStage: entry.Stage);
}
