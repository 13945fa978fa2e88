/*
 * Builds the portrait picker: a preview with the use button on the left and a scrolling tray of
 * cells on the right, whose empty icons PortraitForm and PortraitItem fill in.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="PortraitForm"/>.</summary>
internal static class PortraitLayout
{
    /// <summary>
    /// Five cells of 162, four gaps of 18 and two margins of 16 take 914 of the list's 920.
    /// </summary>
    [FormLayout("PortraitForm")]
    public static Node Build() => Popup<PortraitForm>("portrait_title", Hue.Teal, size: new(1500, 860),
        Panel("Preview", Theme.Board,
            Rays("Rays", Theme.Highlight.WithAlpha(0.6f), 400).At(0, 70),
            Icon("Icon", null, 280).At(0, 70).Bobbing(6),
            Value("Name", 360, 44).At(0, -130),
            Body("Owned", null, 360, 50, Theme.Small).Plain(Theme.Lilac).At(0, -196)).Sized(400, 530).At(-506, 76),
        GreenButton("UseBtn", "portrait_use", 400).At(-506, -290),
        Panel("Tray", Theme.Inset, CellList("List", 920, 680, Cell(), perLine: 5, gap: 18, margin: 16).At(-10, 0))
            .Sized(976, 696).At(216, -8),
        CloseButton("CloseBtn"));

    /// <summary>
    /// The press is silent because PortraitItem plays the click itself, and only for an owned
    /// portrait. The selection frame reaches 8 past the cell, which fits within the gap of 18.
    /// </summary>
    private static Node Cell() => Panel("Item", Theme.Inset,
            Icon("Icon", null, 136),
            Panel("Select", new(Color.Clear, 34) { Outline = Hue.Orange.Base, OutlineWidth = 9 },
                Icon("Check", "Icons/check", 64).At(Anchors.BottomRight, -28, 28)).Stretch(-8))
        .Sized(162).Pressable(AniButton.Silent).Set<Button>(button => button.HitMargin = 0).With<PortraitItem>();
}
