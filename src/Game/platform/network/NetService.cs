using System.Text;

namespace Coilnest.Game;

/// <summary>
/// Carries commands over HTTP and hands their outcomes to the dispatcher as reply texts. An empty or unreadable answer
/// gives no reply, so its request ends by the dispatcher's time-out.
/// </summary>
public sealed class NetService : ZKInstance<NetService>
{
    private readonly Dictionary<int, NetData> _inFlight = [];

    private NetService()
    {
    }

    /// <summary>Requests by serial number whose outcome goes to their own handlers, before any command's.</summary>
    public Dictionary<int, CustomWebRequest> mCustomWebRequestDict { get; } = [];

    public void HttpUrl(NetData netData)
    {
        var address = netData.UrlStr.Length > 0 ? netData.UrlStr : ServerAddresses.Game;
        var serialId = netData.ThirdPartyUrl
            ? GameEntry.WebRequest.AddWebRequest(address)
            : Post($"{address}{netData.Command}.action", netData.Serialize());
        _inFlight[serialId] = netData;
    }

    protected override void InitData()
    {
        GameEntry.Event.Subscribe(WebRequestSuccessEventArgs.EventId, OnWebRequestSuccess);
        GameEntry.Event.Subscribe(WebRequestFailureEventArgs.EventId, OnWebRequestFailure);
    }

    private static int Post(string address, string requestText)
    {
        Trace($"原始数据= {requestText}");
        Trace($"{address}?requestMsg={requestText}");
        var form = CommandBody.Form(requestText);
        Trace($"data base64 = {form}");
        var body = CommandBody.Encode(form);
        Trace($"postData={Encoding.ASCII.GetString(body)}");
        return GameEntry.WebRequest.AddWebRequest(() => new HttpRequestMessage(HttpMethod.Post, address)
        {
            Headers = { { "lib-encoding", "libVarnuZip" } },
            Content = new ByteArrayContent(body)
            {
                Headers = { ContentType = new("application/x-www-form-urlencoded") },
            },
        });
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
        if (!_inFlight.Remove(answer.SerialId, out var request) || answer.ResponseBytes.Length == 0)
            return;
        var reply = request.ThirdPartyUrl ? CommandReply.MadeUp(request, new { mValue = "" }) : Decoded(answer);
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
        if (!_inFlight.Remove(failure.SerialId, out var request))
            return;
        ZKDebug.Log($"请求失败{failure.ErrorMessage}");
        CommandService.Instance.AddExecuteCommand(CommandReply.MadeUp(request, new { mError = NetData.NoAnswer }));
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
}
