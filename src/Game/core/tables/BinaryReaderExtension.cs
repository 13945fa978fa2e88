namespace Coilnest.Game;

/// <summary>Readers of the engine's values in the binary form of the tables: their parts one after another.</summary>
public static class BinaryReaderExtension
{
    private const float ByteScale = byte.MaxValue;

    /// <summary>Red, green, blue and alpha, one byte each.</summary>
    public static Color ReadColor32(this BinaryReader reader) => new(
        reader.ReadByte() / ByteScale, reader.ReadByte() / ByteScale, reader.ReadByte() / ByteScale,
        reader.ReadByte() / ByteScale);

    public static Color ReadColor(this BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    public static Quaternion ReadQuaternion(this BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    /// <summary>x, y, width and height.</summary>
    public static Rect ReadRect(this BinaryReader reader) =>
        new(reader.ReadVector2(), reader.ReadVector2());

    public static Vector2 ReadVector2(this BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());

    public static Vector3 ReadVector3(this BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    public static Vector4 ReadVector4(this BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    /// <summary>A count of 100-nanosecond ticks since the start of the year 1.</summary>
    public static DateTime ReadDateTime(this BinaryReader reader) => new(reader.ReadInt64());
}
