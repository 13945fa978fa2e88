using System.Text.Json.Serialization;

namespace Coilnest.Game;

/// <summary>A list as the host and the server write it: an object with the one member "mValue".</summary>
public sealed class ZKArray<T> : ZKValue
{
    public List<T> mValue { get; set => field = value ?? []; } = [];

    [JsonIgnore]
    public int Count => mValue.Count;

    public T this[int index] => mValue[index];
}
