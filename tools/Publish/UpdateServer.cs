using System.Net;
using System.Text;
using System.Text.Json;

namespace Coilnest.Publish;

/// <summary>
/// Serves a published folder on 127.0.0.1, and answers the command "hotter" with build information that points at
/// it: all that a game in resource mode Updatable needs to walk the update road on one computer.
/// </summary>
public sealed class UpdateServer : IDisposable
{
    private const string RequestPrefix = "requestMsg=";
    private const string BuildInfoCommand = "/hotter.action";

    private readonly string _site;
    private readonly HttpListener _listener = new();

    /// <param name="site">A folder that <see cref="UpdateFolder.Write"/> has written.</param>
    /// <param name="port">The port that was named in the folder's address.</param>
    public UpdateServer(string site, int port)
    {
        _site = Path.GetFullPath(site);
        Url = $"http://127.0.0.1:{port}/";
        _listener.Prefixes.Add(Url);
    }

    public string Url { get; }

    public void Start()
    {
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public void Dispose() => _listener.Close();

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            try
            {
                var context = await _listener.GetContextAsync();
                _ = Task.Run(() => Answer(context));
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
        }
    }

    private void Answer(HttpListenerContext context)
    {
        using var response = context.Response;
        var path = Uri.UnescapeDataString(context.Request.Url?.AbsolutePath ?? "/");
        var (status, body) = context.Request.HttpMethod == "POST" && path == BuildInfoCommand
            ? BuildInfoReply(context.Request)
            : FileReply(path);
        Console.WriteLine($"{context.Request.HttpMethod} {path} {status}");
        response.StatusCode = status;
        response.ContentLength64 = body.Length;
        response.OutputStream.Write(body);
    }

    /// <summary>The envelope's command and index come back, as a reply must repeat them.</summary>
    private (int Status, byte[] Body) BuildInfoReply(HttpListenerRequest request)
    {
        using var reader = new StreamReader(request.InputStream, Encoding.UTF8);
        var form = Uri.UnescapeDataString(reader.ReadToEnd());
        if (!form.StartsWith(RequestPrefix, StringComparison.Ordinal))
            return (400, []);
        using var envelope = JsonDocument.Parse(StringUtils.DecompressString(form[RequestPrefix.Length..]));
        var version = MapperJsonHelper.ToObjectOrNull<VersionInfo>(
            File.ReadAllText(Path.Join(_site, UpdateFolder.VersionFileName)));
        var info = new BuildInfo
        {
            InternalGameVersion = version?.InternalResourceVersion ?? 0,
            CheckVersionUrl = Url + UpdateFolder.VersionFileName,
        };
        var echo = string.Join(',', ((string[])["mCommand", "mTimestamp"])
            .Select(name => $"\"{name}\":{envelope.RootElement.GetProperty(name).GetRawText()}"));
        var reply = $$$"""{"responseMsg":{{{{echo}}},"mData":{{{MapperJsonHelper.ToJson(info)}}}}}""";
        return (200, Encoding.UTF8.GetBytes(StringUtils.CompressString(reply)));
    }

    private (int Status, byte[] Body) FileReply(string path)
    {
        var file = Path.GetFullPath(Path.Join(_site, path));
        return file.StartsWith(_site + Path.DirectorySeparatorChar, StringComparison.Ordinal) && File.Exists(file)
            ? (200, File.ReadAllBytes(file))
            : (404, []);
    }
}
