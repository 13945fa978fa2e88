namespace Coilnest.Game;

/// <summary>
/// The host on a desktop, where there is neither an advertisement network nor a store: a rewarded advertisement is a
/// short break, no other kind is ever shown, and purchases cost nothing.
/// </summary>
public sealed class DesktopHost(PlatformComponentBase component, IDesktop desktop) : PlatformInterface(component)
{
    private const string FreePriceKey = "host_no_charge";

    public override void InitSdk(int type)
    {
        base.InitSdk(type);
        SendProducts();

        // The prices are words, so they follow the language.
        GameEntry.Event.Subscribe(LoadDictionarySuccessEventArgs.EventId, (_, _) => SendProducts());
    }

    public override bool CheckAd(AdsType type, string placeId) =>
        type == AdsType.AT_RewardVideo && base.CheckAd(type, placeId);

    public override void ShowAd(AdsType type, string placeId, int px, int py)
    {
        if (type == AdsType.AT_RewardVideo)
            base.ShowAd(type, placeId, px, py);
        else if (!type.IsBanner())
            Report(type, placeId, CallBackStatus.CALL_FALIED);
    }

    public override string GetSystemLocale() => desktop.Locale;

    public override int GetVersionCode() => GameEntry.ZKConfig.CodeVersion;

    /// <summary>A random id, made on first use: it says nothing about the machine or its user.</summary>
    public override string GetDeviceId()
    {
        if (GameEntry.Setting.GetString(SettingKeys.DeviceId).Length == 0)
            GameEntry.Setting.SetString(SettingKeys.DeviceId, Guid.NewGuid().ToString("N"));
        return GameEntry.Setting.GetString(SettingKeys.DeviceId);
    }

    public override EnumNetWorkState GetNetWorkState() =>
        desktop.IsOnline ? EnumNetWorkState.Wifi : EnumNetWorkState.No;

    public override void CopyToClipboard(string input) => desktop.SetClipboard(input);

    public override void OpenUrl(Uri address) => desktop.OpenUrl(address);

    public override void ExitGame() => GameEntry.Base.Quit();

    public override void OnEventCount(string eventName, string paramJson) => Log.Info($"Event {eventName} {paramJson}");

    public override void OnEventUserProperty(string eventName, string param) =>
        Log.Info($"User property {eventName} {param}");

    // The error itself, with its stack, is already in the log.
    public override void RecordCustomException(string name, string reason, string stackTraceString) =>
        Log.Info($"Crash report {name}: {reason}");

    protected override IAdView? LoadView(string template) => template == VideoTemplate ? RewardBreak.Create() : null;

    private void SendProducts()
    {
        var price = Texts.Get(FreePriceKey);
        var products = Tables.All<ZKShopInfo>()
            .Select(row => new ZKPayData { mPayId = row.Id, mPayType = (ZKPayType)row.PayType, mPrice = price });
        Component.PaymentDataList(MapperJsonHelper.ToJson(new ZKPayList { mValue = [.. products], mType = 1 }));
    }
}
