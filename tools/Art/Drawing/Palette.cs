/*
 * Holds the shared colours: two constants for outlines and highlights, and shades that other code
 * paints with flat or as gradients. Colours must keep the form "#rrggbb", because Paint and Shade
 * drop the first character to make gradient ids.
 */
namespace Coilnest.Art;

/// <summary>The colours of the game's pictures.</summary>
internal static class Palette
{
    /// <summary>
    /// Ink and Snow are constants because Line and Sparkle use them as default arguments.
    /// </summary>
    public const string Ink = "#1b1740";
    public const string Snow = "#ffffff";

    /// <summary>
    /// The order is light, base, dark. Gradient ids come from the base alone, so two shades with
    /// one base but different lights would clash within a picture. Green.Spine, for example, gets
    /// the id "spine3fb83a".
    /// </summary>
    public static readonly Shade Green = new("#a4f05a", "#3fb83a", "#23802e");
    public static readonly Shade Lime = new("#e4ff8a", "#a8e02c", "#5f9c1c");
    public static readonly Shade Forest = new("#5fcf6a", "#238c48", "#135a36");
    public static readonly Shade Jade = new("#8af5bd", "#1fb87a", "#0c7352");
    public static readonly Shade Mint = new("#dcfff0", "#86ecc0", "#42ad8c");
    public static readonly Shade Teal = new("#86f7de", "#19c4b0", "#0d7f7c");
    public static readonly Shade Ice = new("#f4feff", "#a5e6ff", "#559fe0");
    public static readonly Shade Sky = new("#d0f4ff", "#74ccff", "#3b8fd9");
    public static readonly Shade Blue = new("#7fdcff", "#2f93f5", "#1c56b8");
    public static readonly Shade Ocean = new("#9cc8ec", "#5588c4", "#30538f");
    public static readonly Shade Navy = new("#5670e0", "#2f3fa8", "#1d2470");
    public static readonly Shade Indigo = new("#9c9cff", "#5a55e8", "#3631a3");
    public static readonly Shade Violet = new("#c9a0ff", "#8a55f0", "#5730ad");
    public static readonly Shade Grape = new("#a565e8", "#6630b8", "#3c1c7a");
    public static readonly Shade Lilac = new("#f3e4ff", "#cfaaff", "#9670d6");
    public static readonly Shade Rose = new("#ffe0ea", "#ffa6c4", "#db6b96");
    public static readonly Shade Pink = new("#ff9cc2", "#f5497e", "#ad2557");
    public static readonly Shade Red = new("#ff8a75", "#ee3338", "#a3182f");
    public static readonly Shade Orange = new("#ffbe73", "#ff7a2e", "#b84715");
    public static readonly Shade Ginger = new("#ffd89c", "#ffa347", "#cc6a1f");
    public static readonly Shade Gold = new("#ffe566", "#ffb01f", "#c46f12");
    public static readonly Shade Yellow = new("#fffaa0", "#ffdc26", "#d19c0f");
    public static readonly Shade Cream = new("#fffdf0", "#ffe9bd", "#d1a873");
    public static readonly Shade Sand = new("#ffeab0", "#e8bd6b", "#ad7c3a");
    public static readonly Shade Brown = new("#d6955c", "#9c5a2e", "#63331c");
    /// <summary>
    /// The base is tinted so that gradients on a white thing still show its form; for pure white
    /// use Snow.
    /// </summary>
    public static readonly Shade White = new(Snow, "#ece7f7", "#a59cc4");
    public static readonly Shade Steel = new("#f0f5ff", "#a9b6d4", "#626d99");
    public static readonly Shade Charcoal = new("#77739c", "#454166", "#2b2749");
}
