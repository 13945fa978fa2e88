/*
 * Builds the level pass screen as a tree of named nodes, with the rank panel on the left and the
 * list of rows on the right. The names are a contract: LevelPassForm, LevelRankItem and
 * LevelRewardItem look nodes up by path, such as Plate/Rewards/Merge/MergeRewardItem, so renaming
 * or regrouping one breaks the lookup. LevelRow is the list's cell, filled by
 * LevelRankItem.SetData when the form renders an index.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The level pass: the player's rank in a spotlight, beside the track of levels.</summary>
public static class LevelPassLayout
{
    private const float RowHeight = 236;
    /// <summary>
    /// Serves both as the list's gap and in the bars' offset, so the two agree on a row pitch of
    /// 236 + 14 = 250.
    /// </summary>
    private const float RowGap = 14;
    /// <summary>
    /// The 130-wide badge centred here spans -535 to -405, between the row's left edge at -550 and
    /// the plate's at -375.
    /// </summary>
    private const float TrackX = -470;

    [FormLayout("LevelPassForm")]
    public static Node Build() => Form<LevelPassForm>(RollingSky(), Layer(PopupForm.PanelName,
        PageTitle("pass_title"),
        Rank().At(-590, -80),
        CellList("LevelNode", 1120, Screen.Height, LevelRow(), gap: RowGap, margin: 40).At(340, 0),
        BackButton("CloseBtn")));

    /// <summary>
    /// LevelPassForm.RefreshPlayerLevel fills in the texts and hides Exp when the player's level
    /// has no next row.
    /// </summary>
    private static Node Rank() => Panel("RankNode", LitCardStyle(Hue.Violet) with { Radius = 52 },
        Icon("LightEffect", "Icons/rays", 560).Tinted(Theme.Highlight).With(new Spin { DegreesPerSecond = 30 }).At(0, 110),
        RankIconSkeleton.Build("RankIcon", 330).At(0, 140).Bobbing(),
        Sparkles("Sparkles", 480, 420).At(0, 120),
        Ribbon("Level", null, Hue.Gold, 400, 108).At(Anchors.Top, 0, -4),
        Value("RankName", 500, 56).Wrapped(150).At(0, -140),
        ProgressBar("Exp", Hue.Green, 480, 50).At(0, -256),
        Label("Hint", "pass_hint", 500, 28).Plain(Theme.Lilac).Wrapped(80).At(0, -336),
        MergeCell().At(Anchors.TopRight, -72, -212)).Sized(580, 800);

    /// <summary>The merge level as a cell of the board: its snake, and the level on a plate below it.</summary>
    private static Node MergeCell() => Panel("MergeCellItem", Theme.Card(Hue.Teal),
        Icon("Icon", null, 92).At(0, 12),
        Panel("LevelPlate", Theme.Groove).Sized(76, 42).At(Anchors.Bottom, 0, 2),
        Value("Text", 70, Theme.Small).Plain(Color.White).At(Anchors.Bottom, 0, 2)).Sized(124, 124);

    /// <summary>
    /// Each bar is centred half a pitch below its marker, at -125, so its length of 132 runs from
    /// -59 to -191, towards the next marker at -250. The star and the badge share one spot because
    /// SetData shows the star on a row that repeats the previous row's rank, and the badge
    /// otherwise.
    /// </summary>
    private static Node LevelRow() => Group("Item",
        Bar("LevelSlider", Hue.Gold, 32).At(TrackX, -(RowHeight + RowGap) / 2),
        Bar("MergeSlider", Hue.Teal, 20).At(TrackX + 32, -(RowHeight + RowGap) / 2),
        Icon("LevelIcon", "Icons/star", 104).At(TrackX, 0),
        RankIconSkeleton.Build("RankIcon", 130).At(TrackX, 0),
        Panel("Plate", Theme.Board,
            Value("Level", 380, 64).Aligned(Anchors.Left).Dock(Anchors.Left, 50, 26),
            Value("Rank", 380, 36).Plain(Theme.Lilac).Aligned(Anchors.Left).Dock(Anchors.Left, 52, -42),
            Group("Rewards", Reward("Merge", null).At(-300, 0), Reward("Level", "Icons/star")).At(Anchors.Right, -140, 0).Scaled(0.72f))
            .Sized(910, RowHeight).At(80, 0)).Sized(1100, RowHeight);

    /// <summary>A bar that fills downwards, from one row's marker to the next.</summary>
    private static Node Bar(string name, Hue hue, float thickness) => ProgressBar(name, hue, 132, thickness).Rotated(-90);

    /// <summary>A reward card; its limit line names the level it needs, by the level's marker or the merge snake.</summary>
    private static Node Reward(string kind, string? limitIcon) => Group(kind, Panel($"{kind}RewardItem", Theme.Board,
        Rays("Rays", Color.White, 260),
        Icon("Icon", null, 170).At(0, 32),
        Value("Count", 150, Theme.Large).Aligned(Anchors.Right).Dock(Anchors.Right, -22, -34),
        Value("Name", 236, 38).At(Anchors.Bottom, 0, 42),
        Amount("Limit", limitIcon, Theme.Small).At(Anchors.Top, 0, -10),
        Icon("LockMark", "Icons/lock", 84).At(Anchors.TopLeft, 22, -30),
        Icon("FinishMark", "Icons/check", 116).At(Anchors.TopLeft, 26, -44),
        Group("GetMark", GreenButton("Button", "reward_claim", 270)).At(Anchors.Left, -160, 0).Pulsing()).Pressable());
}
