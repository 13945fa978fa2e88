namespace Coilnest.Game;

/// <summary>The colours, sizes and type that every screen shares.</summary>
public static class Theme
{
    // Font sizes.
    public const float Tiny = 26;
    public const float Small = 32;
    public const float Medium = 40;
    public const float Large = 50;
    public const float Huge = 72;

    public const float OutlineWidth = 5;
    public const float Radius = 30;
    public const float LipHeight = 10;

    /// <summary>The opacity of the black behind a pop-up.</summary>
    public const float BackdropAlpha = 0.7f;

    public static readonly Color Ink = Color.Rgb(0x1b1740);
    public static readonly Color Night = Color.Rgb(0x120e33);
    public static readonly Color Cream = Color.Rgb(0xfff6e0);
    public static readonly Color Sand = Color.Rgb(0xf1dfba);
    public static readonly Color Tan = Color.Rgb(0xc9a877);
    public static readonly Color Brown = Color.Rgb(0x7a5426);
    public static readonly Color Lilac = Color.Rgb(0xcfc8f2);
    public static readonly Color Highlight = Hue.Gold.Light;

    /// <summary>The tint that halves each channel: for a snake in the collection that is not the one in use.</summary>
    public static readonly Color HalfLight = new(0.5f, 0.5f, 0.5f);

    /// <summary>The sheet of a pop-up.</summary>
    public static readonly BoxStyle Paper = Inked(new(Cream, 52)) with { Lip = Tan, LipHeight = 18 };

    /// <summary>A large panel on the night sky.</summary>
    public static readonly BoxStyle Board = Card(Hue.Slate, 44);

    /// <summary>A cell sunk into paper.</summary>
    public static readonly BoxStyle Inset = new(Sand, Radius);

    /// <summary>A cell sunk into a board, or a plate under text that lies over a picture.</summary>
    public static readonly BoxStyle Plate = new(Night.WithAlpha(0.55f), Radius);

    /// <summary>The groove of a bar or a switch.</summary>
    public static readonly BoxStyle Groove = Pill(Ink, Ink);

    /// <summary>A flat, outlined face.</summary>
    public static BoxStyle Card(Hue hue, float radius = Radius) => Inked(new(hue.Light, hue.Base, radius));

    /// <summary>A face with a lip and a gloss: what can be pressed, and titles.</summary>
    public static BoxStyle Raised(Hue hue, float radius = Radius) =>
        Card(hue, radius) with { Lip = hue.Dark, LipHeight = LipHeight, Gloss = 0.28f };

    public static BoxStyle Pill(Color top, Color bottom) => new(top, bottom, float.MaxValue);

    /// <summary>White, or any colour, inside an ink outline: readable on anything.</summary>
    public static TextStyle Outlined(float size, Color? color = null) =>
        new(size, color ?? Color.White) { Outline = Ink, OutlineWidth = 0.1f, OutlineDrop = 0.05f };

    /// <summary>Without an outline; brown, for paper, unless told otherwise.</summary>
    public static TextStyle Plain(float size, Color? color = null) => new(size, color ?? Brown);

    private static BoxStyle Inked(BoxStyle style) => style with { Outline = Ink, OutlineWidth = OutlineWidth };
}
