namespace Coilnest.Game;

/// <summary>The platform component with this game's rules: the ad-free item, prices, and what a video pays.</summary>
public sealed class PlatformComponent(Func<PlatformComponentBase, PlatformInterface> createHost)
    : PlatformComponentBase(createHost)
{
    private const long FullScreenCoolDownMillis = 60_000;

    private readonly Dictionary<int, ZKPayData> _products = [];
    private bool? _hasNotch;

    /// <summary>Whether the player owns the ad-free item.</summary>
    public bool GetBuyAdFree => PropService.Instance.GetCount(Goods.NoAds) > 0;

    public bool BuyBattlePass { get; set; }

    /// <summary>Whether the host confirmed the player's real-name registration.</summary>
    public bool mIsRealName { get; private set; }

    /// <summary>The host's age-rating text.</summary>
    public string mAgeTips { get; private set; } = "";

    public override void Receive(string message, string data = "")
    {
        switch (message)
        {
            case nameof(RealName): RealName(data); break;
            case nameof(AgeLimitTips): AgeLimitTips(data); break;
            default: base.Receive(message, data); break;
        }
    }

    /// <summary>Buys a shop row with the row's own kind of purchase.</summary>
    public override void ToPay(int pId, Action<ZKPayData>? callback)
    {
        if (Tables.Row<ZKShopInfo>(pId) is { } row)
            ToPay(pId, row.PayType, callback);
        else
            callback?.Invoke(new ZKPayData { mPayId = pId, mStatus = CallBackStatus.CALL_FALIED });
    }

    public void ToPay(int pId, int payType, Action<ZKPayData>? callback) => ToPay(pId, (ZKPayType)payType, callback);

    public override void PaymentDataList(string dataStr)
    {
        foreach (var product in MapperJsonHelper.ToObjectOrNull<ZKPayList>(dataStr)?.mValue?.OfType<ZKPayData>() ?? [])
            _products[product.mPayId] = product;
    }

    public ZKPayData? GetPayData(int payId) => _products.GetValueOrDefault(payId);

    /// <summary>The price to show for a shop row; "loading" until the host has named one.</summary>
    public string GetPrice(int payId) => GetPayData(payId)?.mPrice ?? Texts.Get("loading");

    public override void Vibrate(int time)
    {
        if (PlayerService.Instance.IsOn(SettingType.Shock))
            base.Vibrate(time);
    }

    public bool HasNotch() => _hasNotch ??= IsIphoneX();

    /// <summary>Host message: "true" when the player's real-name registration is confirmed.</summary>
    public void RealName(string data)
    {
        mIsRealName = data == "true";
        GameEntry.Event.Fire(this, UpdateResourceEventArgs.Create(UpdateResourceEventType.RealName));
    }

    /// <summary>Host message: the age-rating text.</summary>
    public void AgeLimitTips(string data) => mAgeTips = data;

    public override void EnterForeground()
    {
        base.EnterForeground();
        SDKManager.Instance.ChangeInterstitiaTime(SDKManager.InterstitialGapMillis);
    }

    public override void FireBaseRemoteConfigData(string dataStr)
    {
        base.FireBaseRemoteConfigData(dataStr);
        SDKManager.Instance.AbTestRefresh();
    }

    /// <summary>The host sends "name|picture address"; anything else is a failed login.</summary>
    protected override NetLoginData ReadLogin(string data)
    {
        var player = PlayerService.Instance;
        var state = CallBackStatus.CALL_FALIED;
        if (data.Split('|') is [var name, var iconUrl, ..])
        {
            player.UserData.NickName = name;
            player.UserData.IconUrl = iconUrl;
            state = CallBackStatus.CALL_SUCCESS;
        }
        return new NetLoginData { openid = player.GetName(), name = player.UserData.IconUrl, mState = state };
    }

    protected override string? ReasonToRefuse(AdsType type)
    {
        var isTooSoon = type == AdsType.AT_FullScreenVideo && RestartFullScreenCoolDown();
        if (type.IsUnasked() && GetBuyAdFree)
            return $"由于订阅了广告屏蔽，因此不再播放该广告：{type}";

        return IsShowingAd ? "Ad is playing!" : isTooSoon ? "Time is not up" : null;
    }

    protected override bool ReleasesLock(AdsType type) => type.TakesLock();

    /// <summary>The game stands still behind a splash advertisement.</summary>
    protected override void AdStatusListen(ZKAdData adData)
    {
        if (adData is { mType: AdsType.AT_SplashAd, mStatus: CallBackStatus.CALL_AD_SHOW })
        {
            Time.Scale = 0;
        }
        else if (adData is { mType: AdsType.AT_SplashAd, mStatus: CallBackStatus.CALL_CLOSE })
        {
            Time.Scale = 1;
            SDKManager.Instance.ChangeInterstitiaTime(0);
        }
    }

    protected override void OnAdFinished(ZKAdData ad)
    {
        SDKManager.Instance.AddAdNum(ad.mType);
        if (ad is not { mType: AdsType.AT_RewardVideo, Succeeded: true })
            return;
        PlayerService.Instance.SaveUserData();
        ZKPlayerDataManager.Instance.AddValue(Statistics.AdsWatched, 1);
        TaskService.Instance.RefreshTaskProgress(TaskEvents.AdWatched, 1);
    }

    /// <summary>Every request starts the cool-down again; says whether the last one was still running.</summary>
    private static bool RestartFullScreenCoolDown()
    {
        var now = ZKTimeUtils.CurrentTimeMillis();
        var last = ZKDictionaryData.Instance.GetLong(ZKDictionaryData.ShowInterstitial, 0);
        ZKDictionaryData.Instance.SetValue(ZKDictionaryData.ShowInterstitial, now);
        return now - last <= FullScreenCoolDownMillis;
    }
}
