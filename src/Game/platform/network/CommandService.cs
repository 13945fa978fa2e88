using System.Text.Json;

namespace Coilnest.Game;

/// <summary>
/// Sends commands and matches replies to them. Each ends in exactly one callback: by its reply, by a transport failure
/// or by time-out. Nothing is retried here.
/// </summary>
public sealed class CommandService : ZKInstance<CommandService>
{
    private const long DuplicateMillis = 5000;

    private readonly Queue<string> _replies = [];
    private readonly OrderedDictionary<string, NetData> _pending = [];
    private GameTimer? _dispatch;

    private CommandService()
    {
    }

    public void AddCommand(NetData netData) => AddExecuteCommand(netData);

    public void AddExecuteCommand(NetData netData)
    {
        if (netData.Queue || !CheckCommand(netData) || netData.RequestStatus != ERequestStatus.RS_MYDATA)
            return;
        if (netData.RequestConnectType == ERequestConnectType.RCT_WSocket)
            ZKSocketInterface.Delegate?.SendMsg(netData);
        else if (netData.RequestConnectType == ERequestConnectType.RCT_Http)
            NetService.Instance.HttpUrl(netData);
    }

    /// <summary>Queues a reply text for the next tick.</summary>
    public void AddExecuteCommand(string data)
    {
        if (data.Length > 0)
            _replies.Enqueue(data);
    }

    /// <summary>Starts the tick that hands out the replies afresh, as when the service was made.</summary>
    public void RestartDispatch() => InitData();

    /// <summary>Registers the tick that hands out the replies, in place of any earlier one.</summary>
    protected override void InitData()
    {
        _dispatch?.Cancel();
        _dispatch = GameTimer.Every(Time.Step, ExecuteCommand).Persistent();
    }

    public static string GetKey(NetData netData) => netData.Key;

    /// <summary>Registers a request, unless it repeats one that is still waiting.</summary>
    public bool CheckCommand(NetData netData)
    {
        if (netData.RequestConnectType == ERequestConnectType.RCT_WSocket)
            return true;
        if (_pending.TryGetValue(GetKey(netData), out var waiting) && AgeOf(netData) <= DuplicateMillis)
        {
            waiting.Asyn &= netData.Asyn;
            return false;
        }
        _pending.Remove(GetKey(netData));
        _pending.Add(GetKey(netData), netData);
        return true;
    }

    public void RemoveCommand(NetData netData) => _pending.Remove(GetKey(netData));

    /// <summary>
    /// The waiting request that a reply answers, with the reply's error code; on success the hook has read its data.
    /// Null when the reply answers nothing that waits.
    /// </summary>
    public NetData? GetNetDateFromList(string rootData)
    {
        if (CommandReply.Parse(rootData) is not { } reply)
        {
            ZKDebug.LogWarning($"Unreadable reply: {rootData}");
            return null;
        }
        if (!_pending.TryGetValue(reply.Key, out var request))
            return null;
        request.ErrorCode = reply.ErrorCode;
        if (reply.ErrorCode != 0)
            return request;
        if (CommandDelegate.Delegate is { } hook)
            hook.ExecuteCommand(request, reply.Data);
        else
            ZKDebug.Log("CommandDelegate.Delegate is null");
        return request;
    }

    /// <summary>Whether the reply holds a list of replies rather than one.</summary>
    public static bool CheckIsArray(string data)
    {
        try
        {
            using var json = JsonDocument.Parse(data);
            return json.RootElement.ValueKind == JsonValueKind.Object
                && json.RootElement.TryGetProperty("responseMsg", out var message)
                && message.ValueKind == JsonValueKind.Array;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>One tick: hands out the replies that came in, then times out at most one request.</summary>
    public void ExecuteCommand()
    {
        while (_replies.TryDequeue(out var text))
        {
            if (GetNetDateFromList(text) is not { } request)
                continue;

            // Forgotten before its callback runs, which may well send the same command again.
            if (request.ErrorCode != 0)
            {
                RemoveCommand(request);
                Fail(request, request.ErrorCode);
            }
            else if (!CheckIsArray(text))
            {
                RemoveCommand(request);
                request.CallBackFc?.Invoke(CallBackStatus.CALL_SUCCESS, request.ResponseData);
            }
        }
        CommandCheckAll();
    }

    /// <summary>Times out the first request that is too old, and no more than that one.</summary>
    public void CommandCheckAll()
    {
        var timeoutMillis = GameEntry.WebRequest.Timeout * 1000;
        foreach (var (key, request) in _pending)
        {
            if (request.RequestStatus == ERequestStatus.RS_NONE || AgeOf(request) <= timeoutMillis)
                continue;
            _pending.Remove(key);
            Fail(request, NetData.NoAnswer);
            return;
        }
    }

    private static void Fail(NetData request, int errorCode)
    {
        request.ErrorCode = errorCode;
        request.CallBackFc?.Invoke(CallBackStatus.CALL_FALIED, request);
        CommandDelegate.Delegate?.ErrorCommand(request);
    }

    private static long AgeOf(NetData request) => ZKTimeUtils.CurrentTimeMillis() - request.Time;
}
