using System.Text.Encodings.Web;
using System.Text.Json;

namespace Coilnest.Game;

/// <summary>The JSON that the game exchanges with its host and its server: compact, with fields by name.</summary>
public static class HostJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(object value) => JsonSerializer.Serialize(value, Options);

    /// <summary>The record in a text that came from outside, or null when the text is not such a record.</summary>
    public static T? Read<T>(string? json) where T : class
    {
        try
        {
            return string.IsNullOrEmpty(json) ? null : JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
