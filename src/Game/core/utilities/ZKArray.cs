using System.Text.Json.Serialization;

namespace Coilnest.Game;

/// <summary>A list as the host and the server write it: an object with the one member "mValue".</summary>
public sealed class ZKArray<T> : ZKValue
{
    [JsonPropertyName("mValue")]
    public List<T> Value { get; set => field = value ?? []; } = [];

    [JsonIgnore]
    public int Count => Value.Count;

    public T this[int index] => Value[index];
}
