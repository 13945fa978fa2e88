/*
 * Builds the node tree of the skin popup: the card on the left, and on the right a column with the
 * description, the mastery board and the use button. Build puts the whole together, Mastery lays
 * out the board with its bar, and Reward makes one cell per slot. Bar and cells are placed from
 * the same start and pitch, which keeps each reward over its mark.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="SkinDetailForm"/>: the skin's niche, and its road to mastery.</summary>
internal static class SkinDetailLayout
{
    /// <summary>
    /// With a width of 860 the column runs from -130 to 730, which leaves 40 before the popup's
    /// edge at 770.
    /// </summary>
    private const float ColumnX = 300;
    private const float ColumnWidth = 860;

    /// <summary>From one reward to the next; each stands over its level on the bar.</summary>
    private const float RewardPitch = 170;

    /// <summary>
    /// One pitch before the first reward, so slot 0 stands at -352 + 170 = -182.
    /// </summary>
    private const float BarStart = -352;

    [FormLayout("SkinDetailForm")]
    public static Node Build() => Popup<SkinDetailForm>(null, Hue.Violet, size: new(1540, 880),
        Glow("Glow", Color.White, 0).Sized(640, 860).Set<Image>(glow => glow.Mode = ImageMode.Stretch).At(-450, 0),
        SkinCard("Card", 1.65f).At(-450, -14).Holding(Sparkles("Sparkles", 380, 460).At(0, 60)),
        Body("Des", null, ColumnWidth, 130, 44).At(ColumnX, 276),
        Mastery().At(ColumnX, -14),
        GreenButton("UseButton", "detail_use", 400).At(ColumnX, -316),
        State("Equipped", "Icons/check", "museum_equipped"),
        State("Hint", "Icons/lock", "4032"),
        IconButton("LastButton", "Icons/back", Hue.Blue).At(Anchors.Left, -40, 0),
        IconButton("NextButton", "Icons/chevron_right", Hue.Blue).At(Anchors.Right, 40, 0),
        CloseButton("CloseBtn"));

    /// <summary>
    /// A state lies exactly where UseButton does, so the button and the states cover one another
    /// unless only one is active.
    /// </summary>
    private static Node State(string name, string icon, string key) =>
        Row(name, 16, Icon("Icon", icon, 76), Label("Text", key, 0, Theme.Large).Plain()).At(ColumnX, -316);

    /// <summary>
    /// The bar's centre, two pitches from BarStart, suits four rewards: 4 * 170 + 44 = 724 wide,
    /// from -374 to 350, or 22 past each end of the run. Another RewardCount needs another centre.
    /// </summary>
    private static Node Mastery() => Panel("Mastery", Theme.Board,
        Label("Heading", "detail_mastery", 760, 44).Colored(Theme.Highlight).At(0, 168),
        Body("HowTo", "detail_mastery_hint", 800, 44, 28).Plain(Theme.Lilac).At(0, -172),
        MasteryBar("SkinSlider", RewardPitch * SkinMastery.RewardCount + 44, 44).At(BarStart + 2 * RewardPitch, -104),
        Icon("Trophy", "Icons/trophy", 116).At(-346, 44).Bobbing(4),
        Group("Rewards", Repeat(SkinMastery.RewardCount, Reward))).Sized(ColumnWidth, 440);

    /// <summary>
    /// The milestone lands on the bar, as 34 - 138 = -104. SkinRewardItem finds these children by
    /// name.
    /// </summary>
    private static Node Reward(int slot) => RewardCell($"Reward{slot}", 156, Theme.Card(Hue.Violet))
        .Holding(
            Panel("Milestone", Theme.Card(Hue.Gold, 26) with { OutlineWidth = 4 },
                Value("Text", 44, 28).Set<Text>(text => text.Value = $"{SkinMastery.RewardLevel(slot)}")).Sized(56).At(0, -138),
            Icon("LockedMask", "Icons/lock", 58).At(Anchors.TopRight, -12, -10),
            Icon("FinishMark", "Icons/check", 110).At(0, 10))
        .At(BarStart + RewardPitch * (slot + 1), 34)
        .Pressable().Set<Button>(button => button.HitMargin = 0);
}
