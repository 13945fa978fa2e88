namespace Coilnest.Game;

/// <summary>Readers of the engine's values in binary tables, read as a column of that type is read.</summary>
public static class BinaryReaderExtension
{
    private const float ByteScale = byte.MaxValue;

    /// <summary>Red, green, blue and alpha, one byte each.</summary>
    public static Color ReadColor32(this BinaryReader reader) => new(
        reader.ReadByte() / ByteScale, reader.ReadByte() / ByteScale, reader.ReadByte() / ByteScale,
        reader.ReadByte() / ByteScale);

    /// <summary>Red, green, blue and alpha, a float each.</summary>
    public static Color ReadColor(this BinaryReader reader) => Cells.Read<Color>(reader);

    public static Quaternion ReadQuaternion(this BinaryReader reader) => Cells.Read<Quaternion>(reader);

    /// <summary>x, y, width and height.</summary>
    public static Rect ReadRect(this BinaryReader reader) => Cells.Read<Rect>(reader);

    public static Vector2 ReadVector2(this BinaryReader reader) => Cells.Read<Vector2>(reader);

    public static Vector3 ReadVector3(this BinaryReader reader) => Cells.Read<Vector3>(reader);

    public static Vector4 ReadVector4(this BinaryReader reader) => Cells.Read<Vector4>(reader);

    /// <summary>A count of 100-nanosecond ticks since the start of the year 1.</summary>
    public static DateTime ReadDateTime(this BinaryReader reader) => Cells.Read<DateTime>(reader);
}
