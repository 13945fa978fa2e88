using System.Net;
using System.Net.Sockets;
using Coilnest.Publish;
using static Coilnest.Game.Tests.LoopbackServer;

namespace Coilnest.Game.Tests;

/// <summary>An update server on loopback, the assets that it publishes, and a client's data folder.</summary>
public sealed class UpdateSite : IDisposable
{
    public const string Hotter = "hotter.action";

    private readonly string _root = Directory.CreateTempSubdirectory("coilnest-site-").FullName;
    private int _version;

    public UpdateSite() => Server.Handler = request => Tamper(request, Serve(request));

    public LoopbackServer Server { get; } = new();

    public DetachedDesktop Desktop { get; } = new();

    /// <summary>Gets every request with its proper reply, and returns the reply to send.</summary>
    public Func<Request, Reply, Reply> Tamper { get; set; } = (_, reply) => reply;

    public string AppUrl { get; set; } = "";

    public string DataFolder => Path.Join(_root, "data");

    /// <summary>The names of all files below the client's update folder.</summary>
    public IEnumerable<string> StoredFiles => Directory.Exists(Path.Join(DataFolder, "Updates"))
        ? Directory.GetFiles(Path.Join(DataFolder, "Updates"), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetFileName(file)).Order()
        : [];

    private string Assets => Path.Join(_root, "assets");

    private string Site => Path.Join(_root, "site");

    public void Put(string name, byte[] bytes) => new Disk().Write(Path.Join(Assets, name), bytes);

    public void Remove(string name) => File.Delete(Path.Join(Assets, name));

    /// <summary>Publishes the assets for this site's server, or for another one at that address.</summary>
    public void Publish(string? url = null) => UpdateFolder.Write(Assets, Site, url ?? Server.Url, "1.0.0", ++_version);

    /// <summary>The publishing tool's own server, on a port that was free a moment ago.</summary>
    public UpdateServer StartToolServer()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var server = new UpdateServer(Site, ((IPEndPoint)probe.LocalEndpoint).Port);
        probe.Stop();
        Publish(server.Url);
        server.Start();
        return server;
    }

    /// <summary>Launches the client, and forgets the requests so far.</summary>
    public Driver Launch(bool entersGame = false, string? serverUrl = null)
    {
        var game = Driver.Launch(new()
        {
            DataFolder = DataFolder,
            EntersGame = entersGame,
            Config = $$"""{ "ResourceMode": "Updatable", "netConfigs": { "CommonUrl": "{{serverUrl ?? Server.Url}}" } }""",
            Customize = options => options with { Desktop = Desktop },
        });
        Server.Requests.Clear();
        return game;
    }

    public void Dispose()
    {
        Server.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    private Reply Serve(Request request)
    {
        if (request.Path.EndsWith(Hotter))
        {
            return request.Answer(MapperJsonHelper.ToJson(new BuildInfo
            {
                InternalGameVersion = 7,
                CheckVersionUrl = Server.Url + UpdateFolder.VersionFileName,
                StandaloneAppUrl = AppUrl,
            }));
        }
        var file = Path.Join(Site, request.Path);
        return File.Exists(file) ? new(File.ReadAllBytes(file)) : new([], 404);
    }
}
