namespace Coilnest.Game;

/// <summary>Makes records from the JSON texts that the host sends.</summary>
public static class ClassFactory
{
    /// <exception cref="System.Text.Json.JsonException">The text is no such record.</exception>
    public static T? GetClassByName<T>(string json) => MapperJsonHelper.ToObject<T>(json);
}
