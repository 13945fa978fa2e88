namespace Coilnest.Framework;

/// <summary>
/// Carries out one web request at a time for the <see cref="WebRequestComponent"/>, which installs the two handlers
/// that hear how it ended, counts its time and hands it the next request.
/// </summary>
public abstract class WebRequestAgentHelperBase : IDisposable
{
    /// <summary>Hears the body and the Date header of an answer that came whole.</summary>
    public event Action<byte[], DateTimeOffset?>? WebRequestAgentHelperComplete;

    /// <summary>Hears the error text of a request that failed.</summary>
    public event Action<string>? WebRequestAgentHelperError;

    /// <summary>The network that the requests go out on.</summary>
    protected internal HttpClient Client { get; internal set; } = null!;

    /// <summary>Whether both handlers are installed; a request without them would report to nobody.</summary>
    protected bool HasHandlers => WebRequestAgentHelperComplete != null && WebRequestAgentHelperError != null;

    /// <summary>Starts a GET, or a POST of the form that <paramref name="userData"/> carries.</summary>
    public abstract void Request(string? webRequestUri, WebRequestUserData userData);

    /// <summary>Starts a form POST of these bytes, read as UTF-8 text.</summary>
    public abstract void Request(string? webRequestUri, byte[] postData, WebRequestUserData userData);

    /// <summary>Runs once a frame while a request is out: reports it once it has ended.</summary>
    public abstract void Update();

    /// <summary>Gives up and forgets the request in progress, so that the agent can take the next.</summary>
    public abstract void Reset();

    public abstract void Dispose();

    protected void RaiseComplete(byte[] bytes, DateTimeOffset? date) =>
        WebRequestAgentHelperComplete?.Invoke(bytes, date);

    protected void RaiseError(string errorMessage) => WebRequestAgentHelperError?.Invoke(errorMessage);

    /// <summary>Once the exchange has finished, raises its end: the error, or the reply.</summary>
    protected void ReportWhenDone(HttpExchange? request)
    {
        if (request is not { IsDone: true })
            return;
        if (request.Error is { } error)
            RaiseError(error);
        else
            RaiseComplete(request.Bytes, request.Date);
    }
}
