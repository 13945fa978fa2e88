namespace Coilnest.Game;

/// <summary>One of the theme's colours, in the three shades that a raised face is made of.</summary>
public sealed record Hue(Color Light, Color Base, Color Dark)
{
    public static readonly Hue Green = Of(0xa4f05a, 0x3fb83a, 0x23802e);
    public static readonly Hue Gold = Of(0xffe566, 0xffb01f, 0xc46f12);
    public static readonly Hue Blue = Of(0x7fdcff, 0x2f93f5, 0x1c56b8);
    public static readonly Hue Pink = Of(0xff9cc2, 0xf5497e, 0xad2557);
    public static readonly Hue Violet = Of(0xc9a0ff, 0x8a55f0, 0x5730ad);
    public static readonly Hue Orange = Of(0xffbe73, 0xff7a2e, 0xb84715);
    public static readonly Hue Teal = Of(0x86f7de, 0x19c4b0, 0x0d7f7c);
    public static readonly Hue Red = Of(0xff8f80, 0xee3b3b, 0xa3202c);
    public static readonly Hue Silver = Of(0xe9e6f7, 0xaaa4cc, 0x6f6899);
    public static readonly Hue Slate = Of(0x5a56a8, 0x403c86, 0x272358);

    private static readonly Hue[] Qualities = [Silver, Green, Blue, Violet, Gold];

    /// <summary>The colour of an egg's or a skin's quality, from 1 to 5.</summary>
    public static Hue OfQuality(int quality) => Qualities[Math.Clamp(quality, 1, Qualities.Length) - 1];

    private static Hue Of(uint light, uint middle, uint dark) =>
        new(Color.Rgb(light), Color.Rgb(middle), Color.Rgb(dark));
}
