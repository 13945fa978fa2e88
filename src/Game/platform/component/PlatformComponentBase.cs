namespace Coilnest.Game;

/// <summary>
/// The game's door to its host. Requests go out through <see cref="Platform"/>; the host answers later with named
/// messages (<see cref="Receive"/>). A callback runs at most once, and is forgotten before it runs.
/// </summary>
/// <param name="createHost">Makes the host, on the first request that needs one.</param>
public partial class PlatformComponentBase(Func<PlatformComponentBase, PlatformInterface> createHost)
    : FrameworkComponent
{
    private static readonly string[] BackgroundSilenced = [SoundGroups.Music, SoundGroups.Sound];

    private readonly Dictionary<SoundGroup, float> _foregroundVolumes = [];
    private PlatformInterface? _platform;
    private bool _sdkStarted;

    public PlatformInterface Platform => _platform ??= InitPlatform();

    /// <summary>
    /// The callbacks that wait for the host's answers, by key: "AD_" and a place id, a purchase's, "Login". Each runs
    /// at most once and is forgotten before it runs.
    /// </summary>
    protected Dictionary<string, Action<ZKModelBase?>> mCallBacks { get; } = [];

    /// <summary>The Java class of the distribution channel, for a host that is reached through Java.</summary>
    public string mClassName { get; protected set; } = JniComponent.DefaultChannelClass;

    /// <summary>Whether the host asked for debug logging.</summary>
    public bool IsDebug { get; private set; }

    /// <summary>Starts the host's services; only the first call acts.</summary>
    public void InitSdk(int type)
    {
        if (_sdkStarted)
            return;
        _sdkStarted = true;
        Platform.InitSdk(type);
    }

    /// <summary>Handles one of the host's named messages.</summary>
    public virtual void Receive(string message, string data = "")
    {
        switch (message)
        {
            case nameof(AdStatusListen): AdStatusListen(data); break;
            case nameof(OnVideoAdReward): OnVideoAdReward(data); break;
            case nameof(PaymentDataList): PaymentDataList(data); break;
            case nameof(PaymentReturnData): PaymentReturnData(data); break;
            case nameof(LoginData): LoginData(data); break;
            case nameof(FireBaseRemoteConfigData): FireBaseRemoteConfigData(data); break;
            case nameof(PlatformCallBack): PlatformCallBack(data); break;
            case nameof(OnGetSnapshot): OnGetSnapshot(data); break;
            case nameof(OnGetMultipleSnapshots): OnGetMultipleSnapshots(data); break;
            case nameof(IsOpenDebug): IsOpenDebug(data); break;
            case nameof(SimulateBackgroundAction): SimulateBackgroundAction(data); break;
            case nameof(EnterForeground): EnterForeground(); break;
            case nameof(RecheckReturnData): RecheckReturnData(data); break;
            case nameof(RefreshSubscribeData): RefreshSubscribeData(data); break;
            default: Log.Warning($"Unknown host message '{message}'."); break;
        }
    }

    public void IsOpenDebug(string ret) => IsDebug = ret == "1";

    /// <summary>"1" stops and silences the game as in the background; anything else brings it back.</summary>
    public void SimulateBackgroundAction(string dataStr)
    {
        ZKDebug.LogD("SimulateBackgroundAction{0}", dataStr);
        if (dataStr == "1")
        {
            GameEntry.Base.PauseGame();
            foreach (var group in BackgroundSilenced.Select(GameEntry.Sound.GetSoundGroup).OfType<SoundGroup>())
            {
                _foregroundVolumes.TryAdd(group, group.Volume);
                group.Volume = 0;
            }
            return;
        }
        GameEntry.Base.ResumeGame();
        foreach (var (group, volume) in _foregroundVolumes)
            group.Volume = volume;
        _foregroundVolumes.Clear();
    }

    /// <summary>Sends an analytics event; without parameters the host gets the empty text.</summary>
    public void SendEvent(string eventName, IReadOnlyDictionary<string, string>? param) =>
        OnEventCount(eventName, param is { Count: > 0 } ? MapperJsonHelper.ToJson(param) : "");

    public void SendEvent(string eventName, string Jsonparam) => OnEventCount(eventName, Jsonparam);

    public void OnEventCount(string eventId, string jsonData) => Platform.OnEventCount(eventId, jsonData);

    public void OnEventUserProperty(string eventName, string param) => Platform.OnEventUserProperty(eventName, param);

    public void RecordCustomException(string name, string reason, string stackTraceString)
    {
        ZKDebug.LogEST(stackTraceString, "{0}-{1}", name, reason);
        LogNormal(stackTraceString);
        Platform.RecordCustomException(name, reason, stackTraceString);
    }

    public virtual void Vibrate(int time) => Platform.Vibrate(time);

    public void HideLogo() => Platform.HideLogo();

    public bool IsIphoneX() => Platform.IsIphoneX();

    public bool IsIpad() =>
        Platform.GetDeviceModel().Trim().StartsWith("ipa", StringComparison.OrdinalIgnoreCase);

    public void CheckVersion() => Platform.CheckVersion();

    public string GetIDFVAndUA() => Platform.GetIDFVAndUA();

    public string GetDeviceId() => Platform.GetDeviceId();

    public string GetChannel() => Platform.GetChannel();

    public string GetSystemLocale() => Platform.GetSystemLocale();

    public int GetVersionCode() => Platform.GetVersionCode();

    public bool IsVisitor() => Platform.IsVisitor();

    public void ToShare(string title, string content, string url) => Platform.ToShare(title, content, url);

    public void Rate(int star) => Platform.Rate(star);

    public void CopyToClipboard(string input) => Platform.CopyToClipboard(input);

    /// <summary>Shows a page in the browser. Anything but an http or https address is refused.</summary>
    public bool OpenUrl(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return false;
        Platform.OpenUrl(address);
        return true;
    }

    public void DownloadApp(string url) => Platform.DownloadApp(url);

    public void ExitGame() => Platform.ExitGame();

    /// <summary>Runs before the host is made, so that a component of a channel can name its own class.</summary>
    protected virtual void ChangingClassName()
    {
    }

    /// <summary>Calls, once, the callback that waits under the key; false when none waits.</summary>
    /// <param name="beforeAnswer">Runs first, and only when a callback waits.</param>
    protected bool AnswerCallBack(string key, ZKModelBase? record, Action? beforeAnswer = null)
    {
        if (!mCallBacks.Remove(key, out var callback))
            return false;
        beforeAnswer?.Invoke();
        callback(record);
        return true;
    }

    private PlatformInterface InitPlatform()
    {
        ChangingClassName();
        return createHost(this);
    }
}
