/*
 * Builds the node tree of the wheel's form, with the disc on the left and the prize card and spin
 * buttons on the right. TurnTableForm and TurnTableWheel look these nodes up by name and path, so
 * a renamed or moved node must be changed there too.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The lucky wheel on its stand, beside its top prize and the two ways to spin.</summary>
public static class TurnTableLayout
{
    private const float SlotRadius = 268;
    private const float BulbRadius = 396;
    /// <summary>
    /// Bulbs stand 360 / 16 = 22.5 degrees apart. An even number lets Blink alternate them around
    /// the whole rim without two lit neighbours where the circle closes.
    /// </summary>
    private const int Bulbs = 16;

    [FormLayout("TurnTableForm")]
    public static Node Build() => Page<TurnTableForm>("wheel_title",
        BackButton("Btn_Close"),
        GemCounter("DiamondNode", plus: false).At(Anchors.TopRight, -320, -78),
        IconButton("Button_Info", "Icons/info", Hue.Violet, 88).At(Anchors.TopRight, -96, -78),
        Wheel().At(-340, -30),
        Prize().At(530, 90),
        PriceButton("Button_Turn", GemIcon, Hue.Green, 600, 140).At(530, -280)
            .Holding(Label("Caption", "wheel_spin", 280, 56).At(-110, 0).OnFace())
            .Set(button => button.Find("Price").At(150, 0).OnFace()),
        BreakButton("Button_Ad", "wheel_free_spin", 600).At(530, -430));

    /// <summary>
    /// Slots, bulbs and Winner are children of the disc and turn with it, while Hub and Pointer
    /// stay still beside it.
    /// </summary>
    private static Node Wheel() => Group("TurnNode",
        Icon("Stand", "Wheel/stand", 560).Sized(560, 200).At(0, -400),
        Icon("Image_TurnTable", "Wheel/disc", 850).Holding(
            Icon("Winner", "Wheel/winner", 760).Hidden(),
            Group("ItemNode", Repeat(TurnTableWheel.Slots, Slot)),
            Group("Bulbs", Repeat(Bulbs, i => Around(Icon($"Bulb{i}", "Wheel/bulb", 64), 360f * i / Bulbs, BulbRadius)))),
        Icon("Hub", "Wheel/hub", 190),
        Icon("Pointer", "Wheel/pointer", 140).Pivoted(new(0.5f, 0.68f)).At(0, 424),
        Sparkles("Sparkles", 960, 820),
        Confetti("Confetti").At(0, 200).Hidden());

    /// <summary>
    /// Slot 2 stands at 2 * 45 = 90 degrees, so at x 268, y 0, turned by -90. A disc rotation of 90
    /// therefore brings it upright to the top, as SpinTo expects.
    /// </summary>
    private static Node Slot(int index) => Around(
        Group($"Slot{index}",
            Glow("Glow", Color.White.WithAlpha(0.55f), 180).At(0, 14),
            Icon("Icon", null, index == 0 ? 150 : 122).At(0, 14),
            Value("Count", 130, Theme.Medium).At(0, -78)),
        index * TurnTableWheel.SlotDegrees, SlotRadius);

    /// <summary>Stands a node on a circle, so many degrees clockwise from its top.</summary>
    private static Node Around(Node node, float degrees, float radius) =>
        node.At(radius * float.SinPi(degrees / 180), radius * float.CosPi(degrees / 180)).Rotated(-degrees);

    /// <summary>
    /// SnakeNode and Icon share the card's middle; RefreshDetail shows one and hides the other.
    /// </summary>
    private static Node Prize() => Panel("Prize", Theme.Board,
        LitCard("Card", Hue.Violet, 540, 370,
            SnakePreviews.SnakePreview("SnakeNode", new Vector2(300, 270)).At(0, 6),
            Icon("Icon", null, 220).At(0, 10).Bobbing(),
            Value("Count", 480).At(0, -150)).At(0, 52),
        Ribbon("Title", "wheel_top_prize", Hue.Pink, 400, 92).At(Anchors.Top, 0, -8),
        Value("Detail", 540, 34).Wrapped(110).At(0, -200)).Sized(600, 550);
}
