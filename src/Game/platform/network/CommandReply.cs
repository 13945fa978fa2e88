using System.Text.Json;

namespace Coilnest.Game;

/// <summary>Which request a reply answers, with which error code (0 is none) and which data.</summary>
public sealed record CommandReply(string Key, int ErrorCode, string Data)
{
    private const string Wrapper = "responseMsg";

    /// <summary>The server may leave the outer object out.</summary>
    public static string Wrap(string text) =>
        text.Contains(Wrapper, StringComparison.Ordinal) ? text : $"{{\"{Wrapper}\":{text}}}";

    /// <summary>A reply text for a request that the server has not answered itself.</summary>
    /// <param name="data">The reply's data, as a JSON object.</param>
    public static string MadeUp(string command, string timestamp, string data) =>
        $"{{\"{Wrapper}\":{{\"mCommand\":{MapperJsonHelper.ToJson(command)},"
        + $"\"mTimestamp\":{MapperJsonHelper.ToJson(timestamp)},\"mData\":{data} }} }}";

    /// <summary>Null for a text that is not one well-formed reply.</summary>
    public static CommandReply? Parse(string text)
    {
        if (MapperJsonHelper.ToObjectOrNull<Outer>(text)?.responseMsg is not { mCommand.Length: > 0 } message
            || message.mData.ValueKind == JsonValueKind.Undefined)
        {
            return null;
        }
        var data = message.mData.GetRawText();
        var status = message.mData.ValueKind == JsonValueKind.Object
            ? MapperJsonHelper.ToObjectOrNull<Status>(data)
            : new Status(0);
        return status == null
            ? null
            : new(NetData.KeyOf(message.mCommand, message.mTimestamp.ToString()), status.mError, data);
    }

    private sealed record Outer(Message? responseMsg);

    private sealed record Message(string? mCommand, JsonElement mTimestamp, JsonElement mData);

    private sealed record Status(int mError);
}
