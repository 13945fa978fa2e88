/*
 * Sends commands from the game to a LoopbackServer and checks the request text, the reply
 * handling, failures and time-outs. The server's address goes into the game's settings, so the
 * server is created first. Send queues a command whose callback writes one line to _outcomes; the
 * tests run the game until the lines arrive and compare them. Further tests drive the web request
 * layer and the reply parser directly.
 */
using System.Text;
using static Coilnest.Game.Tests.LoopbackServer;

namespace Coilnest.Game.Tests;

public sealed class CommandTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly List<string> _outcomes = [];
    private readonly Driver _game;

    /// <summary>
    /// The fixed device id and the quote in the channel name end up in the envelope, which makes it
    /// predictable and tests its escaping.
    /// </summary>
    public CommandTests() => _game = Driver.Start(new()
    {
        Config = $$"""{ "netConfigs": { "OnlineUrl": "{{_server.Url}}" }, "ChannelName": "a\"b" }""",
        Settings = new() { [SettingKeys.DeviceId] = "device" },
    });

    public void Dispose()
    {
        // The game stops first, so it is gone before the server it talks to.
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void TheWireFormatIsExact()
    {
        _server.Handler = request => request.Answer("""{"a":1}""");
        Send("ping");
        // With the timers cancelled, the outcome has to be brought by the reply itself and not by
        // a GameTimer.
        GameTimer.CancelAll();
        _game.Until(() => _outcomes.Count > 0);

        var sent = Assert.Single(_server.Requests);
        Assert.Equal(("POST", "/ping.action"), (sent.Method, sent.Path));
        Assert.Equal("libVarnuZip", sent.Headers["lib-encoding"]);
        Assert.Equal("application/x-www-form-urlencoded", sent.Headers["Content-Type"]);
        // The equals sign after requestMsg is escaped too, and the escapes use lower-case hex
        // digits.
        Assert.Matches("^requestMsg%3d([A-Za-z0-9]|%2b|%2f|%3d)+$", sent.Body);
        Assert.Equal([0x19, 0x86, 0x02, 0x20], Convert.FromBase64String(sent.Base64)[4..8]);
        // Compared as text, so the order of the fields counts as well; Request.Answer also relies
        // on it when it cuts the envelope at mChannelId.
        Assert.Equal(
            """{"mCommand":"ping","mTimestamp":"1","mChannelId":"a\"b","mData":{},"mDeviceId":"device","""
                + "\"mPlayerId\":\"\",\"mAreaId\":\"0\",\"mVersion\":\"1.0.0\",\"mGameId\":1}",
            sent.Envelope);
        Assert.Equal(["""ping {"a":1}"""], _outcomes);
    }

    [Fact]
    public void AFailedCommandIsAnsweredFromTheUserDataThatTravelledWithIt()
    {
        _server.Handler = _ => Reply.Error;
        object? userData = null;
        // Listens to the failure event to see the text that travelled with the request; command
        // and timestamp in it are enough to make up a reply.
        GameEntry.Event.Subscribe(WebRequestFailureEventArgs.EventId, (_, e) =>
            userData = ((WebRequestFailureEventArgs)e).UserData);
        Send("ping");
        _game.Until(() => _outcomes.Count > 0, seconds: 5);

        Assert.Equal(
            """{"mCommand":"ping","mTimestamp":"1","lib-encoding":"libVarnuZip", "ThirdPartyUrl":"False"}""",
            userData);
        Assert.Equal(["ping failed -404"], _outcomes);
        Assert.Equal(
            """{"responseMsg":{"mCommand":"ping","mTimestamp":"1","mData":{"mError":-404} } }""",
            CommandReply.MadeUp("ping", "1", $$"""{"mError":{{NetData.NoAnswer}}}"""));
    }

    [Fact]
    public void AnAgentThatNobodyListensToSendsNothing()
    {
        _game.Tolerate("Web request agent helper handler is invalid.");
        using var agent = new WebRequestAgentHelper();

        // Both overloads of Request are tried, hence two log lines.
        agent.Request(_server.Url, [], new(null, null));
        agent.Request(_server.Url, new WebRequestUserData(null, null));

        Assert.Equal(2, _game.Logs.Count(entry => entry.Message == "Web request agent helper handler is invalid."));
        // This is a wait in actual time, not game time, as a wrongly sent request would reach the
        // server on another thread.
        Thread.Sleep(100);
        Assert.Empty(_server.Requests);
    }

    /// <summary>
    /// An mError of 0 is a success, and any other number is passed on as the failure code. An
    /// mError that isn't a number, broken JSON, a bad status and a body that can't be unpacked or
    /// is empty end as -404.
    /// </summary>
    [Theory]
    [InlineData("time", """{"mError":0}""", """time {"mError":0}""")]
    [InlineData("ping", """{"mError":5}""", "ping failed 5")]
    [InlineData("ping", """{"mError":"what"}""", "ping failed -404")]
    [InlineData("ping", "{oops", "ping failed -404")]
    [InlineData("ping", "status 500", "ping failed -404")]
    [InlineData("ping", "not gzip", "ping failed -404")]
    [InlineData("ping", "empty", "ping failed -404")]
    public void EveryCommandEndsInExactlyOneCallback(string command, string answer, string outcome)
    {
        _server.Handler = request => answer switch
        {
            "status 500" => Reply.Error,
            "not gzip" => Reply.Text("<html>"),
            "empty" => Reply.Text(""),
            _ => request.Answer(answer),
        };
        Send(command);
        // Goes well past the 31 seconds after which the next test sees time-outs, so a second
        // callback or a repeated request would have shown up.
        _game.Wait(65);

        Assert.Equal([outcome], _outcomes);
        Assert.Single(_server.Requests);
    }

    [Fact]
    public void DuplicatesAreDroppedAndTimeOutsComeOneATickInOrder()
    {
        _server.Handler = _ => Reply.Text("");
        // Queues the same NetData object twice; the count of three requests at the end shows that
        // the second was dropped.
        CommandHandler.Instance.AddCommand(Send("a"));
        Send("b");
        Send("c");
        // The empty replies have to be in before the clock jumps. They don't finish the commands,
        // so all three run out together, yet each Step reports just one, in the order sent.
        _game.Until(() => !GameEntry.WebRequest.IsBusy);
        _game.Skip(31);

        foreach (var (index, command) in "abc".Index())
        {
            _game.Step();
            Assert.Equal((index + 1, $"{command} failed -404"), (_outcomes.Count, _outcomes[^1]));
        }
        Assert.Equal(3, _server.Requests.Count);
    }

    [Fact]
    public void WithoutTheGamesHookRepliesBecomeRecords()
    {
        _server.Handler = request => request.Answer("""{"mValue":[{"mKey":"k","mValue":"v"}]}""");
        object? reply = null;
        // Replaces the delegate with the base one, under which the reply arrives as a ZKArray of
        // ZKDictionary instead of text.
        CommandDelegate.Delegate = new CommandDelegate();
        CommandDelegate.Delegate.AddCommand(new NetData("findDictionaryApi", null, (_, data) => reply = data));
        _game.Until(() => reply != null);

        Assert.Equal("v", Assert.IsType<ZKArray<ZKDictionary>>(reply)[0].Value);
    }

    [Fact]
    public void ARequestWithHandlersOfItsOwnGoesToThemOnce()
    {
        _server.Handler = _ => Reply.Text("hello");
        List<string> heard = [];
        var serialId = GameEntry.WebRequest.AddWebRequest(_server.Url + "page");
        // The serial id exists only once the request is added, so the handlers are registered
        // right after it and before the game runs again. The entry must be gone when the request
        // is done.
        NetService.Instance.mCustomWebRequestDict[serialId] = new()
        {
            OnSucceed = answer => heard.Add(Encoding.UTF8.GetString(answer.ResponseBytes)),
        };
        _game.Until(() => !GameEntry.WebRequest.IsBusy);
        _game.Wait(1);

        Assert.Equal(["hello"], heard);
        Assert.Empty(NetService.Instance.mCustomWebRequestDict);
    }

    /// <summary>
    /// What counts is the value of responseMsg, not the outermost element, and broken JSON gives
    /// false rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"responseMsg":[{"mCommand":"ping"}]}""", true)]
    [InlineData("""{"responseMsg":{"mCommand":"ping"}}""", false)]
    [InlineData("""[{"responseMsg":[]}]""", false)]
    [InlineData("{oops", false)]
    public void OnlyAListOfRepliesIsAnArray(string reply, bool isArray) =>
        Assert.Equal(isArray, CommandService.CheckIsArray(reply));

    private NetData Send(string command)
    {
        // A failed command hands its callback a NetData carrying the error code, a successful one
        // the reply data, so the cast is made only on failure.
        var request = new NetData(command, null, (status, data) => _outcomes.Add(
            status == CallBackStatus.CALL_SUCCESS
                ? $"{command} {data}"
                : $"{command} failed {((NetData)data!).ErrorCode}"));
        CommandHandler.Instance.AddCommand(request);
        return request;
    }
}
