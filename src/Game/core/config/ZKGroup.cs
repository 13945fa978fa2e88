using System.Text.Json;
using System.Text.Json.Serialization;

namespace Coilnest.Game;

/// <summary>
/// One custom value of the build configuration. Scene.json writes it as a plain value: a text, a number, true or
/// false, or three numbers. A text also names a picture ("atlas/sprite"), a font's family or a node's path.
/// </summary>
[JsonConverter(typeof(ZKGroupConverter))]
public sealed class ZKGroup
{
    /// <summary>The kinds of value, as the configuration tells them apart.</summary>
    public enum DataType
    {
        String,
        Font,
        Sprite,
        Int,
        Bool,
        Vector3,
        Float,
        GamObject,
    }

    public string m_Name { get; init; } = "";

    public DataType m_Type { get; init; }

    /// <summary>A note for whoever edits the configuration.</summary>
    public string m_Tooltip { get; init; } = "";

    public string StrValue { get; init; } = "";

    public int Int { get; init; }

    public bool Bool { get; init; }

    public Vector3 Vector3 { get; init; }

    public float Float { get; init; }

    /// <summary>The font's family.</summary>
    public string Font => StrValue;

    public Picture? Sprite => UIUtils.GetSprite(StrValue);

    /// <summary>The node of the stage at the path, if there is one.</summary>
    public Node? GamObject => StrValue.Length > 0 ? Stage.Current.Root.TryFind(StrValue) : null;

    /// <summary>Reads and writes a <see cref="ZKGroup"/> as its plain value.</summary>
    private sealed class ZKGroupConverter : JsonConverter<ZKGroup>
    {
        public override ZKGroup Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            using var document = JsonDocument.ParseValue(ref reader);
            var value = document.RootElement;
            return value.ValueKind switch
            {
                JsonValueKind.String => new() { m_Type = DataType.String, StrValue = value.GetString() ?? "" },
                JsonValueKind.True or JsonValueKind.False =>
                    new() { m_Type = DataType.Bool, Bool = value.GetBoolean() },
                JsonValueKind.Number when value.TryGetInt32(out var whole) =>
                    new() { m_Type = DataType.Int, Int = whole, Float = whole },
                JsonValueKind.Number => new() { m_Type = DataType.Float, Float = value.GetSingle() },
                JsonValueKind.Array when value.GetArrayLength() == 3 => new()
                {
                    m_Type = DataType.Vector3,
                    Vector3 = new(value[0].GetSingle(), value[1].GetSingle(), value[2].GetSingle()),
                },
                _ => throw new JsonException($"A custom value cannot be {value}."),
            };
        }

        public override void Write(Utf8JsonWriter writer, ZKGroup value, JsonSerializerOptions options)
        {
            switch (value.m_Type)
            {
                case DataType.Bool:
                    writer.WriteBooleanValue(value.Bool);
                    break;
                case DataType.Int:
                    writer.WriteNumberValue(value.Int);
                    break;
                case DataType.Float:
                    writer.WriteNumberValue(value.Float);
                    break;
                case DataType.Vector3:
                    JsonSerializer.Serialize(writer, new[] { value.Vector3.X, value.Vector3.Y, value.Vector3.Z });
                    break;
                default:
                    writer.WriteStringValue(value.StrValue);
                    break;
            }
        }
    }
}
