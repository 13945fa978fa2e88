namespace Coilnest.Playtest;

/// <summary>A network that ends at this machine, so that no run depends on the internet or on its time of day.</summary>
internal sealed class LoopbackOnlyTransport() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
        request.RequestUri is { IsLoopback: true }
            ? base.SendAsync(request, cancellation)
            : Task.FromException<HttpResponseMessage>(new HttpRequestException("The host cannot be reached."));
}
