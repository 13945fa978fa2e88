using System.Text;
using System.Text.Json;

namespace Coilnest.Game;

/// <summary>
/// The game's web-request agent: it sends a request as a GET or as a form POST and, for a command, adds the header
/// that its user data names, which tells the server how the body is packed.
/// </summary>
public sealed class WebRequestAgentHelper : WebRequestAgentHelperBase
{
    private const string EncodingHeader = "lib-encoding";

    private HttpExchange? _request;
    private bool _disposed;

    public override void Request(string? webRequestUri, WebRequestUserData userData)
    {
        if (!HandlersAreValid())
            return;
        if (userData.Form is { Count: > 0 } form)
            Send(WithEncodingHeader(HttpExchange.PostForm(webRequestUri, form), userData));
        else
            Send(HttpExchange.Get(webRequestUri));
    }

    public override void Request(string? webRequestUri, byte[] postData, WebRequestUserData userData)
    {
        if (HandlersAreValid())
            Send(WithEncodingHeader(HttpExchange.PostForm(webRequestUri, Encoding.UTF8.GetString(postData)), userData));
    }

    public override void Update() => ReportWhenDone(_request);

    public override void Reset()
    {
        _request?.Abort();
        _request = null;
    }

    public override void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        Reset();
    }

    private bool HandlersAreValid()
    {
        if (HasHandlers)
            return true;
        Log.Error("Web request agent helper handler is invalid.");
        return false;
    }

    private void Send(HttpExchange request)
    {
        _request = request;
        request.Send(Client);
    }

    /// <summary>Sets the header "lib-encoding" when the user data is a JSON text that names one.</summary>
    private static HttpExchange WithEncodingHeader(HttpExchange request, WebRequestUserData userData)
    {
        if (userData.UserData is string text && EncodingOf(text) is { } encoding)
            request.SetRequestHeader(EncodingHeader, encoding);
        return request;
    }

    private static string? EncodingOf(string userData)
    {
        try
        {
            using var json = JsonDocument.Parse(userData);
            return json.RootElement.ValueKind == JsonValueKind.Object
                && json.RootElement.TryGetProperty(EncodingHeader, out var value)
                    ? value.ToString()
                    : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
