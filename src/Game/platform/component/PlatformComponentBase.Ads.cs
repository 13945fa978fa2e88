using static Coilnest.Game.ZKConstant;

namespace Coilnest.Game;

/// <summary>Advertisements: one full-screen one at a time, and one waiting callback for each placement.</summary>
public partial class PlatformComponentBase
{
    /// <summary>A lock this old, in seconds, is taken for an advertisement whose result was lost.</summary>
    public const float UnlockShowSeconds = 30;

    private readonly Dictionary<string, Action<ZKAdData>> _adCallbacks = [];
    private long? _lockedSince;

    /// <summary>Whether a full-screen advertisement is running.</summary>
    public bool IsShowingAd => LockAgeSeconds < UnlockShowSeconds;

    private float? LockAgeSeconds => (ZKTimeUtils.CurrentTimeMillis() - _lockedSince) / 1000f;

    public bool CheckAd(AdsType type, string placeId) => Platform.CheckAd(type, placeId);

    public virtual void ShowAd(AdsType type, string placeId, Action<ZKAdData>? callback, int px = 0, int py = 0)
    {
        if (Admit(type, placeId, callback))
            Platform.ShowAd(type, placeId, px, py);
    }

    public void CloseAd(AdsType type) => Platform.CloseAd(type);

    /// <summary>Whether such an advertisement is ready. The host is not told where the view would go.</summary>
    public bool CheckConfigAd(AdParamStruct request) =>
        Platform.CheckConfigAd(AdParam.Write(request, withView: false));

    public virtual void ShowConfigAd(AdParamStruct request, Action<ZKAdData>? callback)
    {
        if (Admit(request.mType, request.mCpPlaceId, callback))
            Platform.ShowConfigAd(AdParam.Write(request));
    }

    public void CloseConfigAd(AdsType type, string placeId) =>
        Platform.CloseConfigAd(AdParam.Write(new(placeId, type), withView: false));

    /// <summary>Host message: an advertisement appeared or went away.</summary>
    public virtual void AdStatusListen(string dataStr)
    {
        if (MapperJsonHelper.ToObjectOrNull<ZKAdData>(dataStr) is { } ad)
            AdStatusListen(ad);
    }

    /// <summary>Host message: the result of an advertisement, for the callback that waits at its placement.</summary>
    public virtual void OnVideoAdReward(string dataStr)
    {
        if (MapperJsonHelper.ToObjectOrNull<ZKAdData>(dataStr) is not { IsStillRunning: false } ad)
            return;
        if (ad.mType.TakesLock() && ad.mType != AdsType.AT_Reward_IntVideo)
            ReleaseAdLock();
        AnswerAd(ad);
    }

    public void ShowSplashStatus(bool isShow) => CustomMethod(ActionName.ShowSplashStatus, isShow.ToString());

    public void SetAdBlockingStatus(bool isAdBlocking) =>
        CustomMethod(ActionName.AdBlocking, isAdBlocking ? "true" : "false");

    /// <summary>Ends the advertisement lock, so that the next full-screen request may play.</summary>
    protected void ReleaseAdLock() => _lockedSince = null;

    /// <summary>Calls, once, the callback that waits at the result's placement.</summary>
    /// <param name="beforeAnswer">Runs first, and only when a callback waits.</param>
    protected void AnswerAd(ZKAdData ad, Action? beforeAnswer = null)
    {
        if (!_adCallbacks.Remove(ad.mPlaceId ?? "", out var callback))
            return;
        beforeAnswer?.Invoke();
        callback(ad);
    }

    /// <summary>Answers a refused request at once; keeps the callback and takes the lock for any other.</summary>
    private bool Admit(AdsType type, string placeId, Action<ZKAdData>? callback)
    {
        if (type.TakesLock() && LockAgeSeconds is { } age)
        {
            if (age < UnlockShowSeconds)
            {
                ZKDebug.Log($"广告已加锁！已加锁时间:{age}");
                callback?.Invoke(ZKAdData.Refusal(type, placeId));
                return false;
            }
            ZKDebug.Log($"广告已加锁！超过{UnlockShowSeconds}秒了，强制解锁! 已加锁时间:{age}");
            _lockedSince = null;
        }
        if (callback != null)
            _adCallbacks[placeId] = callback;
        if (type.TakesLock())
            _lockedSince = ZKTimeUtils.CurrentTimeMillis();
        return true;
    }
}
