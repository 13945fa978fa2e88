namespace Coilnest.Game;

/// <summary>Sets the game's clock, once at start-up, from the Date header of a web server's answer.</summary>
public sealed class NetworkTime
{
    private readonly int _requestId;

    private NetworkTime(string address)
    {
        ZKDebug.Log($"开始获取服务器时间... 获取地址是: {address}");
        GameEntry.Event.Subscribe(WebRequestSuccessEventArgs.EventId, OnAnswer);
        GameEntry.Event.Subscribe(WebRequestFailureEventArgs.EventId, OnFailure);
        _requestId = GameEntry.WebRequest.AddWebRequest(address);
    }

    /// <summary>Asks the configured address, if there is one. Nothing is retried.</summary>
    public static void GetWebTime()
    {
        if (GameEntry.ZKConfig.NetConfigs.GetValueOrDefault("NetTimeUrl") is { Length: > 0 } address)
            _ = new NetworkTime(address);
    }

    private void OnAnswer(object? sender, GameEventArgs e)
    {
        if (e is not WebRequestSuccessEventArgs answer || answer.SerialId != _requestId)
            return;
        StopListening();

        // A date that is missing or unreadable leaves the local clock in charge.
        if (answer.Date is not { } date)
            ZKDebug.Error("没有获取到key为DATE对应的Value值...");
        else if (!GameEntry.ZKConfig.IsGM)
            ZKTimeUtils.SetNetTime(date.ToUnixTimeSeconds());
    }

    private void OnFailure(object? sender, GameEventArgs e)
    {
        if (e is not WebRequestFailureEventArgs failure || failure.SerialId != _requestId)
            return;
        StopListening();
        ZKDebug.Log("没有获取到网络时间");
    }

    private void StopListening()
    {
        GameEntry.Event.Unsubscribe(WebRequestSuccessEventArgs.EventId, OnAnswer);
        GameEntry.Event.Unsubscribe(WebRequestFailureEventArgs.EventId, OnFailure);
    }
}
