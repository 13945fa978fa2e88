namespace Coilnest.Playtest;

/// <summary>A network that ends at this machine, so that no run depends on the internet or its clock.</summary>
internal sealed class LoopbackOnlyTransport() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
        request.RequestUri is { IsLoopback: true }
            ? base.SendAsync(request, token)
            : Task.FromException<HttpResponseMessage>(new HttpRequestException("The host cannot be reached."));
}
