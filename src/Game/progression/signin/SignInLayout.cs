/*
 * Builds the node tree that SignInItem fills by path, so names such as "RewardNode/Icon", "Count"
 * and "Mask" must match on both sides. Build places the popup's parts, while SmallDay and LastDay
 * assemble their cells from Today, Gift and Claimed. Only the seventh cell gets a "SnakeNode",
 * which is what makes SignInItem show a whole snake there.
 */
using static Coilnest.Game.Kit;
using static Coilnest.Game.SnakePreviews;

namespace Coilnest.Game;

/// <summary>The look of <see cref="SignInForm"/>: six small days and a tall seventh.</summary>
internal static class SignInLayout
{
    private const float Side = 232;
    private const float Pitch = Side + 24;

    /// <summary>
    /// "ButtonNode" and "CheckedMark" are both centred at y -285, so they overlap if both are
    /// active.
    /// </summary>
    [FormLayout("SignInForm")]
    public static Node Build() => Popup<SignInForm>("signin_title", Hue.Pink, size: new(1180, 810),
        Group("SignInItemNode", Repeat(6, SmallDay)).Holding(LastDay()).At(0, 60),
        Row("ButtonNode", 56,
            BlueButton("SignInButton", "reward_claim"),
            BreakButton("AdButton", "reward_claim_double")).At(0, -285),
        Panel("CheckedMark", Theme.Inset,
            Icon("Icon", "Icons/calendar", 84).At(Anchors.Left, 70, 0),
            Body("Text", "signin_done", 620, 96, Theme.Small).At(45, 0)).Sized(780, 112).At(0, -285),
        CloseButton("CloseButton"));

    /// <summary>
    /// The grid is three wide, and index / 3 is integer division: index 4 gives column 1, row 1, so
    /// "Day5" lands at x -165, y -128.
    /// </summary>
    private static Node SmallDay(int index) => Panel($"Day{index + 1}", Theme.Inset,
            Today(Side - 20),
            Value("Day", Side - 30, Theme.Small).Plain().At(0, 84),
            Gift(iconSize: 112, countY: -80),
            Claimed())
        .Sized(Side).At(-421 + index % 3 * Pitch, (0.5f - index / 3) * Pitch);

    /// <summary>
    /// Side + Pitch is 488, exactly two small rows with their gap.
    /// </summary>
    private static Node LastDay() => Panel("Day7", Theme.Card(Hue.Violet),
            Today(290),
            Glow("Glow", Color.White.WithAlpha(0.55f), 296),
            Value("Day", 260, Theme.Small).At(0, 204),
            Gift(iconSize: 190, countY: -198),
            Group("SnakeNode", SnakePreview("Snake", new(270, 320)), Value("RewardText", 276, 36).At(0, -198)),
            Sparkles("Sparkles", 240, 320, rate: 2),
            Claimed())
        .Sized(306, Side + Pitch).At(384, 0);

    private static Node Today(float raysSize) =>
        Panel("SelectMark", Theme.Card(Hue.Gold), Rays("Rays", Color.White.WithAlpha(0.8f), raysSize)).Stretch();

    private static Node Gift(float iconSize, float countY) => Group("RewardNode",
        Icon("Icon", null, iconSize).At(0, 2).With(new Sway { Tilt = 5, Swell = 0.05f, Period = 1.4f }),
        Value("Count", Side - 30).At(0, countY));

    private static Node Claimed() =>
        Panel("Mask", new(Color.Rgb(0x3a2410).WithAlpha(0.42f), Theme.Radius), Icon("Tick", "Icons/check", 136))
            .Stretch();
}
