/*
 * Reduces each accepted form of colour text to six or eight hex digits, which Color.TryParse then
 * reads. Text with a leading '#' supplies its own digits; anything else is looked up in the name
 * table, in any case. Text that fits neither way gives Color.Clear rather than defaultColor.
 */
namespace Coilnest.Game;

/// <summary>Colours written as in a web page: "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a colour's name.</summary>
public static class ColorUtils
{
    public static readonly Color defaultColor = Color.White;

    private static readonly Dictionary<string, string> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = "FF0000",
        ["cyan"] = "00FFFF",
        ["blue"] = "0000FF",
        ["darkblue"] = "0000A0",
        ["lightblue"] = "ADD8E6",
        ["purple"] = "800080",
        ["yellow"] = "FFFF00",
        ["lime"] = "00FF00",
        ["fuchsia"] = "FF00FF",
        ["white"] = "FFFFFF",
        ["silver"] = "C0C0C0",
        ["grey"] = "808080",
        ["black"] = "000000",
        ["orange"] = "FFA500",
        ["brown"] = "A52A2A",
        ["maroon"] = "800000",
        ["green"] = "008000",
        ["olive"] = "808000",
        ["navy"] = "000080",
        ["teal"] = "008080",
        ["aqua"] = "00FFFF",
        ["magenta"] = "FF00FF",
    };

    /// <summary>The colour of the text; transparent black when it names none.</summary>
    public static Color TryParseHtmlString(string text)
    {
        // An unknown name gives null, which fails both length patterns below.
        var digits = text.StartsWith('#') ? text[1..] : Named.GetValueOrDefault(text);
        // Doubles each digit of a short form: "#F80" becomes "FF8800".
        if (digits is { Length: 3 or 4 })
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        return digits is { Length: 6 or 8 } && Color.TryParse(digits, out var color) ? color : Color.Clear;
    }
}
