using System.Net;

namespace Coilnest.Framework.Tests;

public class WebRequestTests : ComponentTest
{
    [Theory]
    [InlineData("http://server/ok", "1 got 5 bytes for mine")]
    [InlineData("http://server/missing", "1 failed for mine: *404*")]
    [InlineData("http://server/silent", "1 failed for mine: Timeout")]
    [InlineData("http://", "1 failed for mine: *")]
    [InlineData(null, "1 failed for mine: *")]
    public void EveryRequestReportsOnceOnTheBus(string? address, string pattern)
    {
        var web = Host.Add(new WebRequestComponent(Events, new Server()));
        if (pattern.EndsWith("Timeout"))
            web.Timeout = 0.01f;
        Events.Subscribe(WebRequestSuccessEventArgs.EventId, Record);
        Events.Subscribe(WebRequestFailureEventArgs.EventId, Record);

        web.AddWebRequest(address, "mine");
        AssertTrace();
        Assert.True(SpinWait.SpinUntil(() => !web.IsBusy, TimeSpan.FromSeconds(20)));
        for (var i = 0; i < 4; i++)
            Stage.Step();

        Assert.Matches($"^{pattern.Replace("*", ".*")}$", Assert.Single(Trace));
    }

    private void Record(object? sender, GameEventArgs e) => Trace.Add(e switch
    {
        WebRequestSuccessEventArgs ok => $"{ok.SerialId} got {ok.ResponseBytes.Length} bytes for {ok.UserData}",
        WebRequestFailureEventArgs bad => $"{bad.SerialId} failed for {bad.UserData}: {bad.ErrorMessage}",
        _ => "",
    });

    private sealed class Server : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop)
        {
            var path = request.RequestUri?.AbsolutePath;
            if (path == "/silent")
                await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(false);
            var status = path == "/ok" ? HttpStatusCode.OK : HttpStatusCode.NotFound;
            return new(status) { Content = new StringContent("hello") };
        }
    }
}
