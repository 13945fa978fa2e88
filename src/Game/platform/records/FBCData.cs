using System.Globalization;
using System.Text.Json.Serialization;

namespace Coilnest.Game;

/// <summary>One entry of the remote configuration. A typed view of a value that does not parse is 0 or false.</summary>
public sealed class FBCData : ZKModelBase
{
    public ZKDataType mDataType;
    public int mSource;
    public string? mKey;
    public string? mValue;

    /// <summary>Whether the typed views have been read from <see cref="mValue"/>.</summary>
    [JsonIgnore]
    public bool mIsAssign { get; private set; }

    [JsonIgnore]
    public int mInt { get; private set; }

    [JsonIgnore]
    public long mLong { get; private set; }

    [JsonIgnore]
    public bool mBool { get; private set; }

    [JsonIgnore]
    public double mDouble { get; private set; }

    [JsonIgnore]
    public string Value => mValue ?? "";

    [JsonIgnore]
    public int Int => Assigned().mInt;

    [JsonIgnore]
    public long Long => Assigned().mLong;

    [JsonIgnore]
    public double Double => Assigned().mDouble;

    [JsonIgnore]
    public bool Bool => Assigned().mBool;

    /// <summary>Reads every view at once, so that reading one view first never leaves the others at 0.</summary>
    private FBCData Assigned()
    {
        if (mIsAssign || mValue == null)
            return this;
        (mInt, mLong, mDouble, mBool) = (Parse<int>(), Parse<long>(), Parse<double>(), Parse<bool>());
        mIsAssign = true;
        return this;
    }

    private T Parse<T>() where T : struct, IParsable<T> =>
        T.TryParse(mValue, CultureInfo.InvariantCulture, out var value) ? value : default;
}
