using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The list of challenges, the page that holds nothing else, and the notice of progress.</summary>
public static class ChallengeLayout
{
    private const int LongestChain = 5;

    [FormLayout("ChallengeForm")]
    public static Node Build() => Form<ChallengeForm>(RollingSky(), Layer(PopupForm.PanelName,
        PageTitle("challenge_title"),
        BackButton("CloseBtn"),
        Counter("GoldNode", GemIcon, "AddBtn").At(Anchors.TopRight, -200, -72)
            .Set(counter => counter.Find("AddBtn").Sounding(Sounds.Close)),
        Icon("Trophy", "Icons/trophy", 320).At(-760, -60).Bobbing(),
        Sparkles("Sparkles", 320, 420).At(-760, -60),
        Panel("Sheet", Theme.Paper, List(1380, 780, Sounds.Close).At(0, 8)).Sized(1470, 870).At(180, -70)));

    /// <summary>Narrow enough to leave the match's clock and counters beside it in view.</summary>
    [FormLayout("ChallengePopupForm")]
    public static Node BuildNotice() => Form<ChallengePopupForm>(
        Panel("Bg", LitCardStyle(Hue.Teal),
            Rays("Rays", Theme.Highlight, 170).At(-230, 0),
            Icon("Icon", null, 96).At(-230, 0),
            Value("Name", 440, Theme.Small).At(52, 26),
            ProgressBar("ProgressBg", Hue.Gold, 440, 36).At(52, -26)).Sized(600, 132).At(Anchors.Top, 0, 0));

    /// <param name="claimSound">What the claim buttons play; the page of its own plays the closing sound.</param>
    public static Node List(float width, float height, int claimSound = Sounds.Click) =>
        CellList("ChallengeList", width, height, Cell(claimSound), perLine: 2);

    private static Node Cell(int claimSound) => Panel("Item", Theme.Inset,
        RewardCell("Reward", 144, Theme.Card(Hue.Violet)).At(-252, 0),
        Body("ItemName", null, 484, 60, Theme.Small).Aligned(Anchors.Left).At(80, 54),
        Row("Stars", 4, Repeat(LongestChain, i => Icon($"Star{i}", null, 40))).Dock(Anchors.Left, 176, 2),
        ProgressBar("ProgressBar", Hue.Green, 290, 38).At(-18, -50),
        Group("State",
            TextButton("Btn", "reward_claim", Hue.Green, 184, 88).Sounding(claimSound),
            Label("Btn_OnGoing", "challenge_ongoing", 170, Theme.Tiny).Plain().At(0, -20),
            Icon("Btn_Finish", "Icons/check", 80)).At(234, -30)).Sized(680, 180);
}
