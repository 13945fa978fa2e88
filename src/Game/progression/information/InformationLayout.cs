/*
 * Builds the node tree whose names InformationForm and InformationItem look up as strings, so a
 * node can be renamed only together with those lookups.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="InformationForm"/>.</summary>
internal static class InformationLayout
{
    /// <summary>
    /// Shared by the scroll view and the row template. The two texts, 580 and 320 wide, and the
    /// insets of 30 at both sides take 960 of it.
    /// </summary>
    private const float RowWidth = 980;

    [FormLayout("InformationForm")]
    public static Node Build() => Popup<InformationForm>(null, Hue.Blue, size: new(1120, 900),
        Icon("Emblem", "Icons/info", 150).At(-410, 290).With(new Sway { Tilt = 4 }),
        Body("Heading", null, 800, 150, Theme.Small).Aligned(Anchors.Left).At(90, 290),
        Scroll("Scroll View", RowWidth, 580, Column("Content", 10)).At(0, -100),
        Panel("Item", Theme.Inset with { Radius = 22 },
                Value("Text_Name", 580, Theme.Small).Plain().Aligned(Anchors.Left).Dock(Anchors.Left, 30),
                Value("Text_Data", 320, Theme.Small).Colored(Theme.Highlight)
                    .Aligned(Anchors.Right).Dock(Anchors.Right, -30))
            .Sized(RowWidth, 63).Hidden(),
        // The form sounds its own closing.
        CloseButton("CloseBtn").Sounding(AniButton.Silent));
}
