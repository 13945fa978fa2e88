namespace Coilnest.Game;

/// <summary>
/// The game's tuning values, and its one front for advertisements, analytics, launch counters and the language.
/// </summary>
public sealed partial class SDKManager : ZKInstance<SDKManager>
{
    private const string AbTestParam = "qv_abtest";

    private readonly Dictionary<string, string> _eventParam = [];
    private string? _channel;
    private int _versionCode;

    private SDKManager()
    {
    }

    public void InitSDK()
    {
        GetChannel();
        onLineTime = 0;
    }

    /// <summary>The parameters that the next <see cref="OnEventCountWJ"/> sends.</summary>
    public IReadOnlyDictionary<string, string> EventParam => _eventParam;

    public string GetChannel()
    {
        if (string.IsNullOrEmpty(_channel))
        {
            _channel = GameEntry.Platform.GetChannel();
            ZKDebug.LogD("当前渠道：{0}", _channel);
        }
        return _channel;
    }

    public int GetVersionCode() => _versionCode > 0 ? _versionCode : _versionCode = GameEntry.Platform.GetVersionCode();

    /// <summary>Sets a parameter of the next <see cref="OnEventCountWJ"/>.</summary>
    public void SetParamWJ(string key, string value) => _eventParam[key] = value;

    /// <summary>Sends an analytics event to the host, with the parameters set since the last one.</summary>
    /// <remarks>
    /// The A/B value goes along with every event, on the second channel. Reading it reads the launch counters, so the
    /// launch's own event is what stamps the first launch.
    /// </remarks>
    public void OnEventCountWJ(string eventId)
    {
        SetParam(AbTestParam, ABTestValue);
        string content = MapperJsonHelper.ToJson(_eventParam);
        ZKDebug.LogD(">>>>>OnEventCount：{0}，内容：{1}", eventId, content);
        GameEntry.Platform.OnEventCount(eventId, content);
        _eventParam.Clear();
    }

    /// <summary>A parameter for the second analytics channel, which has no back end: it goes nowhere.</summary>
    public void SetParam(string key, string value)
    {
    }

    /// <summary>An event of the second analytics channel, which has no back end: it goes nowhere.</summary>
    public void OnEventCount(string eventId)
    {
    }

    /// <summary>An event of the second analytics channel together with its parameters.</summary>
    public void OnEventCount(string eventId, params ReadOnlySpan<(string Key, object? Value)> parameters)
    {
        foreach (var (key, value) in parameters)
            SetParam(key, $"{value}");
        OnEventCount(eventId);
    }
}
