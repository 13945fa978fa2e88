/*
 * Lays out a snake card on the left and three promises above the buy button on the right, under
 * the names that NoAdForm looks up.
 */
using static Coilnest.Game.Kit;
using static Coilnest.Game.SnakePreviews;

namespace Coilnest.Game;

/// <summary>The look of <see cref="NoAdForm"/>.</summary>
internal static class NoAdLayout
{
    /// <summary>
    /// The buy button gets no text key because the form writes the price into it at every opening.
    /// </summary>
    [FormLayout("NoAdForm")]
    public static Node Build() => Popup<NoAdForm>("goods_no_ads", Hue.Blue, size: new(1200, 700),
        LitCard("Hero", Hue.Blue, 440, 530,
            SnakePreview("Snake", new(340, 380)).At(-34, -60),
            Icon("Sign", "Icons/no_ads", 180).At(-104, 150).With(new Sway { Tilt = 6 })).At(-330, -18),
        Column("Promises", 16,
            Promise("Banners", "Icons/check", "offer_no_ads_gone"),
            Promise("Lasting", "Icons/check", "offer_no_ads_lasting"),
            Promise("Rewards", "Icons/video", "offer_no_ads_rewards")).At(236, 62),
        TextButton("BuyButton", null, Hue.Green, 440).At(236, -222),
        CloseButton("OnButtonClose"));

    /// <summary>
    /// In a panel 630 wide, the icon ends 219 left of the centre and the text begins 197 left of
    /// it, so a wider text would run into the icon.
    /// </summary>
    private static Node Promise(string name, string icon, string key) => Panel(name, Theme.Inset,
        Icon("Icon", icon, 72).At(Anchors.Left, 60, 0),
        Body("Text", key, 490, 96, Theme.Small).Aligned(Anchors.Left).At(48, 0)).Sized(630, 112);
}
