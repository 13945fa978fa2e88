using System.Globalization;

namespace Coilnest.Framework;

/// <summary>How each column type is written in a text cell and in a binary row.</summary>
internal static class Cells
{
    private static readonly char[] ListSeparators = [',', '|'];

    public static object Parse(Type type, string text) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => int.Parse(text, CultureInfo.InvariantCulture),
        TypeCode.Single => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture),
        TypeCode.Boolean => bool.Parse(text),
        TypeCode.String => text,
        _ when type == typeof(string[]) => text.Split(ListSeparators),
        _ when type == typeof(int[]) => Array.ConvertAll(text.Split(ListSeparators), ParseListElement),
        _ => throw new NotSupportedException($"A column cannot be of type {type}."),
    };

    public static object Read(Type type, BinaryReader reader) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => ReadInt(reader),
        TypeCode.Single => reader.ReadSingle(),
        TypeCode.Boolean => reader.ReadBoolean(),
        _ => Parse(type, reader.ReadString()),
    };

    public static int ReadInt(BinaryReader reader)
    {
        try
        {
            return reader.Read7BitEncodedInt();
        }
        catch (FormatException e)
        {
            throw new FormatException("7 bit encoded int is invalid.", e);
        }
    }

    // Spreadsheets like to export whole numbers as "3.0".
    private static int ParseListElement(string text) =>
        int.Parse(text, NumberStyles.Integer | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture);
}
