/*
 * Checks how the game probes two sites to find out whether it is online. Both addresses lead to
 * one LoopbackServer, under the paths a and b, and Tried joins the requested paths into a string
 * such as "aaab". The tests enter the foreground or call CheckNetService directly, let game time
 * pass, and look at the requests, the network state and the log.
 */
using static Coilnest.Game.Tests.LoopbackServer;

namespace Coilnest.Game.Tests;

public sealed class ProbeTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly Driver _game;

    public ProbeTests() => _game = Driver.Start(new()
    {
        Config = $$"""
            {
              "netConfigs": { "ProbeUrl": "{{_server.Url}}a", "ProbeSpareUrl": "{{_server.Url}}b" },
              "mCustomDic": { "OpenCheckNet": true }
            }
            """,
    });

    private string Tried => string.Concat(_server.Requests.Select(request => request.Path[1..]));

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// The spare site is tried only after three failures of the first, and the game counts as
    /// offline only after six.
    /// </summary>
    [Theory]
    [InlineData("/a", "a", EnumNetWorkState.Wifi)]
    [InlineData("/b", "aaab", EnumNetWorkState.Wifi)]
    [InlineData("neither", "aaabbb", EnumNetWorkState.AloneAPPNotNet)]
    public void ComingBackProbesEachSiteThreeTimes(string working, string tried, EnumNetWorkState state)
    {
        _server.Handler = request => request.Path == working ? Reply.Text("hello") : Reply.Error;
        _game.App.Pause();
        _game.App.Resume();
        // Resuming and entering the foreground together must still start a single round, or the
        // letters would appear twice.
        GameEntry.Platform.EnterForeground();
        _game.Wait(30);

        Assert.Equal((tried, state), (Tried, GameEntry.Platform.EnumNetWorkState));
    }

    [Fact]
    public void AFailedProbeIsRepeatedTenTimesAndNoMore()
    {
        GameEntry.Platform.EnterForeground();
        _game.Wait(15 * 60);

        // The server answers with errors by default, so the first round and its ten repeats fail,
        // with six requests in each.
        Assert.Equal(11 * 6, _server.Requests.Count);
    }

    [Fact]
    public void AReachedSiteIsLoggedButTheReplyMadeUpForItIsNot()
    {
        _server.Handler = _ => Reply.Text("hello");
        GameEntry.Platform.IsOpenDebug("1");
        int logged = _game.Logs.Count;

        GameEntry.Platform.EnterForeground();
        _game.Wait(30);

        var lines = _game.Logs.Skip(logged).Select(entry => entry.Message);
        // The Chinese line says that the network check succeeded.
        Assert.Contains("[ZK] 检查网络链接成功!", lines);
        Assert.DoesNotContain(lines, line => line.Contains("responseJson"));
    }

    [Fact]
    public void AStoppedProbeTriesNoMore()
    {
        // The first request goes out at once, hence the single a. Stopping must drop the callback
        // as well, which would otherwise fail the test.
        CheckNetService.Instance.StartDoCheckNet(_ => Assert.Fail("The callback was dropped."));
        CheckNetService.Instance.StopCheckNet();
        _game.Wait(30);

        Assert.Equal("a", Tried);
    }
}
