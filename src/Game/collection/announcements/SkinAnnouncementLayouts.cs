/*
 * Builds the node trees of the pop-ups that present a skin and of the upgrade list cell. Each
 * method marked with FormLayout lays out the form it names, while UpgradeCell is reached through
 * UpgradeItem.BuildCell. The forms find these nodes by name and path, so a renamed or regrouped
 * node has to be changed in its form as well.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The looks of the pop-ups that present one skin.</summary>
internal static class SkinAnnouncementLayouts
{
    /// <summary>
    /// Des has no text here because SkinAnnouncementForm writes the skin's description when the
    /// form opens. Button_Later is the close button that TryUseForm names to its base.
    /// </summary>
    [FormLayout("TryUseForm")]
    public static Node TryUse() => Popup<TryUseForm>("announce_try_title", Hue.Teal, size: new(1140, 720),
        Rays("Rays", Hue.Teal.Base, 560).At(-280, -10),
        SkinCard("Card", 1.3f).At(-280, -16),
        Body("Des", null, 520, 220).At(230, 140),
        BreakButton("Button_Ad", "announce_try", 440).At(230, -70),
        BlueButton("Button_Later", "announce_later", 440).At(230, -220));

    /// <summary>
    /// The odd name OnButtonDefine must stay equal to the string SnakeShowForm passes to its base,
    /// which hooks the closing click to it.
    /// </summary>
    [FormLayout("SnakeShowForm")]
    public static Node SnakeShow() => Popup<SnakeShowForm>("announce_show_title", Hue.Blue, size: new(860, 900),
        Rays("Rays", Hue.Blue.Base, 600).At(0, 124),
        SkinCard("Card", 1.15f).At(0, 124),
        Body("Des", null, 760, 96, Theme.Small).At(0, -184),
        GreenButton("OnButtonDefine", "announce_confirm").At(0, -320));

    /// <summary>
    /// Put together from Form, backdrop and layer instead of Popup, with the layer under the usual
    /// panel name. It has no Des node, which the base form allows by looking for it with TryFind.
    /// </summary>
    [FormLayout("RewardSkinForm")]
    public static Node RewardSkin() => Form<RewardSkinForm>(Backdrop(), Layer(PopupForm.PanelName,
        Rays("Rays", Theme.Highlight, 1100).At(0, 10),
        SkinCard("Card", 1.45f).At(0, 10),
        Sparkles("Sparkles", 800, 600, rate: 8),
        Ribbon("Title", "announce_reward_title", Hue.Gold, 640).At(0, 410),
        GreenButton("Btn_Close", "announce_confirm").At(0, -400),
        Confetti("Confetti")));

    /// <summary>
    /// The bar and the two buttons take up the same strip near y -300, so UnlockSkinForm must show
    /// only one of them at a time. The bar starts hidden.
    /// </summary>
    [FormLayout("UnlockSkinForm")]
    public static Node UnlockSkin() => Popup<UnlockSkinForm>("announce_unlock_title", Hue.Violet, size: new(940, 860),
        Panel("RawImageBg", Theme.Board,
            Rays("Rays", Theme.Highlight.WithAlpha(0.6f), 460),
            SnakePreviews.UnlockPreview("SnakeNode", new(320, 370)).At(0, 36),
            Panel("Plate", Theme.Card(Hue.Blue), Value("Name", 520, 40)).Sized(560, 70).At(0, -184))
            .Sized(820, 470).At(0, 110),
        Body("Explanation", "announce_unlock_hint", 820, 80, 36).At(0, -180),
        ProgressBar("Progress", Hue.Gold, 720, 64, "Text_Slider").At(0, -296).Hidden(),
        BlueButton("Btn_Close", "announce_later").At(-230, -300),
        BreakButton("Btn_Ad", "announce_unlock", 420).At(190, -300));

    /// <summary>The cell of an <see cref="UpgradeItem"/>.</summary>
    public static Node UpgradeCell(string name) => Panel(name, Theme.Inset,
        Icon("Image_Icon", null, 120).At(-400, 0).Holding(Sparkles("Particle", 110, 110, rate: 2)),
        Value("Text_Name", 300).Aligned(Anchors.Left).At(-161, 36),
        Value("Text_Level", 160, Theme.Small).Colored(Theme.Highlight).Aligned(Anchors.Right).At(63, 36),
        Row("Grid", 6, Repeat(UpgradeItem.PipCount, index =>
            Panel($"Pip{index}", Theme.Groove, Panel("Mask", Theme.Pill(Hue.Green.Light, Hue.Green.Base)).Stretch(4)).Sized(40, 34)))
            .At(-84, -30),
        ButtonFace("Button_Upgrade", Hue.Green, 280, 104,
            Row("BtnLayout", 10, Icon("Icon", GemIcon, 56), Value("Text_Number", 0)).OnFace()).At(320, 0),
        BreakButton("Button_Ad", "announce_upgrade", 280, 104).At(320, 0)).Sized(980, 160);
}
