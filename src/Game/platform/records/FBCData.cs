using System.Globalization;
using System.Text.Json.Serialization;

namespace Coilnest.Game;

/// <summary>One entry of the remote configuration. A typed view of a value that does not parse is 0 or false.</summary>
public sealed class FBCData
{
    public ZKDataType mDataType;
    public int mSource;
    public string? mKey;
    public string? mValue;

    [JsonIgnore]
    public string Value => mValue ?? "";

    [JsonIgnore]
    public int Int => Parse<int>();

    [JsonIgnore]
    public long Long => Parse<long>();

    [JsonIgnore]
    public double Double => Parse<double>();

    [JsonIgnore]
    public bool Bool => Parse<bool>();

    private T Parse<T>() where T : struct, IParsable<T> =>
        T.TryParse(mValue, CultureInfo.InvariantCulture, out var value) ? value : default;
}
