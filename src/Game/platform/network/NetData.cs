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

    // The game has no accounts and the server one area.
    private const string PlayerId = "";
    private const int AreaId = 0;

    private static readonly Scoped<int> LastIndex = new(() => 0);

    public string Command => command;

    public object? RequestData => data;

    public object? ResponseData { get; set; }

    public Action<CallBackStatus, object?>? CallBackFc => callBackFc;

    /// <summary>A queued request is held back: the dispatcher does not send it.</summary>
    public bool Queue { get; init; } = queue;

    /// <summary>Cleared on a waiting request when a duplicate that was not asynchronous is refused.</summary>
    public bool Asyn { get; set; } = asyn;

    /// <summary>False sends the data's own text instead of its JSON.</summary>
    public bool IsToJson { get; init; } = isToJson;

    /// <summary>The game the server should count the request for; 0 for the configured one.</summary>
    public int GameId { get; init; }

    /// <summary>The base address; empty for the default server.</summary>
    public string UrlStr { get; init; } = "";

    /// <summary>A plain GET of <see cref="UrlStr"/>, which need not be our server.</summary>
    public bool ThirdPartyUrl { get; init; }

    /// <summary>A ready-made request text, sent in place of the envelope.</summary>
    public string SerializedStr { get; init; } = "";

    public ERequestStatus RequestStatus { get; init; } = ERequestStatus.RS_MYDATA;

    public ERequestConnectType RequestConnectType { get; init; } = ERequestConnectType.RCT_Http;

    public string ChannelId { get; init; } = GameEntry.Platform.GetChannel();

    /// <summary>Numbers the requests of a run from 1. On the wire it is called "mTimestamp".</summary>
    public int Index { get; init; } = ++LastIndex.Value;

    /// <summary>When the request was made or last written out, in epoch milliseconds.</summary>
    public long Time { get; private set; } = ZKTimeUtils.CurrentTimeMillis();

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
        var payload = Queue ? "" : !IsToJson ? $"{data}" : data == null ? "{}" : MapperJsonHelper.ToJson(data);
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

    /// <summary>Reads the reply's data; an empty text changes nothing, and a malformed one gives null.</summary>
    public void DeSerialize<T>(string value) where T : class
    {
        if (value.Length > 0)
            ResponseData = MapperJsonHelper.ToObjectOrNull<T>(value);
    }

    private static string Quote(string text) => MapperJsonHelper.ToJson(text);
}
