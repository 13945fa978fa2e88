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

    /// <summary>Starts the tick that hands out the replies afresh.</summary>
    public void RestartDispatch()
    {
        _dispatch?.Cancel();
        _dispatch = GameTimer.Every(Time.Step, ExecuteCommand).Persistent();
    }

    protected override void InitData() => RestartDispatch();

    /// <summary>Registers a request, unless it repeats one that is still waiting.</summary>
    private bool CheckCommand(NetData netData)
    {
        if (netData.RequestConnectType == ERequestConnectType.RCT_WSocket)
            return true;
        if (_pending.TryGetValue(netData.Key, out var waiting) && AgeOf(netData) <= DuplicateMillis)
        {
            waiting.Asyn &= netData.Asyn;
            return false;
        }
        _pending.Remove(netData.Key);
        _pending.Add(netData.Key, netData);
        return true;
    }

    private void ExecuteCommand()
    {
        while (_replies.TryDequeue(out var text))
        {
            if (CommandReply.Parse(text) is not { } reply)
                ZKDebug.LogWarning($"Unreadable reply: {text}");
            else if (_pending.Remove(reply.Key, out var request))
                Complete(request, reply);
        }
        CommandCheckAll();
    }

    /// <summary>Times out the first request that is too old, and no more than that one.</summary>
    private void CommandCheckAll()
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

    private static void Complete(NetData request, CommandReply reply)
    {
        if (reply.ErrorCode != 0)
        {
            Fail(request, reply.ErrorCode);
            return;
        }
        request.ErrorCode = 0;
        if (CommandDelegate.Delegate is { } hook)
            hook.ExecuteCommand(request, reply.Data);
        else
            ZKDebug.Log("CommandDelegate.Delegate is null");
        request.CallBackFc?.Invoke(CallBackStatus.CALL_SUCCESS, request.ResponseData);
    }

    private static void Fail(NetData request, int errorCode)
    {
        request.ErrorCode = errorCode;
        request.CallBackFc?.Invoke(CallBackStatus.CALL_FALIED, request);
        CommandDelegate.Delegate?.ErrorCommand(request);
    }

    private static long AgeOf(NetData request) => ZKTimeUtils.CurrentTimeMillis() - request.Time;
}
