using static Coilnest.Game.ZKConstant;

namespace Coilnest.Game;

/// <summary>Advertisements: one full-screen one at a time, and one waiting callback for each placement.</summary>
public partial class PlatformComponentBase
{
    /// <summary>The prefix of the key under which an advertisement's callback waits, before its place id.</summary>
    private const string AdKeyPrefix = "AD_";

    private const float DefaultUnlockShowSeconds = 30;

    /// <summary>The advertisement lock: a full-screen advertisement is running, or its result was lost.</summary>
    public bool mIsShowingAd { get; protected set; }

    /// <summary>When the lock was last taken, in epoch milliseconds; 0 until then.</summary>
    public long mShowAdTime { get; private set; }

    /// <summary>The age in seconds from which the lock is taken for one whose result was lost.</summary>
    public float mUnlockShowTime { get; set; } = DefaultUnlockShowSeconds;

    /// <summary>How long ago the lock was taken, in seconds.</summary>
    protected float LockAgeSeconds => (ZKTimeUtils.CurrentTimeMillis() - mShowAdTime) / 1000f;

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
            mIsShowingAd = false;
        AnswerAd(ad);
    }

    public void ShowSplashStatus(bool isShow) => CustomMethod(ActionName.ShowSplashStatus, isShow.ToString());

    public void SetAdBlockingStatus(bool isAdBlocking) =>
        CustomMethod(ActionName.AdBlocking, isAdBlocking ? "true" : "false");

    /// <summary>Calls, once, the callback that waits at the result's placement.</summary>
    /// <param name="beforeAnswer">Runs first, and only when a callback waits.</param>
    protected void AnswerAd(ZKAdData ad, Action? beforeAnswer = null) =>
        AnswerCallBack(AdKeyPrefix + ad.mPlaceId, ad, beforeAnswer);

    /// <summary>Answers a refused request at once; keeps the callback and takes the lock for any other.</summary>
    private bool Admit(AdsType type, string placeId, Action<ZKAdData>? callback)
    {
        if (mIsShowingAd && type.TakesLock())
        {
            var age = LockAgeSeconds;
            if (mShowAdTime == 0 || age < mUnlockShowTime)
            {
                ZKDebug.Log($"广告已加锁！已加锁时间:{age}");
                callback?.Invoke(ZKAdData.Refusal(type, placeId));
                return false;
            }
            ZKDebug.Log($"广告已加锁！超过{mUnlockShowTime}秒了，强制解锁! 已加锁时间:{age}");
            mIsShowingAd = false;
        }
        if (callback != null)
            mCallBacks[AdKeyPrefix + placeId] = record => callback((ZKAdData)record!);
        if (type.TakesLock())
            (mIsShowingAd, mShowAdTime) = (true, ZKTimeUtils.CurrentTimeMillis());
        return true;
    }
}
