/*
 * Builds the node tree that BattleForm works on. Build sets a shaded background layer under a
 * layer of parts, and each part comes from its own method, with Counter and HintIcon shared by the
 * repeated pieces. BattleForm finds many of these nodes by name or path, so a renamed or moved
 * node must be changed there as well.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="BattleForm"/>. It leaves the pointer to the joystick below.</summary>
internal static class BattleLayout
{
    private const int BelowAllForms = 0;

    [FormLayout("BattleForm")]
    public static Node Build() => Form<BattleForm>(
        Layer("BgImage", Layer("BlackMask", Shade().Dock(Anchors.Top))).Set(node => node.SortOrder = BelowAllForms),
        Layer("Contain",
            Row("BuffIcons", 8).Dock(Anchors.TopLeft, 144, -Hud.Margin),
            Task().Dock(Anchors.Top, 0, -Hud.Margin).Centered(),
            FinishTip().At(Anchors.Top, 0, -76),
            Counters().Dock(Anchors.TopRight, -Hud.Margin, -Hud.Margin),
            BottomHint().At(Anchors.Bottom, 0, 110),
            Achievement().At(Anchors.Top, 0, -230)));

    private static Node Shade() =>
        Icon("Shade", "Battle/shade", 0).Sized(Screen.Width, 170).Set<Image>(image => image.Mode = ImageMode.Stretch);

    /// <summary>
    /// The progress text lies inside the bar, where FindTaskBar looks for it as
    /// "Image_SliderBg/Text_Progress".
    /// </summary>
    private static Node Task() => Panel("TopTask", Hud.Glass,
        Icon("Icon", "Icons/tasks", 68).At(Anchors.Left, 48, 0),
        Hud.Line("Text_TaskName", 440, 28, Anchors.Left).At(38, 21),
        Hud.Bar("Image_SliderBg", Hue.Green, 448, 34, "Text_Progress").At(36, -21)).Sized(560, 96);

    private static Node FinishTip() => Panel("TopFinishTip", Theme.Card(Hue.Green, 38),
        Icon("Icon", "Icons/trophy", 96).At(Anchors.Left, 24, 0),
        Label("Text", "match_tasks_done", 420, 36).At(28, 0)).Sized(540, 76);

    /// <summary>
    /// The docking here is only a start: on opening, ShowParts sets the column's position anew and
    /// picks which counters show.
    /// </summary>
    private static Node Counters() => Column("RightNode", Hud.Gap,
        Panel("SurvivalUINode", Hud.Glass,
            Icon("Icon", "Icons/snake", 80).At(Anchors.Left, 52, 0),
            Hud.Line("Text_AliveNum", 130, Theme.Large, Anchors.Center).At(42, 12),
            Hud.Line("Caption", 130, 22, Anchors.Center).Colored(Theme.Lilac).Keyed("match_alive").At(42, -27))
            .Sized(240, 96),
        Counter("TimeNode", "Icons/stopwatch", 270),
        Counter("DiamondNode", "Icons/gem", 160),
        Counter("TokenNode", "Icons/coin", 160),
        Counter("KillNode", "Icons/swords", 160)).Set<LineArrangement>(line => line.Across = 1);

    /// <summary>
    /// The text gets the width less 92, so a counter of 270 leaves it 178 and one of 160 leaves it
    /// 68.
    /// </summary>
    private static Node Counter(string name, string icon, float width) => Panel(name, Hud.Glass,
        Icon("Icon", icon, 56).At(Anchors.Left, 42, 0),
        Hud.Line("Text_Num", width - 92, Theme.Medium, Anchors.Center).At(32, 0)).Sized(width, 72);

    /// <summary>
    /// The order of the children is binding, since ShowBottomHint lights the icon whose index
    /// equals the hint type's number. The text stays at 0, followed by Kill at 1, TopTen at 2,
    /// Diamond at 3 and Token at 4.
    /// </summary>
    private static Node BottomHint() => Panel("BG_BottomHint", Hud.Glass with { Radius = 38 },
        Value("Text_BottomHint", 380, 36).At(36, 0),
        HintIcon("Kill", "Icons/skull"),
        HintIcon("TopTen", "Icons/trophy"),
        HintIcon("Diamond", "Icons/gem"),
        HintIcon("Token", "Icons/coin")).Sized(500, 76);

    private static Node HintIcon(string name, string sprite) =>
        Icon(name, sprite, 96).At(Anchors.Left, 36, 4).Rotated(8);

    /// <summary>
    /// ShowAchievementTip finds "Text" by its LanguageChange component, so the text must carry one.
    /// </summary>
    private static Node Achievement() => Icon("AchievementNode", "Battle/banner", 0).Sized(640, 150).Holding(
        Sparkles("Sparkles", 640, 150, rate: 10),
        Value("Text", 400, 54).With<LanguageChange>().At(0, 10));
}
