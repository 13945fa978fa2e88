/*
 * Builds the task popup, whose two tabs switch between "CtnDaily" and "CtnChallenge".
 * SevenDayTaskForm, SevenDayTaskItem and TaskBoxItem look the nodes up by path, so a renamed node
 * must be renamed there too. Card and Box leave their pictures empty for those classes to fill,
 * and the number of boxes follows the ZKTaskBoxsInfo table.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The task screen: a card for each daily task over a track of boxes, or the list of challenges.</summary>
public static class SevenDayTaskLayout
{
    private const int Cards = 4;
    /// <summary>
    /// Four cards of 330 with three gaps of 20 fill this width exactly.
    /// </summary>
    private const float InnerWidth = 1380;
    private const float TrackWidth = 1020;

    /// <summary>
    /// Card indexes this by its position, so it needs at least as many hues as Cards.
    /// </summary>
    private static readonly Hue[] CardHues = [Hue.Teal, Hue.Pink, Hue.Violet, Hue.Orange];

    [FormLayout("SevenDayTaskForm")]
    public static Node Build() => Popup<SevenDayTaskForm>("home_tasks", Hue.Blue, new(1480, 930),
        Row("Tags", 24,
            TabButton("ButtonDaily", "task_tab_daily", RedDotType.Task),
            TabButton("ButtonChallenge", "challenge_title", RedDotType.Challenge)).With<ToggleGroup>().At(0, 342),
        Group("CtnDaily", Row("TaskNode", 20, Repeat(Cards, Card)).At(0, 42), Boxes().At(0, -315)),
        Group("CtnChallenge", ChallengeLayout.List(InnerWidth, 700).At(0, -66)),
        CloseButton("Btn_Close"));

    /// <summary>
    /// ShowTab forms the path from "Button" and the tab's name, and pairs it with the "Ctn" group
    /// of the same ending.
    /// </summary>
    private static Node TabButton(string name, string key, int badge) =>
        Tab(name, key, Hue.Gold, 380, 88).Holding(RedDot(badge));

    /// <summary>
    /// The children of "State" are alternatives at one spot, and SevenDayTaskItem.ShowState
    /// activates the one whose name it picks. "Ready" wraps its button, so the click path is
    /// "State/Ready/Button_Take".
    /// </summary>
    private static Node Card(int index) => Panel($"Task{index}", Theme.Inset,
        Panel("Picture", LitCardStyle(CardHues[index]) with { Radius = 26 },
            Glow("Glow", Color.White.WithAlpha(0.6f), 150).At(-66, 0),
            Icon("Image_Icon", null, 118).At(-66, 0),
            RewardCell("CommonReward", 120, Theme.Plate).At(80, 0),
            Sparkles("Sparkles", 260, 110)).Sized(306, 160).At(0, 140),
        Body("Text_Name", null, 296, 92, Theme.Small).At(0, 4),
        ProgressBar("Image_SlideBg", Hue.Green, 290).At(0, -72),
        Group("State",
            Group("Ready", TextButton("Button_Take", "reward_claim", Hue.Green, 280, 96)).Pulsing(0.03f),
            TextButton("Button_Track", "task_track", Hue.Blue, 280, 96),
            Marker("Tracked", "Icons/pin", "task_tracked"),
            Marker("Button_Completed", "Icons/check", "task_claimed")).At(0, -164)).Sized(330, 464);

    private static Node Marker(string name, string icon, string key) => Group(name,
        Icon("Icon", icon, 60).At(-100, 0), Label("Text", key, 190, Theme.Small).Plain().At(34, 0));

    /// <summary>
    /// Start is the track's left end, so the bar is centred at -490 + 510 = 20. Box i stands at (i
    /// + 1) / count of the track, matching the equal stretches of SevenDayTaskForm.BoxProgress:
    /// with four rows the first is at -235 and the last at 530, the right end.
    /// </summary>
    private static Node Boxes()
    {
        var rows = Tables.All<ZKTaskBoxsInfo>();
        const float Start = -490;
        return Panel("Boxs", Theme.Card(Hue.Slate, 34),
                ProgressBar("Slider", Hue.Gold, TrackWidth, 36).At(Start + TrackWidth / 2, -8),
                Group("Start",
                    Icon("Icon", "Icons/tasks", 116).At(-30, 0),
                    Panel("Plate", Theme.Card(Hue.Gold, 34)).Sized(68).At(30, -22),
                    Value("Text", 56).At(30, -22),
                    Label("Caption", "task_done_today", 220, Theme.Tiny).At(-10, -78)).At(Start - 60, 18))
            .Holding(Repeat(rows.Count, i => Box(rows[i]).At(Start + TrackWidth * (i + 1) / rows.Count, 16)))
            .Sized(InnerWidth, 208);
    }

    /// <summary>
    /// The form finds the box by "Claim" and the row's id, and claims it as id - 1, so ids must
    /// count up from 1 in row order. The icon grows with the id: 126 for 1, 140 for 2.
    /// </summary>
    private static Node Box(ZKTaskBoxsInfo row) => Group($"Claim{row.Id}",
        Rays("Rays", Theme.Highlight, 200),
        Icon("Icon", null, 112 + 14 * row.Id),
        Panel("Plate", Theme.Groove).Sized(84, 42).At(0, -84),
        Value("Target", 70, Theme.Small).At(0, -84).Set<Text>(text => text.Value = $"{row.Count}"),
        Badge("Reddot").Set(dot => dot.Find<Text>("Text").Value = "!")).Sized(150, 136).Pressable();
}
