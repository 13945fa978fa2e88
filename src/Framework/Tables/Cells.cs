using System.Globalization;

namespace Coilnest.Framework;

/// <summary>How each column type is written in a text cell and in a binary row.</summary>
public static class Cells
{
    private const int SevenBits = 7;
    private const int LowSevenBits = 0x7F;
    private const int MoreBytesFollow = 0x80;

    /// <summary>The shift of a sixth byte, which no 32-bit number needs.</summary>
    private const int LongestSevenBitShift = 5 * SevenBits;

    private static readonly char[] ListSeparators = [',', '|'];

    /// <summary>The types made of several floats, which a text cell separates by commas.</summary>
    private static readonly Dictionary<Type, Compound> Compounds = new()
    {
        [typeof(Vector2)] = new(2, parts => new Vector2(parts)),
        [typeof(Vector3)] = new(3, parts => new Vector3(parts)),
        [typeof(Vector4)] = new(4, parts => new Vector4(parts)),
        [typeof(Quaternion)] = new(4, parts => new Vector4(parts).AsQuaternion()),
        [typeof(Color)] = new(4, parts => new Color(parts[0], parts[1], parts[2], parts[3])),
        [typeof(Rect)] = new(4, parts => new Rect(new(parts[0], parts[1]), new(parts[2], parts[3]))),
    };

    /// <exception cref="FormatException">The text is no such value.</exception>
    public static T Parse<T>(string text) => (T)Parse(typeof(T), text);

    /// <exception cref="FormatException">The text is no such value.</exception>
    /// <exception cref="EndOfStreamException">The bytes end before the value.</exception>
    public static T Read<T>(BinaryReader reader) => (T)Read(typeof(T), reader);

    public static object Parse(Type type, string text) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => int.Parse(text, CultureInfo.InvariantCulture),
        TypeCode.Single => ParseFloat(text),
        TypeCode.Boolean => bool.Parse(text),
        TypeCode.String => text,
        _ when type == typeof(string[]) => text.Split(ListSeparators),
        _ when type == typeof(int[]) => Array.ConvertAll(text.Split(ListSeparators), ParseListElement),
        _ when Compounds.TryGetValue(type, out var compound) => ParseCompound(compound, text),
        _ => throw new NotSupportedException($"A column cannot be of type {type}."),
    };

    public static object Read(Type type, BinaryReader reader) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => ReadInt(reader),
        TypeCode.Single => reader.ReadSingle(),
        TypeCode.Boolean => reader.ReadBoolean(),
        TypeCode.DateTime => new DateTime(reader.ReadInt64()),
        _ when Compounds.TryGetValue(type, out var compound) =>
            compound.Make([.. Enumerable.Range(0, compound.Count).Select(_ => reader.ReadSingle())]),
        _ => Parse(type, reader.ReadString()),
    };

    /// <summary>
    /// Reads a 7-bit encoded int: seven bits a byte, the lowest first, while the high bit is set. Bits past the 32nd
    /// are dropped; only a sixth byte makes it invalid.
    /// </summary>
    /// <exception cref="FormatException">The number goes on past a fifth byte.</exception>
    public static int ReadInt(BinaryReader reader)
    {
        var value = 0;
        for (var shift = 0; ; shift += SevenBits)
        {
            if (shift == LongestSevenBitShift)
                throw new FormatException("7 bit encoded int is invalid.");
            var b = reader.ReadByte();
            value |= (b & LowSevenBits) << shift;
            if ((b & MoreBytesFollow) == 0)
                return value;
        }
    }

    // Spreadsheets like to export whole numbers as "3.0".
    private static int ParseListElement(string text) =>
        int.Parse(text, NumberStyles.Integer | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture);

    private static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    private static object ParseCompound(Compound compound, string text)
    {
        var parts = Array.ConvertAll(text.Split(','), ParseFloat);
        return parts.Length == compound.Count
            ? compound.Make(parts)
            : throw new FormatException($"{compound.Count} numbers are needed.");
    }

    private sealed record Compound(int Count, Func<float[], object> Make);
}
