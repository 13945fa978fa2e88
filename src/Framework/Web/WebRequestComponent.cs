namespace Coilnest.Framework;

/// <summary>
/// Runs HTTP requests in the background. Each reports exactly once, on the main thread, with a
/// <see cref="WebRequestSuccessEventArgs"/> or a <see cref="WebRequestFailureEventArgs"/>.
/// </summary>
/// <param name="transport">Takes the place of the system's network; the caller keeps owning it.</param>
public sealed class WebRequestComponent(EventComponent events, HttpMessageHandler? transport = null)
    : FrameworkComponent
{
    private readonly List<Task<GameEventArgs>> _requests = [];
    private HttpClient? _client;
    private int _lastSerialId;

    /// <summary>Seconds of real time after which a request fails with the message "Timeout".</summary>
    public float Timeout { get; set; } = 30;

    /// <summary>Whether an answer is still awaited.</summary>
    public bool IsBusy
    {
        get
        {
            foreach (var request in _requests)
            {
                if (!request.IsCompleted)
                    return true;
            }
            return false;
        }
    }

    internal HttpClient Client => _client ??= new HttpClient(transport ?? new SocketsHttpHandler(), transport == null)
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    /// <summary>Starts a GET and returns its serial id.</summary>
    public int AddWebRequest(string? address, object? userData = null) =>
        AddWebRequest(() => new HttpRequestMessage(HttpMethod.Get, address), userData);

    /// <summary>Starts any request and returns its serial id. One that cannot be built fails like any other.</summary>
    public int AddWebRequest(Func<HttpRequestMessage> build, object? userData = null)
    {
        _requests.Add(Send(++_lastSerialId, build, userData));
        return _lastSerialId;
    }

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        for (var i = 0; i < _requests.Count; i++)
        {
            if (!_requests[i].IsCompleted)
                continue;
            events.Fire(this, _requests[i].Result);
            _requests.RemoveAt(i--);
        }
    }

    public override void Shutdown()
    {
        _client?.Dispose();
        _requests.Clear();
    }

    private async Task<GameEventArgs> Send(int serialId, Func<HttpRequestMessage> build, object? userData)
    {
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(Timeout));
        try
        {
            using var request = build();
            using var response = await Client.SendAsync(request, deadline.Token).ConfigureAwait(false);
            response.EnsureSuccessStatusCode();
            var bytes = await response.Content.ReadAsByteArrayAsync(deadline.Token).ConfigureAwait(false);
            return new WebRequestSuccessEventArgs(serialId, bytes, response.Headers.Date, userData);
        }
        catch (Exception failure)
        {
            var message = deadline.IsCancellationRequested ? "Timeout" : failure.Message;
            return new WebRequestFailureEventArgs(serialId, message, userData);
        }
    }
}
