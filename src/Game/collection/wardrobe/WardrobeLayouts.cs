/*
 * Builds the node trees of the wardrobe from small shared pieces and keeps no state, so each call
 * gives a new tree. The page and panel methods pass their content to Leaf, which sets it on a
 * titled sheet, and the cells in their lists come from Cell and its relatives. Hidden cells inside
 * the grids are templates of the kind that Wardrobe.Fill clones. Node names are a contract:
 * Wardrobe and WardrobeCell find nodes by path, so a name changed here must change there too.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of the wardrobe's pages, panels and cells. No screen holds them at present.</summary>
public static class WardrobeLayouts
{
    /// <summary>
    /// Height of the buttons under the trays. A tray 610 high centred at 44 ends at 44 - 305 =
    /// -261, so buttons here stand clear of it.
    /// </summary>
    private const float ButtonLine = -340;

    /// <summary>The turn that points a segment's picture along a <see cref="SkinItem"/>.</summary>
    private const float Heading = -114;

    /// <summary>Carries a <see cref="FaceForm"/>.</summary>
    public static Node FacePage() => Leaf("FaceForm", "wardrobe_faces", Hue.Teal,
        Tray().Sized(1400, 512).At(0, 92),
        Scroll("Scroll View", 1360, 500, Grid("Content", 4, 20, FaceCard().Hidden()).Set<GridArrangement>(Pad))
            .At(-6, 92),
        Row("ShowNode", 16, Expression(124).Pressable().Hidden()).At(-250, -290),
        GreenButton("Btn_Use", "portrait_use").At(500, -290),
        PriceButton("Btn_Buy", GemIcon, Hue.Green).At(500, -290)).With<FaceForm>();

    /// <summary>For a <see cref="StaticFaceNode"/>.</summary>
    public static Node StaticFacePanel() => Leaf("StaticFaceNode", "wardrobe_parts", Hue.Pink,
        Group("ItemNode",
            Tray().Sized(690, 610).At(-356, 44),
            Tray().Sized(690, 610).At(356, 44),
            CellList("EyesNode", 650, 598, PartCell(), perLine: 4, margin: 16).At(-362, 44),
            CellList("MouthNode", 650, 598, PartCell(), perLine: 4, margin: 16).At(350, 44)),
        BuyButton());

    /// <summary>For a <see cref="ReactionNode"/>.</summary>
    public static Node ReactionPanel() => Leaf("ReactionNode", "wardrobe_reactions", Hue.Orange,
        Group("ItemNode",
            Tray().Sized(1400, 610),
            CellList("ScrollNode", 1360, 598, Cell("Item", 310, 268, Icon("ItemIcon", null, 0).Scaled(1.7f).Bobbing(4)),
                perLine: 4, gap: 24, margin: 18)).At(0, 44),
        BuyButton());

    /// <summary>Carries a <see cref="CustomizeForm"/>.</summary>
    public static Node CustomizePage() => Leaf("CustomizeForm", "wardrobe_colours", Hue.Violet,
        LitCard("Preview", Hue.Violet, 560, 610, SkinCell("Skin").Scaled(2).At(-24, 10).Bobbing(6)).At(-420, 44),
        Tray().Sized(816, 610).At(292, 44),
        Scroll("Scroll View", 780, 598, Grid("Content", 5, 14,
            Panel("CustomizeItem", Theme.Paper with { Radius = Theme.Radius, LipHeight = 8 },
                Icon("Icon", null, 100).At(0, 4))
                .Sized(138, 131).Tight().With<CustomizeItemForm>().Hidden()).Set<GridArrangement>(Pad)).At(292, 44),
        TextButton("Btn_Revocation", "wardrobe_undo", Hue.Blue, icon: "Icons/back").At(-190, ButtonLine),
        PriceButton("Btn_Buy", GemIcon, Hue.Green).At(190, ButtonLine)).With<CustomizeForm>();

    /// <summary>Carries a <see cref="CultivateForm"/>.</summary>
    public static Node CultivatePage() => Leaf("CultivateForm", "wardrobe_pickups", Hue.Green,
        Column("Grid", 10, CultivateForm.TalentIds.Select(CultivateRow)).At(0, -18)).With<CultivateForm>();

    /// <summary>For a <see cref="SkinItem"/>.</summary>
    public static Node SkinCell(string name) => Group(name, Segment("Tail").Scaled(0.8f).Holding(Mount("Node")))
        .Holding(Repeat(SkinItem.MaxSegments, index => Segment($"body{SkinItem.MaxSegments - index}")))
        .Holding(Segment("Head").Rotated(180).At(98, -42).Holding(
            Mount("Node"),
            Mount("StaticFace").Rotated(180).Holding(Icon("Eyes", null, 0), Icon("Mouth", null, 0))))
        .Sized(300, 200);

    /// <summary>
    /// Names no picture, so one must be assigned before the segment shows anything.
    /// </summary>
    private static Node Segment(string name) => Icon(name, null, 0).Rotated(Heading);

    /// <summary>
    /// An empty holder whose scale passes to whatever is put in it, so the eyes and mouth under
    /// "StaticFace" shrink or grow with it.
    /// </summary>
    private static Node Mount(string name) => Group(name).Scaled(SkinItem.PictureScale);

    /// <summary>
    /// Fixes one sheet size for all pages, on which the callers' offsets rely: the widest content,
    /// 1400, leaves 50 at either side of 1500.
    /// </summary>
    private static Node Leaf(string name, string titleKey, Hue hue, params IEnumerable<Node> children) =>
        Sheet(name, titleKey, hue, new(1500, 880), children);

    /// <summary>
    /// Has no size of its own, so the caller gives one, and lists it before the content that must
    /// lie over it.
    /// </summary>
    private static Node Tray() => Panel("Tray", Theme.Inset);

    /// <summary>
    /// Wardrobe.ShowCost finds this button by its name, writes the price into it and hides it when
    /// the cost is 0.
    /// </summary>
    private static Node BuyButton() => PriceButton("GoldBuyBtn", GemIcon, Hue.Green).At(0, ButtonLine);

    /// <summary>Leaves room for the frame of a chosen cell.</summary>
    private static void Pad(GridArrangement grid) => grid.Padding = new(14);

    /// <summary>A button that takes no clicks from its neighbours.</summary>
    private static Node Tight(this Node node) => node.Pressable().Set<Button>(button => button.HitMargin = 0);

    /// <summary>
    /// The clear fill lets the cell show through. Stretching by -8 carries the frame 8 beyond its
    /// parent on each side, which the padding of 14 in Pad leaves room for.
    /// </summary>
    private static Node Frame(string name, float radius) =>
        Panel(name, new(Color.Clear, radius) { Outline = Hue.Orange.Base, OutlineWidth = 9 }).Stretch(-8).Hidden();

    /// <summary>
    /// "SelectTip" and "UseTip" must stay direct children, since WardrobeCell looks them up by
    /// those names. The tick is not hidden here: WardrobeCell.Refresh decides whether it shows, and
    /// replaces the silver style as well.
    /// </summary>
    private static Node Cell(string name, float width, float height, params IEnumerable<Node> children) =>
        Panel(name, Theme.Card(Hue.Silver), children).Sized(width, height).Tight().Holding(
            Frame("SelectTip", 36),
            Panel("UseTip", Theme.Card(Hue.Slate, 26), Icon("Check", "Icons/check", 38)).Sized(52)
                .At(Anchors.BottomRight, -20, 20));

    /// <summary>
    /// Radius 56 is half of 112, which makes "Head" a circle. Four cells take 568 of the list's 650
    /// and the margins 32, leaving 50 for the gaps.
    /// </summary>
    private static Node PartCell() =>
        Cell("Item", 142, 142, Panel("Head", Theme.Card(Hue.Green, 56), Icon("ItemIcon", null, 112)).Sized(112));

    /// <summary>
    /// The frame's radius follows the size to stay a circle: for 124 the frame is 140 wide, and 124
    /// / 2 + 8 = 70 is half of that.
    /// </summary>
    private static Node Expression(float size) =>
        Group("FaceItem", Icon("Image_Icon", null, size), Frame("Image_Select", size / 2 + 8)).Sized(size);

    /// <summary>
    /// Order matters: the mask dims the expressions before it, while the lock and price after it
    /// stay bright. Four cards with gaps of 20 and padding of 14 take 1264 + 60 + 28 = 1352 of the
    /// page's 1360, so a card can grow by only 2.
    /// </summary>
    private static Node FaceCard() => Cell("FaceItem", 316, 226,
        Grid("SnakeNode", 3, 2, Expression(80).Hidden()).At(0, 18),
        Panel("BlackMask", new(Theme.Night.WithAlpha(0.22f), Theme.Radius)).Stretch(),
        Panel("LockTip", Theme.Groove, Icon("Lock", "Icons/lock", 44).At(-76, 0),
            Amount("Price", GemIcon, 30).At(22, 0))
            .Sized(220, 50).At(0, -88));

    /// <summary>
    /// The id goes into the node's name, so id 3 gives "Talent3". The title is looked up while the
    /// row is built, so the talent table must be loaded by then; a missing row passes a null key.
    /// Both buttons and "MaxTip" share one spot and none starts hidden, so the row's logic has to
    /// choose which one shows.
    /// </summary>
    private static Node CultivateRow(int talentId) => Panel($"Talent{talentId}", Theme.Inset,
        TalentLayouts.Tile("Tile").Pressable().At(-622, 0)
            .Holding(Icon("HintMark", "Icons/info", 44).At(Anchors.TopRight, -12, -16)),
        Value("Name", 360, 42).Plain(Theme.Ink).Aligned(Anchors.Left).At(-346, 30)
            .Keyed(Tables.Row<ZKTalentInfo>(talentId)?.Name),
        TalentLevelBar.Build("Progress", 720, 40).At(-168, -32),
        Value("SliderText", 140).Plain().At(280, -30),
        Icon("UpGradeMark", "Icons/arrow_up", 64).At(400, 0).Bobbing(5),
        PriceButton("GoldBuyBtn", GemIcon, Hue.Green, 230, 104).At(564, 0),
        BreakButton("AdBtn", "talent_free", 230, 104).At(564, 0),
        TalentLayouts.MaxMark("MaxTip").At(564, 0),
        Panel("HintNode", Theme.Groove, Value("Hint", 470, 30).Plain(Color.White)).Sized(510, 54).At(94, 32).Hidden())
        .Sized(1400, 142);
}
