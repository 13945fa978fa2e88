using System.Text;

namespace Coilnest.Game;

/// <summary>
/// Carries commands over HTTP and hands their outcomes to the dispatcher as reply texts. Each request carries its
/// command and index as user data, from which a reply is made up where the server gives none. An empty or unreadable
/// answer gives no reply, so its request ends by the dispatcher's time-out.
/// </summary>
public sealed class NetService : ZKInstance<NetService>
{
    /// <summary>The serial numbers of the requests sent here that have not reported yet.</summary>
    private readonly Dictionary<int, bool> mNetRequestDict = [];

    private NetService()
    {
    }

    /// <summary>Requests by serial number whose outcome goes to their own handlers, before any command's.</summary>
    public Dictionary<int, CustomWebRequest> mCustomWebRequestDict { get; } = [];

    public void HttpUrl(NetData netData)
    {
        var address = netData.UrlStr.Length > 0 ? netData.UrlStr : ServerAddresses.Game;
        var userData = netData.RequestUserData();
        var serialId = netData.ThirdPartyUrl
            ? GameEntry.WebRequest.AddWebRequest(address, userData)
            : GameEntry.WebRequest.AddWebRequest(
                $"{address}{netData.Command}.action", Body(address, netData), userData);
        mNetRequestDict.TryAdd(serialId, true);
    }

    protected override void InitData()
    {
        GameEntry.Event.Subscribe(WebRequestSuccessEventArgs.EventId, OnWebRequestSuccess);
        GameEntry.Event.Subscribe(WebRequestFailureEventArgs.EventId, OnWebRequestFailure);
    }

    /// <summary>Hands an answer to the dispatcher as the reply to its request.</summary>
    public void OnWebRequestSuccess(object? sender, GameEventArgs e)
    {
        var answer = (WebRequestSuccessEventArgs)e;
        if (mCustomWebRequestDict.Remove(answer.SerialId, out var custom))
        {
            custom.Succeed(answer);
            return;
        }
        if (!mNetRequestDict.Remove(answer.SerialId) || answer.ResponseBytes.Length == 0)
            return;
        var request = RequestTag.Of(answer.UserData);
        var reply = request.IsThirdParty
            ? CommandReply.MadeUp(request.mCommand, request.mTimestamp, """{"mValue":""}""")
            : Decoded(answer);
        if (reply.Length > 0)
            CommandService.Instance.AddExecuteCommand(CommandReply.Wrap(reply));
    }

    /// <summary>Hands a failed request to the dispatcher, which reports it as having no answer.</summary>
    public void OnWebRequestFailure(object? sender, GameEventArgs e)
    {
        var failure = (WebRequestFailureEventArgs)e;
        if (mCustomWebRequestDict.Remove(failure.SerialId, out var custom))
        {
            custom.Fail(failure);
            return;
        }
        if (!mNetRequestDict.Remove(failure.SerialId))
            return;
        var request = RequestTag.Of(failure.UserData);
        CommandService.Instance.AddExecuteCommand(
            CommandReply.MadeUp(request.mCommand, request.mTimestamp, $$"""{"mError":{{NetData.NoAnswer}}}"""));
        ZKDebug.Log($"请求失败{failure.ErrorMessage}");
    }

    /// <summary>The form's bytes: its one field, the request text packed.</summary>
    private static byte[] Body(string address, NetData netData)
    {
        var requestText = netData.Serialize();
        Trace($"原始数据= {requestText}");
        Trace($"{address}?requestMsg={requestText}");
        var form = CommandBody.Form(requestText);
        Trace($"data base64 = {form}");
        var body = Encoding.UTF8.GetBytes(form);
        Trace($"postData={HttpExchange.EscapeForm(form)}");
        return body;
    }

    /// <summary>The server's reply text; an outside site's body is never read, so only this one is traced.</summary>
    private static string Decoded(WebRequestSuccessEventArgs answer)
    {
        var reply = CommandBody.Decode(answer.ResponseBytes);
        Trace($"responseJson：{reply}");
        return reply;
    }

    private static void Trace(string line)
    {
        if (GameEntry.ZKConfig.IsShowNetLog)
            ZKDebug.Log(line);
    }

    /// <summary>The request's user data, read back: which command, and whether it went to an outside site.</summary>
    private sealed record RequestTag(string mCommand, string mTimestamp, string ThirdPartyUrl)
    {
        public bool IsThirdParty => ThirdPartyUrl == bool.TrueString;

        public static RequestTag Of(object? userData) =>
            (userData is string text ? MapperJsonHelper.ToObjectOrNull<RequestTag>(text) : null) ?? new("", "", "");
    }
}
