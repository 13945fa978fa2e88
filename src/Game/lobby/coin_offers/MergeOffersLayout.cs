/*
 * Builds the node tree of each form named in a FormLayout attribute. Offer wraps the children in a
 * popup of one size, and the other private helpers supply recurring parts such as the card, the
 * texts and the gem and break buttons. Node names are a contract with the forms, which bind
 * buttons and find texts by name or by path, such as "Card/Factor", so a rename here needs the
 * same rename there. A text given a null key has its words written by its form.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of the small offers around the coins: a picture, some words, and the ways to pay.</summary>
internal static class MergeOffersLayout
{
    private const float TextX = 215;
    private const float TextWidth = 560;
    private const float ButtonY = -215;
    /// <summary>
    /// Puts two buttons 480 apart; at the default width of 400 that leaves a gap of 80.
    /// </summary>
    private const float PairX = 240;

    /// <summary>
    /// AdButton and PlayButton have the same place and width, so they would overlap if both were
    /// shown.
    /// </summary>
    [FormLayout("NeedTokenForm")]
    public static Node NeedToken() => Offer<NeedTokenForm>("coins_title", Hue.Gold,
        Card(Hue.Blue, Coins().At(0, 35), Caption("Text_Number")),
        Body("Text_Hint", null, TextWidth, 320).At(TextX, 70),
        BreakButton("AdButton", "coins_take", 440).At(0, ButtonY),
        GreenButton("PlayButton", "coins_play", 440).At(0, ButtonY),
        CloseButton("CloseBtn"));

    [FormLayout("MergeBurstForm")]
    public static Node Burst() => Offer<MergeBurstForm>("burst_title", Hue.Orange,
        Card(Hue.Violet,
            Coins().At(0, 35), Icon("Bolt", "Icons/bolt", 170).At(85, 75).Pulsing(0.08f), Caption("Factor")),
        Headline("burst_headline"),
        Description("burst_hint"),
        GemButton().At(-PairX, ButtonY),
        FreeButton().At(PairX, ButtonY),
        CloseButton("CloseBtn"));

    /// <summary>
    /// Name and Des have no key because MergeEggRainForm writes both on each opening, with the
    /// seconds of that offer.
    /// </summary>
    [FormLayout("MergeEggRainForm")]
    public static Node EggRain() => Offer<MergeEggRainForm>("egg_rain_title", Hue.Teal,
        Card(Hue.Blue,
            Icon("Left", MergeBoardLayout.YellowBox, 110).At(-85, -70).Rotated(14).Bobbing(-6),
            Icon("Right", MergeBoardLayout.PurpleBox, 120).At(75, -95).Rotated(-12).Bobbing(6),
            Icon("Ufo", "Hall/ufo", 220).At(0, 65).Bobbing()),
        Headline(null),
        Description(null),
        GemButton().At(-PairX, ButtonY),
        FreeButton().At(PairX, ButtonY),
        CloseButton("CloseBtn"));

    /// <summary>
    /// Three buttons need the narrower 300: placed 350 apart, they leave gaps of 50. The badge sits
    /// on the two that pay the multiple, not on GetButton.
    /// </summary>
    [FormLayout("MergeOfflineForm")]
    public static Node Offline() => Offer<MergeOfflineForm>("offline_title", Hue.Blue,
        Card(Hue.Violet, Icon("Chest", "Icons/chest_open", 260).Bobbing(6)),
        Headline(null),
        Description("offline_hint"),
        GreenButton("GetButton", "hatch_collect", 300).At(-350, ButtonY),
        GemButton(300).Holding(Triple()).At(0, ButtonY),
        FreeButton(300).Holding(Triple()).At(350, ButtonY));

    /// <summary>
    /// The preview must stay inside the card, since MergeEggForm looks it up as "Card/SnakeNode" to
    /// change its skin.
    /// </summary>
    [FormLayout("MergeEggForm")]
    public static Node Egg() => Offer<MergeEggForm>("merge_box_title", Hue.Violet,
        Card(Hue.Pink,
            SnakePreviews.SnakePreview("SnakeNode", new(255, 300)).At(-10, 5),
            Icon("Box", MergeBoardLayout.PurpleBox, 120).At(120, -110).Rotated(-10)),
        Headline(null),
        Description("merge_box_hint"),
        BlueButton("GetButton", "merge_box_one", 400).At(-PairX, ButtonY),
        BreakButton("AdButton", "merge_box_five").At(PairX, ButtonY));

    [FormLayout("MergeCellUnlockForm")]
    public static Node CellUnlock() => Offer<MergeCellUnlockForm>("merge_cell_title", Hue.Green,
        Card(Hue.Teal, Icon("Lock", "Icons/lock_open", 240).Bobbing(6)),
        Body("Des", "merge_cell_hint", TextWidth, 320).At(TextX, 70),
        BreakButton("AdButton", "Unlock_NewspaceTitle", 440).At(0, ButtonY),
        CloseButton("CloseBtn"));

    /// <summary>
    /// Both snakes sit in one group so that MergeEvolutionForm can hide them together with the
    /// arrow. The close button is named "CloseButton" here, not "CloseBtn" as in the other offers,
    /// and the form binds that name.
    /// </summary>
    [FormLayout("MergeEvolutionForm")]
    public static Node Evolution() => Offer<MergeEvolutionForm>("merge_lucky_title", Hue.Gold,
        Group("Snakes",
            Snake("MergeCellItem_0", Hue.Slate, 280).At(-290, 0),
            Icon("Arrow", "Icons/arrow_right", 140).At(-20, 0)
                .With(new Sway { Offset = new(12, 0), Period = 1 }),
            Snake("MergeCellItem_1", Hue.Pink, 340).At(270, 0)).At(0, 75),
        BreakButton("AdButton", "merge_lucky_take", 480).At(0, ButtonY),
        CloseButton("CloseButton"));

    private static Node Offer<TLogic>(string titleKey, Hue hue, params IEnumerable<Node> children)
        where TLogic : MergeOfferForm, new() => Popup<TLogic>(titleKey, hue, size: new(1120, 680), children);

    private static Node Card(Hue hue, params IEnumerable<Node> picture) =>
        LitCard("Card", hue, 390, 360, picture).At(-310, 70);

    private static Node Caption(string name) => Value(name, 340, Theme.Huge).At(0, -120);

    private static Node Headline(string? key) =>
        Value("Name", TextWidth, 60).Colored(Theme.Highlight).Keyed(key).At(TextX, 185);

    private static Node Description(string? key) => Body("Des", key, TextWidth, 220).At(TextX, 15);

    private static Node FreeButton(float width = 400) => BreakButton("AdButton", "nutrient_free", width);

    /// <summary>
    /// The label comes from the same constant that PayGems charges, so the price shown and the
    /// price taken change together.
    /// </summary>
    private static Node GemButton(float width = 400) =>
        PriceButton("DiamondButton", GemIcon, Hue.Blue, width)
            .Set<Text>(text => text.Value = $"{MergeOfferForm.GemPrice}");

    /// <summary>
    /// The "×3" is fixed text, while the payout follows MergeOfflineForm.PaidFactor; change both
    /// together.
    /// </summary>
    private static Node Triple() =>
        Panel("Factor", Theme.Card(Hue.Pink, 26), Value("Text", 76, Theme.Small).Set<Text>(text => text.Value = "×3"))
            .Sized(92, 54).At(Anchors.TopRight, -24, 2).Rotated(-8);

    private static Node Coins() => Group("Coins",
        Icon("Left", CoinIcon, 125).At(-80, -20).Rotated(15),
        Icon("Right", CoinIcon, 125).At(80, -20).Rotated(-15),
        Icon("Middle", CoinIcon, 185).At(0, 10)).Bobbing(6);

    /// <summary>
    /// MainIcon starts without a picture and ItemLevelText without a value, as ShowLevel fills in
    /// both. The text is nested in ItemLevelNode, which is part of the path used there. The icon
    /// scales with the card: a size of 280 gives 201.6.
    /// </summary>
    private static Node Snake(string name, Hue hue, float size) => LitCard(name, hue, size, size,
        Icon("MainIcon", null, size * 0.72f),
        Icon("ItemLevelNode", "Icons/star", 110).At(Anchors.BottomRight, -18, 22)
            .Holding(Value("ItemLevelText", 56).At(0, -6)));
}
