/*
 * Builds the node trees of the two reward pop-ups. Both builders hand their own hints and buttons
 * to Stage, which adds the chest, the frame, an empty Grid and one hidden card named Item.
 * RewardForm clones that card into Grid and finds other parts by paths such as
 * "OtherNode/OnButtonDefine", so a node renamed here must be renamed there too.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="RewardForm"/> and <see cref="CurrencyRewardForm"/>: cards on a lit stage.</summary>
internal static class RewardLayout
{
    /// <summary>From one card's middle to the next, at scale 1.</summary>
    public const float CardPitch = 250;

    /// <summary>
    /// LipHeight is counted again in the last inset of the curtain (16 + 18 = 34) and of the
    /// spotlight (21 + 18 = 39), so the three change together.
    /// </summary>
    private static readonly BoxStyle Frame = Theme.Raised(Hue.Gold, 64) with { Gloss = 0, LipHeight = 18 };

    private static readonly BoxStyle Curtain =
        Theme.Card(new(Color.Rgb(0x5b3fc4), Color.Rgb(0x2b2170), Theme.Night), 50);

    /// <summary>The stage grows with the row of cards on it.</summary>
    public static Vector2 SizeFor(float rowWidth) => new(MathF.Max(1120, rowWidth + 150), 760);

    /// <summary>
    /// DoubleNode and OtherNode can share the foot of the stage because RewardForm.RefreshData
    /// activates just one of them, by mShowdouble.
    /// </summary>
    [FormLayout("RewardForm")]
    public static Node Build() => Form<RewardForm>(
        Backdrop(),
        Stage(cardsY: 85,
            Group("DoubleNode",
                Hint("Text_RewardTip", "reward_double_tip").At(0, 92),
                BlueButton("OnButtonClose", "reward_claim", 360).At(-245, 0),
                BreakButton("OnButtonAd", "reward_claim_double", 460).At(195, 0)).At(0, -258),
            Group("OtherNode",
                Hint("Text_Tip", "reward_exchange_tip").At(0, 92),
                GreenButton("OnButtonDefine", "reward_claim", 440)).At(0, -250)));

    [FormLayout("CurrencyRewardForm")]
    public static Node BuildPlain() => Form<CurrencyRewardForm>(
        Backdrop().With<Button>(),
        Stage(cardsY: 35, Hint("Text_Tip", "reward_click_anywhere").At(0, -290).Pulsing())
            .Set(stage =>
            {
                // The two rows that the cards are dealt to in turns.
                var grid = stage.Find("Grid");
                grid.Add(Group("Grid1"));
                grid.Add(Group("Grid2"));
            }));

    /// <summary>
    /// SizeFor(0) gives the minimum, 1120 by 760, until RewardForm sizes the stage for its cards:
    /// five take 5 * 250 + 150 = 1400, and more are shrunk into that same width.
    /// </summary>
    private static Node Stage(float cardsY, params IEnumerable<Node> children) => Group(PopupForm.PanelName,
            Glow("Halo", Theme.Highlight, 520).At(Anchors.Top, 0, 100),
            Icon("Chest", "Icons/chest_open", 210).Pivoted(Anchors.Bottom).At(Anchors.Top, 0, 22),
            Panel("Frame", Frame, Panel("Curtain", Curtain).Stretch(16, 16, 16, 34)).Stretch(),
            Spotlight(cardsY),
            Icon("LeftPile", "Goods/gems_3", 150).At(Anchors.BottomLeft, 20, 55).Rotated(10),
            Icon("RightPile", "Icons/gift", 150).At(Anchors.BottomRight, -20, 62).Rotated(-10),
            Icon("Banner", "Hall_Get/banner", 900).Sized(900, 190).At(Anchors.Top, 0, -22)
                .Holding(Label("Title", "reward_title", 520, 68).At(0, 22)),
            Group("Grid").At(0, cardsY),
            Card().Hidden())
        .Holding(children)
        .Holding(Sparkles("Sparkles", 980, 420, rate: 7).At(0, cardsY), Confetti("Confetti").At(Anchors.Top, 0, 60))
        .Set(stage => stage.Size = SizeFor(0)).At(0, -85);

    /// <summary>
    /// At 1000 the rays outgrow the stage's height of 760, so they are clipped inside the curtain.
    /// </summary>
    private static Node Spotlight(float y) =>
        Layer("Spotlight",
                Rays("Rays", Hue.Violet.Light.WithAlpha(0.6f), 1000).At(0, y),
                Glow("Glow", Hue.Pink.Light, 620).At(0, y))
            .Stretch(21, 21, 21, 39).Set(light => light.ClipsChildren = true);

    /// <summary>
    /// RewardItem.SetData finds these children by name and replaces the violet style and the icon's
    /// size and place. A width of 220 leaves gaps of 30 at CardPitch.
    /// </summary>
    private static Node Card() => Panel("Item", Theme.Raised(Hue.Violet),
        Glow("Glow", Color.White, 214).At(0, 22),
        Icon("Image_Icon", null, 160).With(new Sway { Tilt = 4, Swell = 0.03f }),
        // A word in place of a number may take a second line, down to the card's edge.
        Value("Text_Number", 196, Theme.Large).Wrapped(88).Aligned(Anchors.Top).At(0, -87),
        Value("Text_Name", 240, 30).At(Anchors.Bottom, 0, -24)).Sized(220, 260);

    private static Node Hint(string name, string key) => Label(name, key, 860, Theme.Small).Plain(Theme.Lilac);
}
