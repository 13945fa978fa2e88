namespace Coilnest.Game;

/// <summary>Whether a request still has to be sent and waited for.</summary>
public enum ERequestStatus
{
    RS_NONE,
    RS_MYDATA,
    RS_URL,
    RS_END,
}

/// <summary>The road that a request takes.</summary>
public enum ERequestConnectType
{
    RCT_NONE,
    RCT_Http,
    RCT_SocketIO,
    RCT_WSocket,
}

/// <summary>One command for the server, from its making until its reply has been handed out.</summary>
/// <param name="command">The command's name, which is also the end of its address.</param>
/// <param name="data">What the command carries.</param>
/// <param name="callBackFc">Gets the reply's data on success, and this request on failure.</param>
/// <param name="queue">Holds the request back: the dispatcher does not send it.</param>
/// <param name="asyn">Whether a refused duplicate leaves the waiting request asynchronous.</param>
/// <param name="isToJson">False sends the data's own text instead of its JSON.</param>
public sealed class NetData(
    string command,
    object? data,
    Action<CallBackStatus, object?>? callBackFc,
    bool queue = false,
    bool asyn = true,
    bool isToJson = true) : ZKModelBase
{
    /// <summary>The error code of every transport failure and time-out.</summary>
    public const int NoAnswer = -404;

    /// <summary>How a command's body is packed, which the web-request agent tells the server in a header.</summary>
    public const string LibEncoding = "libVarnuZip";

    /// <summary>The player's id in every envelope: the game has no accounts.</summary>
    public const string PlayerId = "";

    /// <summary>The area in every envelope: the server has one.</summary>
    public const int AreaId = 0;

    private static readonly Scoped<int> LastIndex = new(() => 0);

    /// <summary>The command's name, which is also the end of its address.</summary>
    public string Command { get; set; } = command;

    /// <summary>What the command carries; null for nothing.</summary>
    public object? RequestData { get; set; } = data;

    /// <summary>The reply's data, once the reply has been read.</summary>
    public object? ResponseData { get; set; }

    /// <summary>Gets the reply's data on success, and this request on failure.</summary>
    public Action<CallBackStatus, object?>? CallBackFc { get; set; } = callBackFc;

    /// <summary>A queued request is held back: the dispatcher does not send it.</summary>
    public bool Queue { get; set; } = queue;

    /// <summary>Cleared on a waiting request when a duplicate that was not asynchronous is refused.</summary>
    public bool Asyn { get; set; } = asyn;

    /// <summary>False sends the data's own text instead of its JSON.</summary>
    public bool IsToJson { get; set; } = isToJson;

    /// <summary>The game the server should count the request for; 0 for the configured one.</summary>
    public int GameId { get; init; }

    /// <summary>The base address; empty for the default server.</summary>
    public string UrlStr { get; set; } = "";

    /// <summary>A plain GET of <see cref="UrlStr"/>, which need not be our server.</summary>
    public bool ThirdPartyUrl { get; set; }

    /// <summary>A ready-made request text, sent in place of the envelope.</summary>
    public string SerializedStr { get; set; } = "";

    /// <summary>Whether the request still has to be sent.</summary>
    public ERequestStatus RequestStatus { get; set; } = ERequestStatus.RS_MYDATA;

    /// <summary>The road that the request takes.</summary>
    public ERequestConnectType RequestConnectType { get; set; } = ERequestConnectType.RCT_Http;

    /// <summary>The channel that the game was installed from.</summary>
    public string ChannelId { get; set; } = GameEntry.Platform.GetChannel();

    /// <summary>Numbers the requests of a run from 1. On the wire it is called "mTimestamp".</summary>
    public int Index { get; set; } = ++LastIndex.Value;

    /// <summary>When the request was made or last written out, in epoch milliseconds.</summary>
    public long Time { get; set; } = ZKTimeUtils.CurrentTimeMillis();

    public string Key => KeyOf(Command, $"{Index}");

    /// <summary>The key that ties a reply to its request. There is only ever one request for the time.</summary>
    public static string KeyOf(string command, string? index) =>
        command == "time" || index is null or "" or "0" ? command : $"{command}_{index}";

    /// <summary>The request text: the envelope, whose members the server expects in this order.</summary>
    public string Serialize()
    {
        if (SerializedStr.Length > 0)
            return SerializedStr;
        Time = ZKTimeUtils.CurrentTimeMillis();
        var payload = Queue ? "" : DataText();
        if (ThirdPartyUrl)
            return payload;
        var config = GameEntry.ZKConfig;
        (string Name, string Json)[] members =
        [
            ("mCommand", Quote(Command)),
            ("mTimestamp", Quote($"{Index}")),
            ("mChannelId", Quote(ChannelId)),
            ("mData", payload),
            ("mDeviceId", Quote(config.DeviceUniqueIdentifier)),
            ("mPlayerId", Quote(PlayerId)),
            ("mAreaId", Quote($"{AreaId}")),
            ("mVersion", Quote(config.VersionName)),
            ("mGameId", $"{(GameId != 0 ? GameId : config.GameId)}"),
        ];
        return "{" + string.Join(',', members.Select(member => $"{Quote(member.Name)}:{member.Json}")) + "}";
    }

    /// <summary>
    /// The text that travels with the request through the web-request component and comes back with its outcome, so
    /// that a reply can be made up for it. The agent turns its "lib-encoding" into a header.
    /// </summary>
    public string RequestUserData() =>
        $"{{\"mCommand\":{Quote(Command)},\"mTimestamp\":{Quote($"{Index}")},\"lib-encoding\":{Quote(LibEncoding)}, "
        + $"\"ThirdPartyUrl\":{Quote($"{ThirdPartyUrl}")}}}";

    /// <summary>Reads the reply's data; an empty text changes nothing, and a malformed one gives null.</summary>
    public void DeSerialize<T>(string value) where T : class
    {
        if (value.Length > 0)
            ResponseData = MapperJsonHelper.ToObjectOrNull<T>(value);
    }

    private string DataText() => !IsToJson ? $"{RequestData}"
        : RequestData == null ? "{}"
        : MapperJsonHelper.ToJson(RequestData);

    private static string Quote(string text) => MapperJsonHelper.ToJson(text);
}
