namespace Coilnest.Game;

/// <summary>
/// What the game can ask of its host. The bodies here simulate one: logins and purchases succeed at once,
/// advertisements play in views of the game's own, and the rest is ignored. A real host overrides what it can do.
/// </summary>
/// <param name="component">Receives the host's answers.</param>
public partial class PlatformInterface(PlatformComponentBase component)
{
    protected PlatformComponentBase Component { get; } = component;

    public virtual string GetChannel() => GameEntry.ZKConfig.ChannelName;

    /// <summary>The user's language, as a locale name such as "pt_BR".</summary>
    public virtual string GetSystemLocale() => "en_US";

    public virtual string GetDeviceId() => "";

    /// <summary>The device's model as the system names it; a desktop names none.</summary>
    public virtual string GetDeviceModel() => "";

    /// <summary>The vendor's id of the device and the browser's user agent; no host here has them.</summary>
    public virtual string GetIDFVAndUA() => "";

    public virtual int GetVersionCode() => 0;

    public virtual bool IsIphoneX() => false;

    public virtual bool IsVisitor() => false;

    public virtual EnumNetWorkState GetNetWorkState() => EnumNetWorkState.Wifi;

    public virtual void Login(int type) =>
        Component.LoginData(MapperJsonHelper.ToJson(new NetLoginData(GetDeviceId(), "")));

    public virtual void ToPay(int payId, ZKPayType payType) => Component.PaymentReturnData(MapperJsonHelper.ToJson(
        new ZKPayData { mPayId = payId, mPayType = payType, mStatus = CallBackStatus.CALL_SUCCESS }));

    public virtual string CustomMethodByString(string eventName, string param) => "";

    public virtual void CustomMethod(string eventName, string? param) { }

    public virtual void HideLogo() { }

    /// <summary>The store checks the version itself; a host that needs telling overrides this.</summary>
    public virtual void CheckVersion() { }

    /// <summary>Asks the social service who plays; null when it can not tell. Not every host answers.</summary>
    public virtual void AuthenticateLocalUser(Action<LocalUser?> answer) { }

    public virtual void Vibrate(int time) { }

    public virtual void ToShare(string title, string content, string url) { }

    public virtual void OnEventCount(string eventName, string paramJson) { }

    public virtual void OnEventUserProperty(string eventName, string param) { }

    public virtual void Rate(int star) { }

    public virtual void CopyToClipboard(string input) { }

    public virtual void OpenUrl(Uri address) { }

    public virtual void DownloadApp(string url) { }

    public virtual void ExitGame() { }

    public virtual void OnLoginOut() { }

    public virtual void RecordCustomException(string name, string reason, string stackTraceString) { }
}
