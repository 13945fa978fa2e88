using System.Globalization;

namespace Coilnest.Game;

/// <summary>
/// Readers of cells that hold the engine's values, each written as its parts separated by ",". No table has such a
/// column yet; a new one can use them.
/// </summary>
public static partial class DataTableExtension
{
    /// <summary>"255,128,0,255": red, green, blue and alpha from 0 to 255.</summary>
    public static Color ParseColor32(string value)
    {
        var p = Parts(value, 4);
        return new(p[0] / byte.MaxValue, p[1] / byte.MaxValue, p[2] / byte.MaxValue, p[3] / byte.MaxValue);
    }

    /// <summary>"1,0.5,0,1": red, green, blue and alpha from 0 to 1.</summary>
    public static Color ParseColor(string value)
    {
        var p = Parts(value, 4);
        return new(p[0], p[1], p[2], p[3]);
    }

    public static Quaternion ParseQuaternion(string value)
    {
        var p = Parts(value, 4);
        return new(p[0], p[1], p[2], p[3]);
    }

    /// <summary>"x,y,width,height".</summary>
    public static Rect ParseRect(string value)
    {
        var p = Parts(value, 4);
        return new(new(p[0], p[1]), new(p[2], p[3]));
    }

    public static Vector2 ParseVector2(string value)
    {
        var p = Parts(value, 2);
        return new(p[0], p[1]);
    }

    public static Vector3 ParseVector3(string value)
    {
        var p = Parts(value, 3);
        return new(p[0], p[1], p[2]);
    }

    public static Vector4 ParseVector4(string value)
    {
        var p = Parts(value, 4);
        return new(p[0], p[1], p[2], p[3]);
    }

    /// <exception cref="FormatException">The cell has another number of parts, or one that is no number.</exception>
    private static float[] Parts(string value, int count)
    {
        var parts = value.Split(',');
        if (parts.Length != count)
            throw new FormatException($"'{value}' does not have {count} parts.");
        return [.. parts.Select(part => float.Parse(part, NumberStyles.Float, CultureInfo.InvariantCulture))];
    }
}
