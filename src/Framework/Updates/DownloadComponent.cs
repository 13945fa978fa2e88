namespace Coilnest.Framework;

/// <summary>
/// Fetches files of known length in the background; all callbacks run on the main thread. Unlike a web request, a
/// download may take as long as it needs: the time-out counts from the last byte that arrived.
/// </summary>
public sealed class DownloadComponent(WebRequestComponent web) : FrameworkComponent
{
    private const float SpeedWindowSeconds = 0.5f;

    private readonly List<Download> _downloads = [];
    private long _windowBytes;
    private float _windowSeconds;

    /// <summary>In bytes a second.</summary>
    public float CurrentSpeed { get; private set; }

    public bool IsBusy => _downloads.Count > 0;

    /// <summary>Ends in exactly one of <paramref name="succeeded"/> and <paramref name="failed"/>.</summary>
    public void AddDownload(
        string address, int length, Action<byte[]> succeeded, Action<string> failed, Action<int>? progressed = null)
    {
        var download = new Download(succeeded, failed, progressed);
        download.Task = Fetch(address, length, download);
        _downloads.Add(download);
    }

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        for (var i = _downloads.Count - 1; i >= 0; i--)
        {
            var download = _downloads[i];
            var ended = download.Task.IsCompleted;
            ReportProgress(download);
            if (!ended)
                continue;
            _downloads.RemoveAt(i);
            if (download.Error is { } error)
                Log.Guard(error, download.Failed);
            else
                Log.Guard(download.Bytes.ToArray(), download.Succeeded);
        }
        MeasureSpeed(realElapseSeconds);
    }

    private void ReportProgress(Download download)
    {
        var received = download.Received;
        if (received == download.Reported)
            return;
        _windowBytes += received - download.Reported;
        download.Reported = received;
        Log.Guard(received, download.Progressed);
    }

    private void MeasureSpeed(float seconds)
    {
        _windowSeconds += seconds;
        if (_windowSeconds < SpeedWindowSeconds)
            return;
        CurrentSpeed = _windowBytes / _windowSeconds;
        (_windowBytes, _windowSeconds) = (0, 0);
    }

    private async Task Fetch(string address, int length, Download download)
    {
        var patience = TimeSpan.FromSeconds(web.Timeout);
        using var silence = new CancellationTokenSource(patience);
        try
        {
            using var response = await web.Client
                .GetAsync(address, HttpCompletionOption.ResponseHeadersRead, silence.Token).ConfigureAwait(false);
            using var body = response.EnsureSuccessStatusCode().Content.ReadAsStream();
            var buffer = new byte[64 * 1024];
            while (download.Received <= length
                && await body.ReadAsync(buffer, silence.Token).ConfigureAwait(false) is > 0 and var count)
            {
                download.Bytes.Write(buffer, 0, count);
                download.Received += count;
                silence.CancelAfter(patience);
            }
            if (download.Received != length)
                download.Error = $"Expected {length} bytes, but got {download.Received}.";
        }
        catch (Exception failure)
        {
            download.Error = silence.IsCancellationRequested ? "Timeout" : failure.Message;
        }
    }

    /// <summary>Until the task has ended, the main thread reads only <see cref="Received"/>.</summary>
    private sealed record Download(Action<byte[]> Succeeded, Action<string> Failed, Action<int>? Progressed)
    {
        public volatile int Received;

        public Task Task { get; set; } = Task.CompletedTask;

        public MemoryStream Bytes { get; } = new();

        public string? Error { get; set; }

        public int Reported { get; set; }
    }
}
