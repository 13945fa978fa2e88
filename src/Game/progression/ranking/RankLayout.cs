/*
 * Builds the node tree of the ladder page: the player's panel on the left, and a board with two
 * tabbed lists on the right. The node names are the paths that RankPlayerItem, RankOtherItem and
 * the row classes look up, so a rename here has to be made there too. Line makes the row that both
 * lists share and TopLine extends it for the top list. The hidden rows named Item are the patterns
 * that RankOtherItem clones.
 */
using static Coilnest.Game.Kit;
using static Coilnest.Game.SnakePreviews;

namespace Coilnest.Game;

/// <summary>The look of <see cref="RankForm"/>: the player's league on the left, the lists on the right.</summary>
internal static class RankLayout
{
    private const float PanelHeight = 880;
    private const float RowWidth = 1130;

    /// <summary>
    /// The two panels share a height and a y, with 30 between them: 600 wide at -620 ends at -320,
    /// and 1210 wide at 315 begins at -290. In SameRank the list spans 300 to -280, the rule -280
    /// to -288 and the player's row -310 to -410. The TotalRank list also begins at 300 but runs on
    /// to -416, as it has no fixed row below.
    /// </summary>
    [FormLayout("RankForm")]
    public static Node Build() => Page<RankForm>("rank_title",
        BackButton("Btn_Close").Sounding(Sounds.Click),
        PlayerPanel().At(-620, -64),
        Panel("RankNode", Theme.Board,
            Row("Tabs", 20,
                Tab("Button_Same", "rank_tab_league", Hue.Gold, 555),
                Tab("Button_Total", "rank_tab_top", Hue.Gold, 555)).With<ToggleGroup>().At(0, 366),
            Group("SameRank",
                Scroll("List", RowWidth, 580, Column("Content", 10)).At(0, 10),
                Panel("Rule", Theme.Groove).Sized(RowWidth + 30, 8).At(0, -284),
                Line("Item", 92).Hidden(),
                Line("PlayerItem", 100).At(0, -360)),
            Group("TotalRank",
                Scroll("List", RowWidth, 716, Column("Content", 10)).At(0, -58),
                TopLine().Hidden())).Sized(1210, PanelHeight).At(315, -64));

    /// <summary>
    /// NextReward and TopLeague lie on the same spot, so RankPlayerItem switches them by the next
    /// league. It also reads the order of the icons in Leagues as the order of the leagues, lowest
    /// first.
    /// </summary>
    private static Node PlayerPanel() => Panel("PlayerNode", LitCardStyle(Hue.Violet) with { Radius = 44 },
        Rays("Rays", Theme.Highlight.WithAlpha(0.55f), 480).At(0, 190),
        Glow("Glow", Color.White.WithAlpha(0.6f), 400).At(0, 190),
        Icon("Image_Icon", null, 280).At(0, 196).Bobbing(6),
        Sparkles("Sparkles", 400, 260, rate: 3).At(0, 200),
        Panel("Image_Time", Theme.Plate,
            Icon("Icon", "Icons/hourglass", 48).At(Anchors.Left, 36, 0),
            Value("Text_Time", 290, 28).Plain(Color.White).At(20, 0)).Sized(370, 60).At(0, 380),
        IconButton("Button_Info", "Icons/info", Hue.Gold, 72).At(240, 378),
        IconButton("Button_Share", "Icons/share", Hue.Teal, 72).At(-240, 378),
        Ribbon("League", null, Hue.Gold, 380, 96).At(0, 16),
        Row("Leagues", 22,
            Repeat(RankService.TopLeague, i => Icon($"{i + 1}", RankIconSkeleton.SpriteOf(i + 1), 76))).At(0, -88),
        ProgressBar("Image_SliderBg", Hue.Green, 520, 48, "Text_Score").At(0, -166),
        Panel("NextReward", Theme.Plate,
            Label("Text", "rank_next_reward", 290, 28).Plain(Theme.Lilac).Aligned(Anchors.Left).Dock(Anchors.Left, 26),
            Icon("Icon", null, 60).At(96, 0),
            Value("Text_Number", 116, 36).At(190, 0)).Sized(520, 72).At(0, -244),
        Label("TopLeague", "rank_top_league", 520, Theme.Small).Colored(Theme.Highlight).At(0, -244),
        TextButton("Button_Play", "rank_play", Hue.Green, 520, 116, "Icons/mode_survival").At(0, -358))
        .Sized(600, PanelHeight);

    /// <summary>
    /// Image_Rank and Text_Rank share a spot, because RankItem shows either the medal or the
    /// number.
    /// </summary>
    private static Node Line(string name, float height, float nameWidth = 460) => Panel(name, Theme.Plate,
        Panel("Image_Select", Theme.Card(Hue.Teal)).Stretch(),
        Icon("Image_Rank", null, 80).At(-500, 0),
        Value("Text_Rank", 90, 44).At(-500, 0),
        Icon("Image_Tip", null, 76).At(-396, 0),
        Value("Text_Name", nameWidth, 38).Aligned(Anchors.Left).Dock(Anchors.Left, 230)
            .Set<Text>(text => text.ReadsSpans = false),
        Value("Text_Level", 150, 30).Colored(Theme.Lilac).At(220, 0),
        Icon("Trophy", "Icons/trophy", 56).At(380, 0),
        Value("Text_Score", 120).Colored(Theme.Highlight).Aligned(Anchors.Right).At(476, 0)).Sized(RowWidth, height);

    private static Node TopLine()
    {
        // The name is narrowed to 290 and the level moves beneath it, which frees the middle of
        // the line for the snake, the skull and the kills.
        var line = Line("Item", 124, nameWidth: 290);
        line.Find("Text_Name").Dock(Anchors.Left, 230, 20);
        line.Find("Text_Level").Aligned(Anchors.Left).Dock(Anchors.Left, 230, -26);
        return line.Holding(
            SnakePreview("SnakeNode", new(250, 124), SnakePose.Straight)
                .Set<UISnakeEntity>(snake => snake.SetLength(8, 24)).At(80, 0),
            Icon("Skull", "Icons/skull", 48).At(240, 0),
            Value("Text_Kill", 64, 36).Aligned(Anchors.Left).At(302, 0));
    }
}
