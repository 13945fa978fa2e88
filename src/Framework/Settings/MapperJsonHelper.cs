using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Coilnest.Framework;

/// <summary>Objects to and from JSON, by their public fields and properties under their own names.</summary>
public static class MapperJsonHelper
{
    internal static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals | JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string ToJson(object? value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Unknown members are ignored, and missing ones keep their initial values.</summary>
    /// <exception cref="JsonException">The text is no <typeparamref name="T"/>.</exception>
    public static T? ToObject<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>Not offered: every record is read by its type.</summary>
    /// <exception cref="NotSupportedException">Always.</exception>
    public static object ToObject(Type objectType, string json) =>
        throw new NotSupportedException("ToObject(Type objectType, string json)");

    /// <summary>For a text from outside: null when it is no <typeparamref name="T"/>.</summary>
    public static T? ToObjectOrNull<T>(string json) where T : class
    {
        try
        {
            return ToObject<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
