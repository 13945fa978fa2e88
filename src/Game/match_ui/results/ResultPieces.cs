using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The pieces that the results share with the offers that come before them.</summary>
internal static class ResultPieces
{
    private const float BarHeight = 48;

    /// <summary>A figure of the match under its caption. Children: "Icon" and the named text.</summary>
    public static Node Figure(string name, string textName, string key, string icon, float width = 300) =>
        Panel(name, Theme.Inset,
            Icon("Icon", icon, 88).At(Anchors.Left, 60, 0),
            Label("Caption", key, width - 124, Theme.Tiny).Plain().At(48, 36),
            Value(textName, width - 124, 56).At(48, -18)).Sized(width, 132);

    /// <summary>The bar of an <see cref="EggBar"/>.</summary>
    public static Node EggSlider(string name, float width) =>
        Panel(name, Theme.Groove,
                Layer("Fills", Repeat(EggBar.Segments, segment => Segment(segment + 1, width))),
                Value("Text_Num", 200, 34))
            .Sized(width, BarHeight).Captioned(icon: null).With<EggBar>();

    /// <summary>A <see cref="Slider"/>. Children: "Caption", "Text".</summary>
    public static Node NutrientSlider(string name, float width) =>
        ProgressBar(name, Hue.Green, width, BarHeight).Captioned(NutrientIcon);

    private static Node Segment(int quality, float width) =>
        ProgressBar($"Fill{(EggQualityType)quality}", Hue.OfQuality(quality), width, BarHeight)
            .Set<Box>(groove => groove.Enabled = false);

    /// <summary>Adds an icon at the bar's left end and a caption above it. Children: "Icon", "Caption".</summary>
    public static Node Captioned(this Node bar, string? icon) => bar.Holding(
        Icon("Icon", icon, 96).At(Anchors.Left, -54, 14),
        Value("Caption", bar.Size.X - 16, 28).Plain().Aligned(Anchors.Left).At(Anchors.Top, 0, 24));
}
