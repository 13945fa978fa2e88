/*
 * Builds the two ranking panels that sit in the top right corner, both through Corner, which
 * supplies the glass plate, the title bar and its translated text. MiniRankingForm and its row
 * items find their nodes by the paths laid down here, such as RankingList/List and
 * ContentNode/Text_Rank, so names and nesting must change on both sides together.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The looks of <see cref="MiniRankingForm"/> and <see cref="TeamRankingForm"/>.</summary>
internal static class RankingLayouts
{
    private const int RankingTitleKey = 2140;
    private const int TeamTitleKey = 2141;
    private const float TitleHeight = 54;
    private const float RowHeight = 42;
    private const float RowWidth = Hud.PanelWidth - 16;
    private const float FontSize = 26;

    /// <summary>
    /// Indexed by row from the first place down; its length decides how many rows get a medal.
    /// </summary>
    private static readonly Hue[] Medals = [Hue.Gold, Hue.Silver, Hue.Orange];
    private static readonly BoxStyle OwnRow = new(Theme.Highlight.WithAlpha(0.18f), 18);

    /// <summary>
    /// The height is 54 + 10 * 42 + 14 = 488. The list begins 58 below the top and is 420 high, so
    /// 10 remain under it.
    /// </summary>
    [FormLayout("MiniRankingForm")]
    public static Node BuildTopTen() => Form<MiniRankingForm>(
        Corner("RankingList", TitleHeight + LiveRanking.Rows * RowHeight + 14, "Icons/trophy", RankingTitleKey,
            Column("List", 0, Repeat(LiveRanking.Rows, RankRow)).Dock(Anchors.Top, 0, -TitleHeight - 4)));

    [FormLayout("TeamRankingForm")]
    public static Node BuildTeams() => Form<TeamRankingForm>(
        Corner("ListBG", 310, "Icons/flag", TeamTitleKey,
            Column("Node", 2, Team("GreenNode", Hue.Green), Team("YellowNode", Hue.Gold), Team("RedNode", Hue.Red))
                .Dock(Anchors.Top, 0, -TitleHeight - 8),
            Group("Image_Own",
                Hud.Line("Caption", 170, FontSize, Anchors.Left).Keyed("match_own_score").Dock(Anchors.Left),
                Hud.Line("Text_Own", 120, Theme.Small, Anchors.Right).Colored(Theme.Highlight).Dock(Anchors.Right))
                .Sized(RowWidth - 28, RowHeight).Dock(Anchors.Bottom, 0, 12)));

    /// <summary>
    /// The children are added beside the title bar, not below it, so each caller docks its content
    /// past TitleHeight itself.
    /// </summary>
    private static Node Corner(string name, float height, string icon, int titleKey, params Node[] children) =>
        Panel(name, Hud.Glass,
            Panel("Title", new(Hue.Slate.Light, Hue.Slate.Base, Hud.Glass.Radius),
                Icon("Icon", icon, 42).At(Anchors.Left, 36, 0),
                Hud.Line("Text_Title", 256, FontSize, Anchors.Left).Dock(Anchors.Left, 68, 0)
                    .With(new LanguageChange { mLanguageId = titleKey }))
                .Sized(Hud.PanelWidth, TitleHeight).Dock(Anchors.Top))
            .Holding(children).Sized(Hud.PanelWidth, height).Dock(Anchors.TopRight, -Hud.Margin, -Hud.Margin);

    /// <summary>
    /// All that shows sits in ContentNode, which the row item switches off when it has no record,
    /// while the outer group keeps the row's size.
    /// </summary>
    private static Node RankRow(int index)
    {
        const float RankX = 28;
        // Null from the fourth row on, which then gets no medal and a plain rank text.
        var medal = Medals.ElementAtOrDefault(index);
        var content = Layer("ContentNode", Panel("Highlight", OwnRow).Stretch());
        if (medal != null)
            content.Add(Panel("Medal", Theme.Pill(medal.Light, medal.Base)).Sized(32).At(Anchors.Left, RankX, 0));

        // On a medal the place keeps its row's colour, inside an outline that lifts it off the metal.
        var rank = medal == null ? Hud.Line("Text_Rank", 38, 24, Anchors.Center) : Value("Text_Rank", 38, 24);
        content.Holding(
            rank.At(Anchors.Left, RankX, 0),
            Hud.Line("Text_PlayerName", 144, FontSize, Anchors.Left).Dock(Anchors.Left, 56, 0)
                .Set<Text>(name => name.ReadsSpans = false),
            Hud.Line("Text_Score", 100, 24, Anchors.Right).Dock(Anchors.Right, -12, 0));
        // The number in the name starts at 1, but MiniRankingForm takes the rows by their order in
        // the list, so that order decides which leader a row shows.
        return Group($"MiniRankingItem{index + 1}", content).Sized(RowWidth, RowHeight);
    }

    /// <summary>
    /// The head's centre lies 34 from the left, so it ends at 57; the bar, 246 wide, is docked 12
    /// in from the right.
    /// </summary>
    private static Node Team(string name, Hue hue) => Group(name,
        Panel("Own", OwnRow with { Outline = Theme.Highlight, OutlineWidth = 3 }).Stretch(),
        Panel("Head", Theme.Card(hue, 23) with { OutlineWidth = 3 }, Icon("Eyes", "Battle/eyes", 40))
            .Sized(46).At(Anchors.Left, 34, 0),
        Hud.Bar("Slider", hue, 246, 38, "Text_Slider").Dock(Anchors.Right, -12, 0)).Sized(RowWidth, 60);
}
