/*
 * Builds the museum's node tree: a hall backdrop, a sideways list of niches and a column of tabs.
 * Niche is the template for the list's cells, and MuseumItem finds its children by name, as
 * MuseumForm does with Contain, Tabs and List, so a renamed node breaks those lookups only at run
 * time. A tab's place among its siblings is its page number: 0 for all skins, then one for each
 * quality.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="MuseumForm"/>: tabs before a curtain, and two shelves of niches.</summary>
internal static class MuseumLayout
{
    public static readonly Vector2 TabSize = new(340, 118);
    /// <summary>
    /// MuseumForm animates the tabs between the two sizes. Only the width differs, so a growing tab
    /// does not push into the ones above and below.
    /// </summary>
    public static readonly Vector2 ActiveTabSize = new(400, 118);

    /// <summary>
    /// A tab's height of 118 and a gap of 24.
    /// </summary>
    private const float TabPitch = 142;
    private const float ShelvesWidth = 1458;

    [FormLayout("MuseumForm")]
    public static Node Build() => Form<MuseumForm>(
        Layer("TouchMask").Solid(),
        Layer("Contain",
            Sky("Hall").Set<Image>(image => image.Picture = UIUtils.GetSprite("Museum/hall")),
            Shelves().Dock(Anchors.TopRight, 0, -134),
            Group("Tabs", Repeat(Qualities.Top + 1, PageTab)).At(Anchors.TopLeft, 24, -258),
            BackButton("BackBtn"),
            PageTitle("museum_title"),
            NutrientCounter().At(Anchors.TopRight, -180, -72)));

    /// <summary>
    /// The list runs horizontally, so perLine: 2 is what makes the two shelves: cells fill a column
    /// of two, then go on sideways.
    /// </summary>
    private static Node Shelves()
    {
        var list = CellList("List", ShelvesWidth, 920, Niche(), perLine: 2, gap: 24, Axis.Horizontal, margin: 34);
        list.Find("Bar").Sized(ShelvesWidth - 80, 14).At(Anchors.Bottom, 0, -4).Boxed(Theme.Groove);
        list.Find("Bar/Thumb").Get<Box>().Style = Theme.Pill(Hue.Gold.Light, Hue.Gold.Base);
        // First among the viewport's children, so that the pattern lies behind the niches.
        list.Find("Viewport").Add(Layer("Pattern").With<RollingPattern>()).SiblingIndex = 0;
        return list.Set<ScrollList>(scroll => scroll.mHorizontalCenter = false);
    }

    /// <summary>A niche is silent: <see cref="MuseumItem"/> clicks only where a tap does something.</summary>
    private static Node Niche() => Group("Item",
            Icon("Halo", "Museum/halo", 460),
            SkinCard("Card").Set<UISnakeEntity>(snake => snake.KeepsSwaying = true),
            Sparkles("Sparkles", 230, 260, rate: 3).At(0, 40),
            Tag("UseMark", Hue.Teal, "Icons/check", "museum_equipped"),
            Tag("LockMark", Hue.Slate, "Icons/lock", "4032"),
            Panel("Copies", Theme.Card(new(Color.White, Theme.Sand, Theme.Tan), 26), Value("Text", 66, 34)).Sized(84, 56).At(106, 140).Rotated(-8),
            Group("Combine", CombineButton()).At(0, -104).Pulsing(0.03f))
        .Sized(SkinCardSize.X, SkinCardSize.Y)
        .With(new HoverButton { HitMargin = 0 });

    /// <summary>
    /// MuseumItem looks this up as Combine/CombineBtn, both for its click and to point the combine
    /// tutorial at it.
    /// </summary>
    private static Node CombineButton() =>
        TextButton("CombineBtn", "popup_button_combain", Hue.Gold, 232, 72, "Icons/arrow_up")
            .Set<Button>(button => button.HitMargin = 4);

    /// <summary>A label across a niche's lower edge.</summary>
    private static Node Tag(string name, Hue hue, string icon, string key) =>
        Panel(name, Theme.Card(hue, 20) with { OutlineWidth = 4 },
            Icon("Icon", icon, 52).At(Anchors.Left, 14, 4),
            Label("Text", key, 128, Theme.Tiny).At(14, 0)).Sized(184, 40).At(4, -200);

    /// <summary>
    /// The left pivot makes a tab widen to the right only. Two hit margins of 10 take 20 of the 24
    /// between tabs, so neighbours' touch areas do not overlap. Page 2, for example, stands at y
    /// -284.
    /// </summary>
    private static Node PageTab(int page) => Group($"Tab{page}",
            TabFace("InactiveNode", page, Theme.Raised(Hue.Slate) with { Gloss = 0.1f }),
            TabFace("ActiveNode", page, Theme.Raised(page == 0 ? Hue.Teal : Hue.OfQuality(page))),
            RedDot(RedDotType.MuseumGetNewOf(page)))
        .Sized(TabSize.X, TabSize.Y).Pivoted(Anchors.Left).At(0, -page * TabPitch)
        .Pressable().Set<Button>(button => button.HitMargin = 10);

    /// <summary>
    /// Both faces stretch with the tab, while their contents are placed from the left edge and stay
    /// put as it widens. Page 0 has its own icon and name; page 3, say, takes Common/ui_Com_Egg_3.
    /// </summary>
    private static Node TabFace(string name, int page, BoxStyle style) => Panel(name, style,
        Icon("Icon", page == 0 ? "Icons/snake" : $"Common/ui_Com_Egg_{page}", 88).At(Anchors.Left, 62, 5),
        Label("Text", page == 0 ? "museum_all" : Qualities.NameKey(page), 204, 38)
            .Aligned(Anchors.Left).Dock(Anchors.Left, 118, 24),
        Value("Num", 204, 30).Colored(Theme.Highlight).Aligned(Anchors.Left).Dock(Anchors.Left, 118, -18)).Stretch();
}
