using System.Globalization;

namespace Coilnest.Game;

/// <summary>
/// Readers of cells that hold the engine's values, each written as its parts separated by ",", as a column of that
/// type is read. No table has such a column yet.
/// </summary>
public static partial class DataTableExtension
{
    /// <summary>"255,128,0,255": red, green, blue and alpha from 0 to 255.</summary>
    /// <exception cref="FormatException">The cell does not hold four whole numbers.</exception>
    public static Color ParseColor32(string value)
    {
        var p = value.Split(',');
        if (p.Length != 4)
            throw new FormatException($"'{value}' does not have 4 parts.");
        var bytes = Array.ConvertAll(p, part => byte.Parse(part, CultureInfo.InvariantCulture) / (float)byte.MaxValue);
        return new(bytes[0], bytes[1], bytes[2], bytes[3]);
    }

    /// <summary>"1,0.5,0,1": red, green, blue and alpha from 0 to 1.</summary>
    public static Color ParseColor(string value) => Cells.Parse<Color>(value);

    public static Quaternion ParseQuaternion(string value) => Cells.Parse<Quaternion>(value);

    /// <summary>"x,y,width,height".</summary>
    public static Rect ParseRect(string value) => Cells.Parse<Rect>(value);

    public static Vector2 ParseVector2(string value) => Cells.Parse<Vector2>(value);

    public static Vector3 ParseVector3(string value) => Cells.Parse<Vector3>(value);

    public static Vector4 ParseVector4(string value) => Cells.Parse<Vector4>(value);
}
