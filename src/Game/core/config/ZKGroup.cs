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

    /// <summary>The text of a string, font, picture or node entry.</summary>
    public string mStrValue { get; init; } = "";

    /// <summary>The value of a whole-number entry.</summary>
    public int mIntValue { get; init; }

    /// <summary>The value of a true-or-false entry.</summary>
    public bool mBoolValue { get; init; }

    /// <summary>The value of a three-number entry.</summary>
    public Vector3 mVec3Value { get; init; }

    /// <summary>The value of a number entry; a whole number's too.</summary>
    public float mFloatValue { get; init; }

    /// <summary>The font's family: the text, as a file names no font.</summary>
    public string mFontValue => mStrValue;

    /// <summary>The picture that the text names ("atlas/sprite"): a file holds no picture, only its name.</summary>
    public Picture? mSpriteValue => UIUtils.GetSprite(mStrValue);

    /// <summary>The node of the stage at the path that the text names, if there is one.</summary>
    public Node? mGameObjcet => mStrValue.Length > 0 ? Stage.Current.Root.TryFind(mStrValue) : null;

    /// <summary>Reads <see cref="mStrValue"/>.</summary>
    public string StrValue => mStrValue;

    /// <summary>Reads <see cref="mIntValue"/>.</summary>
    public int Int => mIntValue;

    /// <summary>Reads <see cref="mBoolValue"/>.</summary>
    public bool Bool => mBoolValue;

    /// <summary>Reads <see cref="mVec3Value"/>.</summary>
    public Vector3 Vector3 => mVec3Value;

    /// <summary>Reads <see cref="mFloatValue"/>.</summary>
    public float Float => mFloatValue;

    /// <summary>Reads <see cref="mFontValue"/>.</summary>
    public string Font => mFontValue;

    /// <summary>Reads <see cref="mSpriteValue"/>.</summary>
    public Picture? Sprite => mSpriteValue;

    /// <summary>Reads <see cref="mGameObjcet"/>.</summary>
    public Node? GamObject => mGameObjcet;

    /// <summary>Reads and writes a <see cref="ZKGroup"/> as its plain value.</summary>
    private sealed class ZKGroupConverter : JsonConverter<ZKGroup>
    {
        public override ZKGroup Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            using var document = JsonDocument.ParseValue(ref reader);
            var value = document.RootElement;
            return value.ValueKind switch
            {
                JsonValueKind.String => new() { m_Type = DataType.String, mStrValue = value.GetString() ?? "" },
                JsonValueKind.True or JsonValueKind.False =>
                    new() { m_Type = DataType.Bool, mBoolValue = value.GetBoolean() },
                JsonValueKind.Number when value.TryGetInt32(out var whole) =>
                    new() { m_Type = DataType.Int, mIntValue = whole, mFloatValue = whole },
                JsonValueKind.Number => new() { m_Type = DataType.Float, mFloatValue = value.GetSingle() },
                JsonValueKind.Array when value.GetArrayLength() == 3 => new()
                {
                    m_Type = DataType.Vector3,
                    mVec3Value = new(value[0].GetSingle(), value[1].GetSingle(), value[2].GetSingle()),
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
