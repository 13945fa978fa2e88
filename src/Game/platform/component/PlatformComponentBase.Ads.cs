using static Coilnest.Game.ZKConstant;

namespace Coilnest.Game;

/// <summary>Advertisements: one full-screen one at a time, and one waiting callback for each placement.</summary>
public partial class PlatformComponentBase
{
    /// <summary>A lock this old is taken for an advertisement whose result was lost.</summary>
    private const long UnlockAfterMillis = 30_000;

    private readonly Dictionary<string, Action<ZKAdData>> _adCallbacks = [];
    private long? _lockedSince;

    /// <summary>Whether a full-screen advertisement is running.</summary>
    public bool IsShowingAd => LockAgeMillis < UnlockAfterMillis;

    private long? LockAgeMillis => ZKTimeUtils.CurrentTimeMillis() - _lockedSince;

    public bool CheckAd(AdsType type, string placeId) => Platform.CheckAd(type, placeId);

    public void ShowAd(AdsType type, string placeId, Action<ZKAdData>? callback, int px = 0, int py = 0)
    {
        if (Admit(type, placeId, callback))
            Platform.ShowAd(type, placeId, px, py);
    }

    public void CloseAd(AdsType type) => Platform.CloseAd(type);

    public bool CheckConfigAd(AdParamStruct request) =>
        Platform.CheckConfigAd(AdParam.ToJson(request with { mPosX = 0, mPosY = 0, mHeight = 0, mWidth = 0 }));

    public void ShowConfigAd(AdParamStruct request, Action<ZKAdData>? callback)
    {
        if (Admit(request.mType, request.mCpPlaceId, callback))
            Platform.ShowConfigAd(AdParam.ToJson(request));
    }

    public void CloseConfigAd(AdsType type, string placeId) =>
        Platform.CloseConfigAd(AdParam.ToJson(new(placeId, type)));

    /// <summary>Host message: an advertisement appeared or went away.</summary>
    public void AdStatusListen(string dataStr)
    {
        if (MapperJsonHelper.ToObjectOrNull<ZKAdData>(dataStr) is { } ad)
            AdStatusListen(ad);
    }

    /// <summary>Host message: the result of an advertisement.</summary>
    public void OnVideoAdReward(string dataStr)
    {
        if (MapperJsonHelper.ToObjectOrNull<ZKAdData>(dataStr) is not { IsStillRunning: false } ad)
            return;
        if (ReleasesLock(ad.mType))
            _lockedSince = null;
        _adCallbacks.Remove(ad.mPlaceId ?? "", out var callback);
        OnAdFinished(ad);
        callback?.Invoke(ad);
    }

    public void ShowSplashStatus(bool isShow) => CustomMethod(ActionName.ShowSplashStatus, isShow.ToString());

    public void SetAdBlockingStatus(bool isAdBlocking) =>
        CustomMethod(ActionName.AdBlocking, isAdBlocking ? "true" : "false");

    protected virtual void AdStatusListen(ZKAdData adData) => TrackBanner(adData);

    /// <summary>A line for the log when such an advertisement may not play now; null when it may.</summary>
    protected virtual string? ReasonToRefuse(AdsType type) =>
        type.TakesLock() && IsShowingAd ? $"广告已加锁！已加锁时间:{LockAgeMillis / 1000f}" : null;

    protected virtual bool ReleasesLock(AdsType type) => type.TakesLock() && type != AdsType.AT_Reward_IntVideo;

    protected virtual void OnAdFinished(ZKAdData ad)
    {
    }

    /// <summary>Answers a refused request at once; keeps the callback and takes the lock for any other.</summary>
    private bool Admit(AdsType type, string placeId, Action<ZKAdData>? callback)
    {
        if (ReasonToRefuse(type) is { } reason)
        {
            ZKDebug.Log(reason);
            callback?.Invoke(ZKAdData.Refusal(type, placeId));
            return false;
        }
        if (callback != null)
            _adCallbacks[placeId] = callback;
        if (type.TakesLock())
            _lockedSince = ZKTimeUtils.CurrentTimeMillis();
        return true;
    }
}
