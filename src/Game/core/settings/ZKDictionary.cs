/*
 * Pairs a key with its text, stored in JSON as mKey and mValue.
 */
using System.Text.Json.Serialization;

namespace Coilnest.Game;

/// <summary>One entry of <see cref="ZKDictionaryData"/>.</summary>
public sealed class ZKDictionary
{
    [JsonPropertyName("mKey")]
    public string Key { get; set; } = "";

    [JsonPropertyName("mValue")]
    public string Value { get; set; } = "";
}
