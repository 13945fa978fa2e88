/*
 * Serves HTTP to the tests from a plain TcpListener, so that replies can be broken off, split up
 * or stalled. Accept takes connections in the background and starts Serve for each, which reads
 * the request, records it in Requests, asks Handler for a Reply and writes that out. Dispose
 * cancels the token that both loops watch. Handler runs outside the test's own flow, so what it
 * shares with the test must bear use from other threads.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Coilnest.Game.Tests;

/// <summary>A bare HTTP server on 127.0.0.1 that can misbehave in all the ways that a real one does.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, so servers can run side by side. The number is known
    /// only after Start, which is why Url is built after it.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stopped = new();

    public LoopbackServer()
    {
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}/";
        _ = Task.Run(Accept);
    }

    public string Url { get; }

    public Func<Request, Reply> Handler { get; set; } = _ => Reply.Error;

    public ConcurrentQueue<Request> Requests { get; } = [];

    public int CountOf(string pathEnd) => Requests.Count(request => request.Path.EndsWith(pathEnd));

    public void Dispose()
    {
        _stopped.Cancel();
        _listener.Dispose();
    }

    private async Task Accept()
    {
        while (!_stopped.IsCancellationRequested)
            _ = Serve(await _listener.AcceptTcpClientAsync(_stopped.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var _ = client;
        var stream = client.GetStream();
        // Latin1 turns each byte into one character, so the Content-Length in bytes is also the
        // number of characters to read.
        var request = await Read(new StreamReader(stream, Encoding.Latin1));
        // Recorded before Handler is asked, so a request counts even when its reply fails.
        Requests.Enqueue(request);
        var reply = Handler(request);
        // Announces the full length even if only half will be sent, which lets the client notice
        // that the body is cut short.
        var head = $"HTTP/1.1 {reply.Status} X\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        var sent = reply.StopsHalfway ? reply.Body[..(reply.Body.Length / 2)] : reply.Body;
        // The added 1 keeps the size above zero, which Chunk requires, even for an empty body. Ten
        // bytes in three pieces go out as 4, 4 and 2.
        foreach (var piece in sent.Chunk(reply.Body.Length / reply.Pieces + 1))
        {
            await stream.WriteAsync(piece);
            // An infinite pause holds the connection open until Dispose cancels the token.
            await Task.Delay(reply.Pause, _stopped.Token);
        }
    }

    private static async Task<Request> Read(StreamReader reader)
    {
        var start = (await reader.ReadLineAsync() ?? "").Split();
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // The blank line after the headers splits into one part only, so the pattern fails and the
        // loop ends. Splitting into at most two parts keeps a later colon inside the value.
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new(start[0], Uri.UnescapeDataString(start[1]), headers, new(body));
    }

    public sealed record Request(string Method, string Path, Dictionary<string, string> Headers, string Body)
    {
        /// <summary>
        /// The body is unescaped first, because its equals sign is escaped as well and the prefix
        /// would not line up otherwise.
        /// </summary>
        public string Base64 => Uri.UnescapeDataString(Body)["requestMsg=".Length..];

        public string Envelope => StringUtils.DecompressString(Base64);

        /// <summary>The server's answer to this command, with the data given.</summary>
        public Reply Answer(string data)
        {
            // Keeps the envelope's opening with mCommand and mTimestamp, so the reply names the
            // command it belongs to; the next line adds the data and closes the brace.
            var echo = Envelope[..Envelope.IndexOf(",\"mChannelId\"", StringComparison.Ordinal)];
            return Reply.Text(StringUtils.CompressString($"{echo},\"mData\":{data}}}"));
        }
    }

    public sealed record Reply(byte[] Body, int Status = 200)
    {
        public static Reply Error => new([], 500);

        public bool StopsHalfway { get; init; }

        public int Pieces { get; init; } = 1;

        /// <summary>The wait after each piece of the body.</summary>
        public TimeSpan Pause { get; init; }

        public static Reply Text(string text) => new(Encoding.UTF8.GetBytes(text));

        public Reply CutOff() => this with { StopsHalfway = true };

        /// <summary>
        /// Half the body goes out and then nothing more, while CutOff closes the connection after
        /// that half.
        /// </summary>
        public Reply Stalled() => this with { StopsHalfway = true, Pause = Timeout.InfiniteTimeSpan };
    }
}
