namespace Coilnest.Framework;

/// <summary>
/// Runs HTTP requests through its agents, one request to an agent at a time, in the order they were added. Each
/// reports exactly once, on the main thread, with a <see cref="WebRequestSuccessEventArgs"/> or a
/// <see cref="WebRequestFailureEventArgs"/>.
/// </summary>
/// <param name="transport">Takes the place of the system's network; the caller keeps owning it.</param>
public sealed class WebRequestComponent(EventComponent events, HttpMessageHandler? transport = null)
    : FrameworkComponent
{
    private readonly Queue<WaitingRequest> _waiting = [];
    private readonly List<Agent> _agents = [];
    private HttpClient? _client;
    private int _lastSerialId;

    /// <summary>Seconds of real time after which an agent fails its request with the message "Timeout".</summary>
    public float Timeout { get; set; } = 30;

    public int TotalAgentCount => _agents.Count;

    /// <summary>Whether an answer is still awaited.</summary>
    public bool IsBusy
    {
        get
        {
            if (_waiting.Count > 0)
                return true;
            foreach (var agent in _agents)
            {
                if (agent.Request != null)
                    return true;
            }
            return false;
        }
    }

    internal HttpClient Client => _client ??= new HttpClient(transport ?? new SocketsHttpHandler(), transport == null)
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    /// <summary>Puts an agent to work; requests wait while every agent is busy.</summary>
    public void AddWebRequestAgentHelper(WebRequestAgentHelperBase helper)
    {
        var agent = new Agent(helper);
        helper.Client = Client;
        helper.WebRequestAgentHelperComplete += (bytes, date) =>
            Finish(agent, request => new WebRequestSuccessEventArgs(request.SerialId, bytes, date, request.UserData));
        helper.WebRequestAgentHelperError += message => Fail(agent, message);
        _agents.Add(agent);
    }

    /// <summary>Adds a GET and returns its serial id.</summary>
    public int AddWebRequest(string? webRequestUri, object? userData = null) =>
        AddWebRequest(webRequestUri, null, userData);

    /// <summary>Adds a form POST of these bytes, or a GET without them, and returns its serial id.</summary>
    public int AddWebRequest(string? webRequestUri, byte[]? postData, object? userData = null)
    {
        _waiting.Enqueue(new(++_lastSerialId, webRequestUri, postData, userData));
        return _lastSerialId;
    }

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        foreach (var agent in _agents)
        {
            if (agent.Request == null)
                continue;
            agent.WaitedSeconds += realElapseSeconds;
            agent.Helper.Update();
            if (agent.Request != null && agent.WaitedSeconds >= Timeout)
                Fail(agent, "Timeout");
        }

        foreach (var agent in _agents)
        {
            if (agent.Request == null && _waiting.TryDequeue(out var request))
                Start(agent, request);
        }
    }

    public override void Shutdown()
    {
        foreach (var agent in _agents)
            agent.Helper.Dispose();
        _agents.Clear();
        _waiting.Clear();
        _client?.Dispose();
    }

    private static void Start(Agent agent, WaitingRequest request)
    {
        (agent.Request, agent.WaitedSeconds) = (request, 0);
        var userData = new WebRequestUserData(null, request.UserData);
        if (request.PostData != null)
            agent.Helper.Request(request.Uri, request.PostData, userData);
        else
            agent.Helper.Request(request.Uri, userData);
    }

    /// <summary>Frees the agent for the next request, then tells the request's outcome.</summary>
    private void Finish(Agent agent, Func<WaitingRequest, GameEventArgs> outcome)
    {
        if (agent.Request is not { } request)
            return;
        agent.Request = null;
        agent.Helper.Reset();
        events.Fire(this, outcome(request));
    }

    private void Fail(Agent agent, string errorMessage) => Finish(agent, request =>
        new WebRequestFailureEventArgs(request.SerialId, errorMessage, request.UserData));

    private sealed record WaitingRequest(int SerialId, string? Uri, byte[]? PostData, object? UserData);

    private sealed class Agent(WebRequestAgentHelperBase helper)
    {
        public WebRequestAgentHelperBase Helper => helper;

        public WaitingRequest? Request { get; set; }

        public float WaitedSeconds { get; set; }
    }
}
