using System.Globalization;

namespace Coilnest.Game;

/// <summary>Conversions that give a default for a missing value.</summary>
public static class ObjectConvert
{
    /// <summary>The number of a value or its text; halves round to the even neighbour.</summary>
    public static int toInt(object? value, int defaultValue) =>
        value is null ? defaultValue : Convert.ToInt32(value, CultureInfo.InvariantCulture);

    public static string toString(object? value, string defaultValue) =>
        value is null ? defaultValue : Convert.ToString(value, CultureInfo.InvariantCulture) ?? defaultValue;
}
