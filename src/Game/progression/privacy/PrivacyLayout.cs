using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="PrivacyForm"/>.</summary>
internal static class PrivacyLayout
{
    [FormLayout("PrivacyForm")]
    public static Node Build() => Popup<PrivacyForm>("setting_privacy", Hue.Teal, size: new(1640, 900),
        LitCard("Emblem", Hue.Teal, 360, 740,
            Icon("Shield", "Icons/shield", 260).Bobbing(6).Holding(Icon("Nest", "Icons/nest", 130).At(0, 12)),
            Label("Motto", "privacy_motto", 300, 36).Wrapped(150).At(0, -260)).At(-590, -18),
        Panel("PanelBg", Theme.Inset, Scroll("Rect", 1060, 690, Column("Content", 8)).With<DocumentView>())
            .Sized(1150, 740).At(195, -18),
        // The form sounds its own closing, whichever way it is closed.
        CloseButton("CloseBtn").Sounding(AniButton.Silent));
}
