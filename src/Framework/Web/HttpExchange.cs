using System.Text;

namespace Coilnest.Framework;

/// <summary>
/// One HTTP exchange, run on another thread and polled from the main one. It is what a web-request agent works with.
/// </summary>
public sealed class HttpExchange
{
    public const string FormContentType = "application/x-www-form-urlencoded";

    /// <summary>What a form's text escapes besides the bytes outside the printable range.</summary>
    private const string FormReserved = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";

    private const byte FirstPrintable = 32;
    private const byte LastPrintable = 126;

    private readonly HttpMethod _method;
    private readonly string? _uri;
    private readonly byte[]? _body;
    private readonly List<(string Name, string Value)> _headers = [];
    private readonly CancellationTokenSource _stop = new();
    private Task<Outcome>? _task;

    private HttpExchange(HttpMethod method, string? uri, byte[]? body) => (_method, _uri, _body) = (method, uri, body);

    /// <summary>Whether the answer is in, or the exchange has failed.</summary>
    public bool IsDone => _task?.IsCompleted ?? false;

    /// <summary>Once done: the network error or the error status; null when the answer came whole.</summary>
    public string? Error => IsDone ? _task!.Result.Error : null;

    /// <summary>Once done: the answer's body.</summary>
    public byte[] Bytes => IsDone ? _task!.Result.Bytes : [];

    /// <summary>Once done: the answer's Date header, if it has one.</summary>
    public DateTimeOffset? Date => IsDone ? _task!.Result.Date : null;

    public static HttpExchange Get(string? uri) => new(HttpMethod.Get, uri, null);

    /// <summary>A POST of a form's text. The whole text is percent-encoded, as a server of forms expects.</summary>
    public static HttpExchange PostForm(string? uri, string formText) =>
        new(HttpMethod.Post, uri, Encoding.ASCII.GetBytes(EscapeForm(formText)));

    /// <summary>A POST of a form's fields, each name and value percent-encoded.</summary>
    public static HttpExchange PostForm(string? uri, IReadOnlyDictionary<string, string> form)
    {
        var fields = form.Select(field => $"{EscapeForm(field.Key)}={EscapeForm(field.Value)}");
        return new(HttpMethod.Post, uri, Encoding.ASCII.GetBytes(string.Join('&', fields)));
    }

    /// <summary>Writes each UTF-8 byte that a form may not hold as "%" and two lower-case digits.</summary>
    public static string EscapeForm(string text)
    {
        var escaped = new StringBuilder(text.Length);
        foreach (var b in Encoding.UTF8.GetBytes(text))
        {
            if (b is < FirstPrintable or > LastPrintable || FormReserved.Contains((char)b))
                escaped.Append('%').Append($"{b:x2}");
            else
                escaped.Append((char)b);
        }
        return escaped.ToString();
    }

    /// <summary>Adds a header; only before <see cref="Send"/> has an effect.</summary>
    public void SetRequestHeader(string name, string value) => _headers.Add((name, value));

    public void Send(HttpClient client) => _task ??= Run(client);

    /// <summary>Gives up the exchange; it reports nothing afterwards.</summary>
    public void Abort() => _stop.Cancel();

    private async Task<Outcome> Run(HttpClient client)
    {
        try
        {
            using var request = new HttpRequestMessage(_method, _uri);
            foreach (var (name, value) in _headers)
                request.Headers.TryAddWithoutValidation(name, value);
            if (_body != null)
                request.Content = new ByteArrayContent(_body) { Headers = { ContentType = new(FormContentType) } };
            using var response = await client.SendAsync(request, _stop.Token).ConfigureAwait(false);
            response.EnsureSuccessStatusCode();
            var bytes = await response.Content.ReadAsByteArrayAsync(_stop.Token).ConfigureAwait(false);
            return new(null, bytes, response.Headers.Date);
        }
        catch (Exception failure)
        {
            return new(failure.Message, [], null);
        }
    }

    private sealed record Outcome(string? Error, byte[] Bytes, DateTimeOffset? Date);
}
