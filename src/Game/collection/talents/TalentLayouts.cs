/*
 * Builds the node trees for the talent list, the pick and the claim, each tied to its form by the
 * name in FormLayout. The forms and TalentItem look nodes up by the names given here, including
 * paths such as "DiamondButton/Price/Text", so a renamed or moved node must change there too.
 * Nodes that share a position are alternatives, and the code behind the form decides which one is
 * active. Pick and Claim share Card, while the list's rows and its panel share MaxMark.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of the talent list, the pick and the claim.</summary>
internal static class TalentLayouts
{
    /// <summary>
    /// The most cards a pick can offer, since TalentSelectForm makes one item for each child of
    /// "TalentNode". The form also places them, 500 apart, so cards 440 wide leave gaps of 60.
    /// </summary>
    private const int CardCount = 3;

    /// <summary>
    /// The three buttons and the MaxMark at (724, 0) overlap because RefreshButton activates one of
    /// them per state; TimeText goes with AdButton. Two rows of 900 and the gap of 16 make 1816,
    /// the width of the panel below.
    /// </summary>
    [FormLayout("TalentForm")]
    public static Node List() => Page<TalentForm>("home_talents",
        BackButton("OnButtonClose"),
        GemCounter().At(Anchors.TopRight, -190, -80),
        CellList("Scroll View", 1860, 756, TalentRow(), perLine: 2, gap: 16, margin: 10).At(0, 16),
        Panel("UpgradeNode", Theme.Board,
            Group("Cards", FanCard(Hue.Blue, "Icons/bolt", -1), FanCard(Hue.Teal, "Goods/magnet", 1),
                FanCard(Hue.Pink, "Icons/star", 0))
                .At(-750, 0).Bobbing(4),
            Label("Heading", "talent_pick", 800, 46).Aligned(Anchors.Left).At(-200, 26),
            Label("Caption", "talent_pick_hint", 900, Theme.Small).Plain(Theme.Lilac).Aligned(Anchors.Left)
                .At(-150, -28),
            Value("TimeText", 220).At(420, 0),
            TextButton("UpgradeButton", "talent_free", Hue.Green, 320, 104).At(724, 0),
            PriceButton("DiamondButton", GemIcon, Hue.Violet, 320, 104).At(724, 0),
            BreakButton("AdButton", "talent_skip", 320, 104).At(724, 0),
            MaxMark("MaxMark").At(724, 0)).Sized(1816, 140).At(0, -446));

    /// <summary>
    /// OnReset shows either AdResetButton or DiamondButton, hence their common place. The guide
    /// moves FingerNode from card to card and turns the inner Finger, so the two must remain
    /// separate nodes.
    /// </summary>
    [FormLayout("TalentSelectForm")]
    public static Node Pick() => Form<TalentSelectForm>(Sky(), Layer(PopupForm.PanelName,
        Group("TalentNode", Repeat(CardCount, place =>
            Card($"Talent{place}").Set(card => card.Find("Card").Pressable()))).At(0, 14),
        Ribbon("Title", "talent_choose", Hue.Teal, 720).At(0, 450),
        GemCounter().At(Anchors.TopRight, -190, -80),
        TextButton("AdResetButton", "talent_reroll", Hue.Blue, 460, icon: "Icons/video").At(-250, -410),
        PriceButton("DiamondButton", GemIcon, Hue.Blue, 460).At(-250, -410)
            .Set(button => button.Find("Price").Add(Label("Caption", "talent_reroll", 220, 44)).SiblingIndex = 0),
        Label("RerollHint", "talent_reroll_hint", 460, 28).Plain(Theme.Lilac).At(-250, -498),
        BreakButton("AdAllButton", "talent_take_all", 460).At(250, -410),
        Group("FingerNode", Group("Finger", Icon("Hand", "Icons/hand", 150).Pivoted(new(0.5f, 0.1f)).Rotated(130))
            .At(170, 0))));

    /// <summary>
    /// Despite its name, OnButtonClose is wired to the claim, which grants the levels before the
    /// form closes.
    /// </summary>
    [FormLayout("TalentRewardForm")]
    public static Node Claim() => Form<TalentRewardForm>(Sky(), Layer(PopupForm.PanelName,
        Rays("Rays", Theme.Highlight.WithAlpha(0.55f), 1250).At(0, 30),
        Card("TalentSelectItem").At(0, 14),
        Sparkles("Sparkles", 1000, 640, rate: 6),
        Confetti("Confetti").At(0, 100),
        Ribbon("Title", "talent_learned", Hue.Pink, 720).At(0, 450),
        GreenButton("OnButtonClose", "reward_claim", 400).At(-230, -420),
        BreakButton("OnButtonAd", "reward_claim_double", 420).At(220, -420)));

    public static BoxStyle CardStyle(Hue hue) => Theme.Raised(hue, 48) with { Gloss = 0 };

    /// <summary>A talent's icon in its light. Children: "Icon", and "Sparks" to emit from.</summary>
    public static Node Tile(string name) => Panel(name, LitCardStyle(Hue.Blue),
        Glow("Glow", Color.White.WithAlpha(0.75f), 136),
        Icon("Icon", null, 102),
        Sparkles("Sparks", 60, 60, rate: 0).Set<ParticleEmitter>(sparks =>
            (sparks.Speed, sparks.Direction, sparks.Drag) = ((180, 460), (0, 360), 3))).Sized(136);

    public static Node RowSheet(string name, params IEnumerable<Node> children) =>
        Panel(name, Theme.Paper with { Radius = 40, LipHeight = Theme.LipHeight }, children);

    public static Node MaxMark(string name) =>
        Group(name, Icon("Crown", "Icons/crown", 76).At(-62, 2),
            Label("Text", "2212", 124, 44).Colored(Theme.Highlight).At(42, 0))
            .Sized(220, 90);

    /// <summary>
    /// RefreshValue activates one of DiamondButton, AdButton and MaxMark, which therefore overlap.
    /// Name and Des start at the same left edge: -111 - 330 / 2 and -39 - 474 / 2 are both -276.
    /// </summary>
    private static Node TalentRow() => RowSheet("Item",
        Tile("Tile").At(-364, 4),
        Value("Name", 330, 38).Plain(Theme.Ink).Aligned(Anchors.Left).At(-111, 52),
        Value("Level", 140, 28).Plain().Aligned(Anchors.Right).At(128, 50),
        Value("Des", 474, 29).Plain().Aligned(Anchors.Left).At(-39, 8),
        TalentLevelBar.Build("Slider", 476).At(-39, -42),
        PriceButton("DiamondButton", GemIcon, Hue.Green, 208, 104).At(324, 4),
        BreakButton("AdButton", "talent_free", 208, 104).At(324, 4),
        MaxMark("MaxMark").At(324, 4)).Sized(900, 172);

    /// <summary>
    /// The side is -1 for left, 0 for middle and 1 for right, and gives the names Card0 to Card2.
    /// Side -1 is turned by 16 at (-66, -2); side 0 stands upright at (0, 6).
    /// </summary>
    private static Node FanCard(Hue hue, string icon, int side) =>
        Panel($"Card{side + 1}", Theme.Card(hue, 16), Icon("Icon", icon, 58))
            .Sized(84, 112).Rotated(-16 * side).At(66 * side, side == 0 ? 6 : -2);

    /// <summary>The outer node pops in, and the card within is free to swell under the pointer.</summary>
    private static Node Card(string name) => Group(name,
        Glow("HeightLight", Theme.Highlight, 1000).Pulsing(),
        Panel("Card", CardStyle(Hue.Blue),
            LitCard("Window", Hue.Blue, 396, 320, Icon("Icon", null, 196).At(0, 34).Bobbing(7)).At(0, 148),
            Value("Value", 340, Theme.Huge).Colored(Theme.Highlight).At(0, 38),
            Value("Name", 390, Theme.Large).At(0, -54),
            Panel("DesNode", Theme.Paper with { Radius = 28, LipHeight = 0 }, Body("Des", null, 360, 90, Theme.Small))
                .Sized(396, 108).At(0, -150),
            Row("LevelNode", 12, Value("Level", 0, 36), Icon("Arrow", "Icons/arrow_up", 38), Value("Up", 0, 36))
                .At(0, -234),
            TalentLevelBar.Build("Slider", 380).At(0, -280),
            Ribbon("RareMark", "talent_rare", Hue.Pink, 220, 68).At(0, 322)).Sized(440, 660));
}
