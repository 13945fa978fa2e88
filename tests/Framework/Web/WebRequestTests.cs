/*
 * Sends requests through a web request component to an in-process HTTP handler and checks the
 * success and failure events that reach the bus. Start wires the component to the fake server, one
 * agent and a recorder that turns events into lines of Trace. The tests queue requests and then
 * step the stage until the component is idle, since nothing is reported without steps. A request
 * to "/silent" ends by timeout, so the tests that use it shorten Timeout before they wait.
 */
using System.Net;
using System.Text;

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
        var web = Start();
        if (pattern.EndsWith("Timeout"))
            web.Timeout = 0.01f;

        web.AddWebRequest(address, "mine");
        AssertTrace();
        StepUntilIdle(web);

        // The stars become ".*" and the anchors make the whole line count: "1 failed for mine:
        // *404*" is matched as "^1 failed for mine: .*404.*$". Assert.Single also fails when a
        // request reports twice or not at all.
        Assert.Matches($"^{pattern.Replace("*", ".*")}$", Assert.Single(Trace));
    }

    [Fact]
    public void OneAgentTakesTheRequestsInTurnAndPostsTheirFormsEscaped()
    {
        var web = Start();

        web.AddWebRequest("http://server/silent", "first");
        web.AddWebRequest("http://server/echo", Encoding.UTF8.GetBytes("a=b+/é"), "second");
        Stage.Step();
        Assert.True(web.IsBusy);
        // The first request is still pending here, as the server does not answer it. Lowering the
        // limit now ends it and frees the one agent for the second.
        web.Timeout = 0.01f;
        StepUntilIdle(web);

        // The form's whole text is escaped, its "=" included, and "é" becomes its two UTF-8 bytes,
        // c3 and a9.
        Assert.Equal(["1 failed for first: Timeout", "2 got a%3db%2b%2f%c3%a9 for second"], Trace);
    }

    private WebRequestComponent Start()
    {
        var web = Host.Add(new WebRequestComponent(Events, new Server()));
        web.AddWebRequestAgentHelper(new Agent());
        Events.Subscribe(WebRequestSuccessEventArgs.EventId, Record);
        Events.Subscribe(WebRequestFailureEventArgs.EventId, Record);
        return web;
    }

    private void StepUntilIdle(WebRequestComponent web)
    {
        // The sleep gives the HTTP task real time to finish. The bound of 1000 steps turns a stuck
        // request into a failed assertion after some ten seconds instead of a hang.
        for (var steps = 0; web.IsBusy && steps < 1000; steps++)
        {
            Thread.Sleep(10);
            Stage.Step();
        }
        // A few more steps after idling let a late or repeated event still reach Trace.
        for (var i = 0; i < 4; i++)
            Stage.Step();
    }

    /// <summary>
    /// The arm for "second" must precede the general success arm, which would otherwise take its
    /// event and print a length instead of the echoed text.
    /// </summary>
    private void Record(object? sender, GameEventArgs e) => Trace.Add(e switch
    {
        WebRequestSuccessEventArgs { UserData: "second" } ok =>
            $"{ok.SerialId} got {Encoding.ASCII.GetString(ok.ResponseBytes)} for {ok.UserData}",
        WebRequestSuccessEventArgs ok => $"{ok.SerialId} got {ok.ResponseBytes.Length} bytes for {ok.UserData}",
        WebRequestFailureEventArgs bad => $"{bad.SerialId} failed for {bad.UserData}: {bad.ErrorMessage}",
        _ => "",
    });

    /// <summary>The least agent: a GET, or a POST of the bytes as a form's text.</summary>
    private sealed class Agent : WebRequestAgentHelperBase
    {
        private HttpExchange? _request;

        public override void Request(string? webRequestUri, WebRequestUserData userData) =>
            Send(HttpExchange.Get(webRequestUri));

        public override void Request(string? webRequestUri, byte[] postData, WebRequestUserData userData) =>
            Send(HttpExchange.PostForm(webRequestUri, Encoding.UTF8.GetString(postData)));

        public override void Update() => ReportWhenDone(_request);

        public override void Reset()
        {
            _request?.Abort();
            _request = null;
        }

        public override void Dispose() => Reset();

        private void Send(HttpExchange request)
        {
            _request = request;
            request.Send(Client);
        }
    }

    private sealed class Server : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop)
        {
            var path = request.RequestUri?.AbsolutePath;
            // This wait ends only through the token, whose cancellation throws, so no response is
            // built for the path.
            if (path == "/silent")
                await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(false);
            if (path == "/echo")
                return new(HttpStatusCode.OK) { Content = new ByteArrayContent(await Body(request, stop)) };
            var status = path == "/ok" ? HttpStatusCode.OK : HttpStatusCode.NotFound;
            return new(status) { Content = new StringContent("hello") };
        }

        private static Task<byte[]> Body(HttpRequestMessage request, CancellationToken stop) =>
            request.Content!.ReadAsByteArrayAsync(stop);
    }
}
