namespace Coilnest.Game;

/// <summary>Handlers of a web request that the command transport hands on instead of reading it as a reply.</summary>
public sealed class CustomWebRequest
{
    public Action<WebRequestSuccessEventArgs>? OnSucceed { get; set; }

    public Action<WebRequestFailureEventArgs>? OnFail { get; set; }

    /// <summary>Runs the success handler once.</summary>
    public void Succeed(WebRequestSuccessEventArgs args)
    {
        var handler = OnSucceed;
        OnSucceed = null;
        handler?.Invoke(args);
    }

    /// <summary>Runs the failure handler once.</summary>
    public void Fail(WebRequestFailureEventArgs args)
    {
        var handler = OnFail;
        OnFail = null;
        handler?.Invoke(args);
    }
}
