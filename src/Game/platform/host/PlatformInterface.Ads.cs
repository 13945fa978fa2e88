namespace Coilnest.Game;

/// <summary>Simulated advertisements. A video that has no view succeeds as soon as it starts.</summary>
public partial class PlatformInterface
{
    protected const string VideoTemplate = "VideoNode";
    protected const string TopBannerTemplate = "TopBannerNode";
    protected const string BottomBannerTemplate = "BottomBannerNode";

    /// <summary>The setting that names a video view of the scene. The banners' settings share their templates' names.</summary>
    private const string VideoViewKey = "AdVideoViewNode";

    /// <summary>Like a real host, the simulation does not answer before the request has returned.</summary>
    private const float AnswerDelay = 0.01f;

    private const string NoSuchView = "This host has no such view.";

    private readonly Dictionary<AdsType, GameTimer> _earlyBanners = [];
    private IAdView? _video;
    private IAdView? _topBanner;
    private IAdView? _bottomBanner;
    private bool _wantsVideoView;
    private bool _bannersReady;

    public virtual void InitSdk(int type)
    {
        _wantsVideoView = GameEntry.ZKConfig.AdConfigBool("CanShowVideoView");
        if (_wantsVideoView)
            _video = ViewOf(VideoViewKey, VideoTemplate);
        if (GameEntry.ZKConfig.AdConfigBool("CanShowBannerView"))
            (_topBanner, _bottomBanner) = (ViewOf(TopBannerTemplate, TopBannerTemplate),
                ViewOf(BottomBannerTemplate, BottomBannerTemplate));
        Later(() => _bannersReady = true);
    }

    public virtual bool CheckAd(AdsType type, string placeId) => CheckAdByEdit(type, placeId);

    public virtual void ShowAd(AdsType type, string placeId, int px, int py)
    {
        var show = Later(() => ShowAdByUI(ZKAdData.Of(type, placeId, CallBackStatus.CALL_AD_SHOW)));
        if (!type.IsBanner() || _bannersReady)
            return;
        _earlyBanners.GetValueOrDefault(type)?.Cancel();
        _earlyBanners[type] = show;
    }

    public virtual void CloseAd(AdsType type) => CloseAdAdByEdit(type);

    public virtual bool CheckConfigAd(string adParamJson) =>
        MapperJsonHelper.ToObjectOrNull<AdParam>(adParamJson) is { } request
            && CheckAd(request.mType, request.mCpPlaceId);

    public virtual void ShowConfigAd(string adParamJson)
    {
        if (MapperJsonHelper.ToObjectOrNull<AdParam>(adParamJson) is { } request)
            ShowAd(request.mType, request.mCpPlaceId, request.mPosX, request.mPosY);
    }

    public virtual void CloseConfigAd(string adParamJson)
    {
        if (MapperJsonHelper.ToObjectOrNull<AdParam>(adParamJson) is { } request)
            CloseAdAdByEdit(request.mType);
    }

    /// <summary>Whether the simulation has such an advertisement ready.</summary>
    public bool CheckAdByEdit(AdsType type, string placeId) =>
        type.IsBanner() ? _bannersReady : !IsVideo(type) || !_wantsVideoView || _video != null;

    /// <summary>Closes a simulated advertisement; one that was still waiting to show never does.</summary>
    public void CloseAdAdByEdit(AdsType type)
    {
        if (_earlyBanners.Remove(type, out var show) && show.IsRunning)
            show.Cancel();
        else
            Later(() => CloseAdByUI(ZKAdData.Of(type, "", CallBackStatus.CALL_CLOSE)));
    }

    /// <summary>Tells the component that the advertisement shows, then plays it.</summary>
    public void ShowAdByUI(ZKAdData data)
    {
        var (type, placeId) = (data.mType, data.mPlaceId);
        Component.AdStatusListen(MapperJsonHelper.ToJson(data));
        if (IsVideo(type) && _video is { } video)
        {
            video.Show(type, watched: () =>
            {
                video.Hide();
                Report(type, placeId, CallBackStatus.CALL_SUCCESS);
            });
        }
        else if (IsVideo(type) || type.IsBanner())
        {
            Report(type, placeId, CallBackStatus.CALL_SUCCESS);
            BannerView(type)?.Show(type, watched: null);
        }
    }

    /// <summary>Tells the component that the advertisement has gone, and takes its view away.</summary>
    public void CloseAdByUI(ZKAdData data)
    {
        Component.AdStatusListen(MapperJsonHelper.ToJson(data));
        BannerView(data.mType)?.Hide();
    }

    /// <summary>The view of that template, if this host has one.</summary>
    protected virtual IAdView? LoadView(string template) => null;

    /// <summary>The scene's view that the setting names, or else one of the template.</summary>
    private IAdView? ViewOf(string key, string template) => SceneAdView.Of(key) ?? LoadViewOrSay(template);

    private IAdView? LoadViewOrSay(string template)
    {
        var view = LoadView(template);
        if (view == null)
            Log.Error($"Can not load atlas '{template}' from '{template}' with error message '{NoSuchView}'.");
        return view;
    }

    protected void Report(AdsType type, string placeId, CallBackStatus result) =>
        Component.OnVideoAdReward(MapperJsonHelper.ToJson(ZKAdData.Of(type, placeId, result)));

    private IAdView? BannerView(AdsType type) =>
        type == AdsType.AT_Banner_Top ? _topBanner : type.IsBanner() ? _bottomBanner : null;

    private static bool IsVideo(AdsType type) =>
        type is AdsType.AT_Interstitial or AdsType.AT_RewardVideo or AdsType.AT_Reward_IntVideo;

    private static GameTimer Later(Action action) => GameTimer.After(AnswerDelay, action).InRealTime().Persistent();
}
