using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Coilnest.Framework;

/// <summary>
/// The stored form of a record: its state, in declaration order. That is its public fields, its public
/// auto-properties, and any other member marked with <see cref="JsonIncludeAttribute"/> or given a stored name with
/// <see cref="JsonPropertyNameAttribute"/>. What a record computes or looks up is left out.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new(MapperJsonHelper.Options)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyState } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is no <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The record is null.");

    /// <exception cref="JsonException">The text is no <paramref name="type"/>.</exception>
    public static object Read(Type type, string json) =>
        JsonSerializer.Deserialize(json, type, Options) ?? throw new JsonException("The record is null.");

    private static void KeepOnlyState(JsonTypeInfo type)
    {
        if (type.Kind == JsonTypeInfoKind.Enumerable && type.Type.IsGenericType)
            type.OnDeserialized = RefuseNullElements;

        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        var stored = type.Properties.Where(IsState).OrderBy(DeclarationOrder).ToList();
        type.Properties.Clear();
        foreach (var member in stored)
        {
            // A private or absent setter must not lose what was saved, nor a stored null take a list away.
            member.Set ??= FieldOf(member) is { } field ? field.SetValue : null;
            if (member is { Set: { } set, IsGetNullable: false, PropertyType.IsValueType: false })
                member.Set = (record, value) => set(record, value ?? member.Get?.Invoke(record));

            type.Properties.Add(member);
        }
    }

    /// <summary>No service writes one, and each would trip over it at every launch.</summary>
    private static void RefuseNullElements(object list)
    {
        if (list is IEnumerable<object?> elements && elements.Contains(null))
            throw new JsonException("A list holds null.");
    }

    private static bool IsState(JsonPropertyInfo member) => member.Get is not null && member.AttributeProvider switch
    {
        PropertyInfo property => property.IsDefined(typeof(JsonPropertyNameAttribute))
            || property.IsDefined(typeof(JsonIncludeAttribute))
            || property.GetMethod?.IsDefined(typeof(CompilerGeneratedAttribute)) == true
            || (property.CanWrite && FieldOf(member) is not null),
        _ => true,
    };

    /// <summary>Base classes first. Fields are numbered as declared, those behind properties among them.</summary>
    private static (int Depth, int Position) DeclarationOrder(JsonPropertyInfo member)
    {
        var depth = 0;
        for (var type = member.DeclaringType; type is not null; type = type.BaseType)
            depth++;

        return (depth, FieldOf(member)?.MetadataToken ?? int.MaxValue);
    }

    private static FieldInfo? FieldOf(JsonPropertyInfo member) => member.AttributeProvider switch
    {
        PropertyInfo property => member.DeclaringType.GetField(
            $"<{property.Name}>k__BackingField", BindingFlags.NonPublic | BindingFlags.Instance),
        var other => other as FieldInfo,
    };
}
