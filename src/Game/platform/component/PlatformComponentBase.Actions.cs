using static Coilnest.Game.ZKConstant;
using Parameters = System.Collections.Generic.Dictionary<string, string>;

namespace Coilnest.Game;

/// <summary>
/// Custom actions: a name and a text, or a JSON object of texts. The suffix of a key ("_int", "_long", "_boolean")
/// tells the host how to read its value.
/// </summary>
public partial class PlatformComponentBase
{
    /// <summary>More spare parameter maps than this are left to the garbage collector.</summary>
    private const int PooledParameterMaps = 20;

    private readonly Dictionary<string, Action<string>> _customCallbacks = [];
    private readonly List<Parameters> _parameterPool = [];
    private long _lastCallbackTicks;

    /// <summary>An empty map for the parameters of an action or an event; back with <see cref="RecycleDic"/>.</summary>
    public Parameters ParamDic
    {
        get
        {
            if (_parameterPool.Count == 0)
                return [];
            var map = _parameterPool[0];
            _parameterPool.RemoveAt(0);
            return map;
        }
    }

    /// <summary>A map from the pool that holds these entries, in this order.</summary>
    public Parameters ParamDicOf(params ReadOnlySpan<(string Key, string Value)> entries)
    {
        var map = ParamDic;
        foreach (var (key, value) in entries)
            map[key] = value;
        return map;
    }

    public void RecycleDic(Parameters map)
    {
        if (_parameterPool.Count >= PooledParameterMaps)
            return;
        map.Clear();
        _parameterPool.Add(map);
    }

    public void CustomMethod(string eventName, string? paramJoson)
    {
        // The host's own trace lines would double every line of the log.
        if (!eventName.Contains(ActionName.LogNormal, StringComparison.Ordinal))
            ZKDebug.LogD("CustomMethod eventName: {0} , param:  {1}", eventName, paramJoson);
        Platform.CustomMethod(eventName, paramJoson);
    }

    /// <summary>Sends the map as a JSON object of texts, and gives the map back to the pool.</summary>
    public void CustomMethod(string eventName, Parameters param) => CustomMethod(eventName, ToJsonAndRecycle(param));

    /// <summary>An action that the host answers at once.</summary>
    public string CustomMethodByString(string eventName, string paramJoson)
    {
        var answer = AskHost(eventName, paramJoson);
        ZKDebug.Log($"CustomMethodByString retString: {answer}");
        return answer;
    }

    public string CustomMethodByString(string eventName, Parameters param)
    {
        var answer = AskHost(eventName, ToJsonAndRecycle(param));
        ZKDebug.LogD("CustomMethodByString retString: {0}", answer);
        return answer;
    }

    /// <summary>An action that the host answers later, with a message that repeats the callback's name.</summary>
    public void CustomMethodByCallBack(
        string eventName, string paramJoson, string callBackName, Action<string>? callback)
    {
        AddCustomCallBack(callBackName, callback);
        CustomMethod(eventName, paramJoson);
    }

    public void AddCustomCallBack(string registerName, Action<string>? callback)
    {
        if (callback != null)
            _customCallbacks[registerName] = callback;
    }

    /// <summary>Host message: the answer to an action.</summary>
    public void PlatformCallBack(string data) => DoCustomCallBack(data);

    public void DoCustomCallBack(string data)
    {
        var name = MapperJsonHelper.ToObjectOrNull<ActionAnswer>(data)?.callBackName;
        ZKDebug.LogD("DoCustomCallBack callBackName: {0}, data: {1}", name, data);
        if (name != null && _customCallbacks.Remove(name, out var callback))
            callback(data);
    }

    public void GotoReview(int star) => CustomMethod(ActionName.GotoReview, $"{star}");

    public bool JoinQQGroup(string key) =>
        bool.TryParse(CustomMethodByString(ActionName.JoinQQGroup, key), out var joined) && joined;

    public void LocalNotification(string title, string content, long time) => CustomMethod(
        ActionName.LocalNotification,
        ParamDicOf(("title", title), ("content", content), ("time_long", $"{time}")));

    public void PrivacyPolicy() => CustomMethod(ActionName.PrivacyPolicy, "privacy");

    public void OpenSubscribeUrl() => CustomMethod(ActionName.PrivacyPolicy, "subscribe");

    public string GetPrivacyPolicyUrl() => CustomMethodByString(ActionName.PrivacyPolicy, "privacy");

    public string GetSubscribeUrl() => CustomMethodByString(ActionName.PrivacyPolicy, "subscribe");

    public string GetDeviceLevel() => CustomMethodByString(ActionName.GetDeviceLevel, "");

    /// <summary>Drives the host's consent dialog.</summary>
    public void CMPPolicy(string param) => CustomMethod(ActionName.CMPPolicy, param);

    public void CMPPolicyRequest() => CMPPolicy("request");

    public void CMPPolicyReset() => CMPPolicy("reset");

    public string CMPPolicyStatus() => CustomMethodByString(ActionName.CMPPolicy, "consentStatus");

    public void MoreGame() => CustomMethod(ActionName.MoreGame, ParamDic);

    /// <summary>Leaves a trace that the host attaches to its next crash report.</summary>
    public void LogNormal(string param) => CustomMethod(ActionName.LogNormal, param);

    public void LogPerfStart(string param) => CustomMethod(ActionName.LogPerfStart, param);

    public void LogPerfStop(string param) => CustomMethod(ActionName.LogPerfStop, param);

    private void Ask(string action, Parameters param, Action<string>? callback)
    {
        // Two requests within one tick of the clock must not share a name.
        _lastCallbackTicks = Math.Max(_lastCallbackTicks + 1, Time.Clock.GetLocalNow().Ticks);
        var name = $"{action}_{_lastCallbackTicks}";
        param[nameof(ActionAnswer.callBackName)] = name;
        CustomMethodByCallBack(action, ToJsonAndRecycle(param), name, callback);
    }

    private string AskHost(string eventName, string paramJoson)
    {
        ZKDebug.LogD("CustomMethodByString call eventName: {0} , paramJoson:  {1}", eventName, paramJoson);
        return Platform.CustomMethodByString(eventName, paramJoson);
    }

    private string ToJsonAndRecycle(Parameters param)
    {
        var json = MapperJsonHelper.ToJson(param);
        RecycleDic(param);
        return json;
    }

    private sealed record ActionAnswer(string? callBackName);
}
