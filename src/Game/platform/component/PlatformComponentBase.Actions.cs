using static Coilnest.Game.ZKConstant;
using Parameters = System.Collections.Generic.Dictionary<string, string>;

namespace Coilnest.Game;

/// <summary>
/// Custom actions: a name and a text, or a JSON object of texts. The suffix of a key ("_int", "_long", "_boolean")
/// tells the host how to read its value.
/// </summary>
public partial class PlatformComponentBase
{
    private readonly Dictionary<string, Action<string>> _customCallbacks = [];
    private long _lastCallbackTicks;

    public void CustomMethod(string eventName, string? paramJoson) => Platform.CustomMethod(eventName, paramJoson);

    public void CustomMethod(string eventName, Parameters param) =>
        CustomMethod(eventName, MapperJsonHelper.ToJson(param));

    /// <summary>An action that the host answers at once.</summary>
    public string CustomMethodByString(string eventName, string paramJoson) =>
        Platform.CustomMethodByString(eventName, paramJoson);

    public string CustomMethodByString(string eventName, Parameters param) =>
        CustomMethodByString(eventName, MapperJsonHelper.ToJson(param));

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
        if (MapperJsonHelper.ToObjectOrNull<ActionAnswer>(data)?.callBackName is { } name
            && _customCallbacks.Remove(name, out var callback))
        {
            callback(data);
        }
    }

    public void GotoReview(int star) => CustomMethod(ActionName.GotoReview, $"{star}");

    public bool JoinQQGroup(string key) =>
        bool.TryParse(CustomMethodByString(ActionName.JoinQQGroup, key), out var joined) && joined;

    public void LocalNotification(string title, string content, long time) => CustomMethod(
        ActionName.LocalNotification,
        new Parameters { ["title"] = title, ["content"] = content, ["time_long"] = $"{time}" });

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

    public void MoreGame() => CustomMethod(ActionName.MoreGame, new Parameters());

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
        CustomMethodByCallBack(action, MapperJsonHelper.ToJson(param), name, callback);
    }

    private sealed record ActionAnswer(string? callBackName);
}
