/*
 * Builds the node tree of the merge board and holds the pictures and clips of its boxes.
 * MergeForm.ShowBoard calls Build with the size of the nests, then finds the parts by name and
 * wraps each child of "Cells" in a MergeCellItem, so a renamed node must be renamed in those
 * lookups too.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of the merge board that <see cref="MergeForm.ShowBoard"/> lays over the nests.</summary>
internal static class MergeBoardLayout
{
    public const string YellowBox = "Merge/box_yellow";
    public const string PurpleBox = "Merge/box_purple";

    // The clips of a box.
    public const string Appear = "Appear";
    public const string Standby = "Standby";
    /// <summary>
    /// Ends with MergeCellItem.Refresh, which redraws the cell from its data.
    /// </summary>
    public const string Open = "Open";

    /// <summary>
    /// The carried icon is 1.3 times this, 156, matching the scale at which MoveTween starts a
    /// dropped snake.
    /// </summary>
    private const float IconSize = 120;

    /// <summary>
    /// Keys start with their time in seconds. Standby stops turning at 0.54 of its 1.6, so the
    /// looping box rests about a second between wiggles.
    /// </summary>
    private static readonly Clip[] BoxClips =
    [
        new Clip(Appear, 0.5f).Move("", (0, 0, 140), (0.5f, 0, 0, Ease.OutBounce)).Fade("", (0, 0), (0.1f, 1)),
        new Clip(Standby, 1.6f).Rotate("", (0, 0), (0.12f, 8), (0.28f, -8), (0.42f, 5), (0.54f, 0)),
        new Clip(Open, 0.6f).Scale("", (0, 1), (0.3f, 1.2f, 0.8f), (0.6f, 1.5f)).Fade("", (0.4f, 1), (0.6f, 0)),
    ];

    /// <summary>
    /// Child order matters: a cell's place in the grid is its board index, and MergeForm takes the
    /// first guide step as buying, the second as merging.
    /// </summary>
    public static Node Build(Vector2 size) => Panel("MergeBoard", Theme.Board,
            Ribbon("Title", "merge_board_title", Hue.Teal, 400, 88).At(Anchors.Top, 0, 0),
            Grid("Cells", 4, 12, Repeat(MergeData.CellCount, Cell)).At(0, -16),
            Confetti("MergeExplode", 0).Set<ParticleEmitter>(sparks =>
                (sparks.Picture, sparks.Speed, sparks.Direction, sparks.Gravity, sparks.Lifetime) =
                    (UIUtils.GetSprite("Icons/sparkle"), (250, 520), (0, 360), Vector2.Zero, (0.4f, 0.7f))),
            Confetti("LuckyMerge", 0),
            Group("IncomeNode", Amount("MergeIncomeItem", CoinIcon, Theme.Small).Hidden()),
            Group("GuideNode",
                GuideStep("Guide_Buy", "merge_guide_buy"), GuideStep("Guide_Merge", "merge_guide_merge")),
            Icon("DragIcon", null, IconSize * 1.3f))
        .Sized(size.X, size.Y).Solid();

    /// <summary>A step of the tutorial: a hint on paper, which the step sets beside what it is about.</summary>
    private static Node GuideStep(string name, string key) => Group(name,
        Panel("HintNode", Theme.Paper with { Radius = 30, LipHeight = 8 },
            Body("Text", key, 420, 100, Theme.Small).At(0, 4)).Sized(470, 136)).Hidden();

    /// <summary>
    /// Both icons rest at one spot, so MergeTween can draw them apart from it. That spot is 60
    /// below the top of a cell 176 high, hence 28 above its middle.
    /// </summary>
    private static Node Cell(int index) => Group($"Cell{index}",
        Panel("CellImage", Theme.Plate, Panel("Pad", Theme.Card(Hue.Teal, 24)).Sized(140, 48).At(0, -52)).Stretch(),
        Icon("SubIcon", null, IconSize).At(Anchors.Top, MergeCellItem.IconCenterPos.X, MergeCellItem.IconCenterPos.Y),
        Icon("MainIcon", null, IconSize).At(Anchors.Top, MergeCellItem.IconCenterPos.X, MergeCellItem.IconCenterPos.Y),
        Icon("GiftBox", null, 116).With(new ClipPlayer { Clips = BoxClips }),
        Icon("ItemLevelNode", "Icons/star", 62).At(Anchors.BottomRight, -28, 30)
            .Holding(Value("ItemLevelText", 36, Theme.Tiny).At(0, -3)),
        Icon("AdButton", "Icons/lock", 84).At(0, 4).Holding(Icon("Video", "Icons/video", 50).At(38, -28)))
        .Sized(160, 176).With<PointerArea>();
}
