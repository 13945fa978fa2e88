namespace Coilnest.Game;

/// <summary>The platform component with this game's rules: the ad-free item, prices, and what a video pays.</summary>
public sealed class PlatformComponent(Func<PlatformComponentBase, PlatformInterface> createHost)
    : PlatformComponentBase(createHost)
{
    private const long FullScreenCoolDownMillis = 60_000;

    /// <summary>A subscription message this short holds no list.</summary>
    private const int ShortestSubscriptionList = 9;

    private readonly Dictionary<int, ZKPayData> _products = [];
    private bool? _hasNotch;

    /// <summary>Whether the player owns the ad-free item.</summary>
    public bool GetBuyAdFree => PropService.Instance.GetCount(PropType.NoAds) > 0;

    /// <summary>The place id of the latest advertisement that the rules let through so far.</summary>
    public string TestPlaceId { get; private set; } = "";

    /// <summary>Once bought, the pass stays bought: writing any value sets it.</summary>
    public bool BuyBattlePass
    {
        get;
        set => field = true;
    }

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
        ZKDebug.Log($"[KD]---前端发起购买：{pId}");
        if (Tables.Row<ZKShopInfo>(pId) is { } row)
            base.ToPay(pId, (ZKPayType)row.PayType, callback);
        else
            callback?.Invoke(new ZKPayData { mPayId = pId, mStatus = CallBackStatus.CALL_FALIED });
    }

    public void ToPay(int pId, int payType, Action<ZKPayData>? callback) => ToPay(pId, (ZKPayType)payType, callback);

    public override void ToPay(int pId, ZKPayType payType, Action<ZKPayData>? callback)
    {
        ZKDebug.Log($"[KD]---前端发起购买：{pId} {payType}");
        base.ToPay(pId, payType, callback);
    }

    public override void PaymentReturnData(string dataStr)
    {
        ZKDebug.Log($"[KD]---接收到支付回调：{dataStr}");
        base.PaymentReturnData(dataStr);
    }

    /// <summary>Keeps the prices; a later list replaces a product's earlier one.</summary>
    public override void PaymentDataList(string dataStr)
    {
        var products = MapperJsonHelper.ToObjectOrNull<ZKPayList>(dataStr);
        Log.Info($">>>接收到商品数据：{dataStr}");
        foreach (var product in products?.mValue?.OfType<ZKPayData>() ?? [])
            _products[product.mPayId] = product;
    }

    /// <summary>Nothing sold here is a subscription, so the list is only read.</summary>
    public override void RefreshSubscribeData(string data)
    {
        ZKDebug.Log($"[KD]---刷新订阅数据：{data}");
        if (data.Length > ShortestSubscriptionList)
            _ = MapperJsonHelper.ToObjectOrNull<ZKPayList>(data);
        AnswerCallBack(ToSubscribeKey, new ZKPayData());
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
        ZKDebug.Log($"Tolvex>>> 接收到实名回调：{data}");
        mIsRealName = data == "true";
        GameEntry.Event.Fire(this, UpdateResourceEventArgs.Create(UpdateResourceEventType.RealName));
    }

    /// <summary>Host message: the age-rating text.</summary>
    public void AgeLimitTips(string data)
    {
        ZKDebug.Log($"Tolvex>>> 接收到适龄回调：{data}");
        mAgeTips = data;
    }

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
    public override void LoginData(string data)
    {
        ZKDebug.Log($"[KD]---收到登录回调：{data}");
        IsGPLogin = data.Length > 0;
        var player = PlayerService.Instance;
        var state = CallBackStatus.CALL_FALIED;
        if (data.Split('|') is [var name, var iconUrl, ..])
        {
            player.UserData.NickName = name;
            player.UserData.IconUrl = iconUrl;
            state = CallBackStatus.CALL_SUCCESS;
        }
        if (!AnswerLogin(new NetLoginData(player.GetName(), player.UserData.IconUrl) { mState = state }))
            ZKDebug.Log("[KD]---登录回调为空");
    }

    public override void ShowAd(AdsType type, string placeId, Action<ZKAdData>? callback, int px = 0, int py = 0)
    {
        if (!Refuses(type, placeId, callback, isConfigured: false))
            base.ShowAd(type, placeId, callback, px, py);
    }

    public override void ShowConfigAd(AdParamStruct request, Action<ZKAdData>? callback)
    {
        ZKDebug.Log($"播放广告：{request.mType} {request.mCpPlaceId}");
        if (!Refuses(request.mType, request.mCpPlaceId, callback, isConfigured: true))
            base.ShowConfigAd(request, callback);
    }

    /// <summary>The game stands still behind a splash advertisement. Banners are not tracked here.</summary>
    public override void AdStatusListen(string dataStr)
    {
        ZKDebug.Log($"接受到广告监听：{dataStr}");
        var adData = MapperJsonHelper.ToObjectOrNull<ZKAdData>(dataStr);
        if (adData is { mType: AdsType.AT_SplashAd, mStatus: CallBackStatus.CALL_CLOSE })
        {
            Time.Scale = 1;
            Log.Info("关闭开屏广告，开始游戏");
            SDKManager.Instance.ChangeInterstitiaTime(0);
        }
        else if (adData is { mType: AdsType.AT_SplashAd, mStatus: CallBackStatus.CALL_AD_SHOW })
        {
            Log.Info("展示开屏广告，停止游戏");
            Time.Scale = 0;
        }
    }

    /// <summary>
    /// Host message: the result of an advertisement, which a watched video also pays into the profile.
    /// </summary>
    public override void OnVideoAdReward(string dataStr)
    {
        if (MapperJsonHelper.ToObjectOrNull<ZKAdData>(dataStr) is not { IsStillRunning: false } ad)
            return;

        // Any full-screen result ends the lock, the interstitial video's too. A banner's result does not: it says
        // nothing of a video that may still be on the screen, and another request then would play over it.
        if (ad.mType.TakesLock())
            mIsShowingAd = false;
        SDKManager.Instance.AddAdNum(ad.mType);
        if (ad is { mType: AdsType.AT_RewardVideo, Succeeded: true })
        {
            PlayerService.Instance.SaveUserData();
            ZKPlayerDataManager.Instance.AddValue(Statistics.AdsWatched, 1);
            TaskService.Instance.RefreshTaskProgress(TaskEvents.AdWatched, 1);
        }

        // The buttons that asked open again with the answer; a refusal leaves them to their own time.
        AnswerAd(ad, SDKManager.Instance.ResetAdButtonLock);
    }

    protected override string DescribeLocalUser(LocalUser user) =>
        $"Username: {user.Name}\nUser ID: {user.Id}\nIsUnderage: {user.IsUnderage}";

    /// <summary>Answers at once a request that the game's rules refuse.</summary>
    /// <param name="isConfigured">Whether the request came in through the configured form, which says more.</param>
    private bool Refuses(AdsType type, string placeId, Action<ZKAdData>? callback, bool isConfigured)
    {
        if (ReasonToRefuse(type, placeId, isConfigured) is not { } reason)
            return false;
        if (reason.Length > 0)
            ZKDebug.Log(reason);
        callback?.Invoke(ZKAdData.Refusal(type, placeId));
        return true;
    }

    /// <summary>Null when the request may go on; empty when it is refused without a word.</summary>
    private string? ReasonToRefuse(AdsType type, string placeId, bool isConfigured)
    {
        if (type.IsUnasked() && GetBuyAdFree)
            return isConfigured ? $"由于订阅了广告屏蔽，因此不再播放该广告：{type}" : "";
        if (mIsShowingAd && LockAgeSeconds < mUnlockShowTime)
            return "Ad is playing!";
        TestPlaceId = placeId;
        return type == AdsType.AT_FullScreenVideo && RestartFullScreenCoolDown() ? "Time is not up" : null;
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
