/*
 * Builds the results screen as a tree of named nodes, with the skin or teams and the ladder on the
 * left and the sheet of figures on the right. CountingForm and its items find these nodes by name
 * and path, so renaming or regrouping one means changing the lookups too. Pictures given as null
 * and texts without content are filled in when the form opens or plays its sequence.
 */
using static Coilnest.Game.Kit;
using static Coilnest.Game.ResultPieces;
using static Coilnest.Game.SnakePreviews;

namespace Coilnest.Game;

/// <summary>The look of <see cref="CountingForm"/>.</summary>
internal static class CountingLayout
{
    /// <summary>
    /// Shared by the sheet, its title ribbon and the right-hand confetti, which move together.
    /// </summary>
    public const float SheetX = 320;

    /// <summary>
    /// Where the buttons lie after the first match, which has no play-again button: under the sheet, and far enough
    /// to the right that the tutorial's hint fits between the home button and the screen's edge.
    /// </summary>
    public const float FirstMatchButtonsX = 430;

    /// <summary>
    /// Shared by the skin, the teams, the ladder and the left-hand confetti.
    /// </summary>
    private const float SkinX = -570;
    /// <summary>
    /// Sizes both a socket and the reward in it. Five of them take 860 of the sheet's width of
    /// 1060.
    /// </summary>
    private const float CellSize = 172;

    /// <summary>
    /// NormalNode and TeamNode occupy the same spot, so one starts hidden and CountingForm switches
    /// between them. Home wraps its button because the form fades and pulses the group, while the
    /// click belongs to Btn_Home inside.
    /// </summary>
    [FormLayout("CountingForm")]
    public static Node Build() => Form<CountingForm>(
        Backdrop(),
        Sky("Sky"),
        Layer(PopupForm.PanelName,
            Skin().At(SkinX, 150),
            Teams().At(SkinX, 150).Hidden(),
            Ladder().At(SkinX, -241),
            Grade().At(SheetX, 60),
            Ribbon("Title", null, Hue.Gold, 680, 136).At(SheetX, 436),
            Row("ButtonNode", 56,
                Group("Home", TextButton("Btn_Home", "results_home", Hue.Blue, 380, 130, "Icons/home"))
                    .Sized(380, 130),
                BreakButton("Btn_Double", "results_double", 560, 130),
                TextButton("Btn_ReStart", "results_again", Hue.Green, 460, 130, "Icons/replay")).At(0, -432)),
        Group("eff_Victoryribbon",
            Confetti("Left", 80).At(SkinX, 120), Confetti("Right", 80).At(SheetX, 300)).Hidden());

    /// <summary>
    /// The hint sits inside ExpSlider because RefreshSkinRedDot looks for it there; that method
    /// also picks its icon and hides it when no reward is due.
    /// </summary>
    private static Node Skin() => Group("NormalNode",
            Rays("Rays", Theme.Highlight.WithAlpha(0.4f), 760).At(0, 50),
            Icon("Podium", "Counting/podium", 520).At(0, -150),
            SnakePreview("SnakeNode", new(400, 470)).At(0, 70),
            MasteryBar("ExpSlider", 380).At(10, -256).Holding(
                Panel("SkinRewardHintItem", Theme.Card(Hue.Pink, 38), Icon("Icon", null, 58))
                    .Sized(76).At(Anchors.Right, 24, 4).Pulsing(0.08f)))
        .Sized(520, 560).Pressable().Set<AniButton>(button => button.UseDefaultAni = false);

    /// <summary>
    /// CountingRankItem fills the badge, bar and texts, and scales Text_Score from nothing when the
    /// match's points are known.
    /// </summary>
    private static Node Ladder() => Panel("RankNode", Theme.Card(Hue.Slate),
        Icon("RankIcon", null, 116).At(Anchors.Left, 74, 0),
        Value("Text_Parts", 450, Theme.Tiny).Plain(Theme.Lilac).Aligned(Anchors.Left).At(55, 34),
        ProgressBar("Slider", Hue.Gold, 330, 44, "Text_Slider").At(-5, -20),
        Value("Text_Score", 116, 46).At(228, -18)).Sized(620, 148);

    private static Node Teams() => Panel("TeamNode", Theme.Board,
        Column("Grid", 8, Repeat(6, TeamRow)).At(0, 50),
        Row("Harvest", 16, Icon("Image_Rank", null, 90), Icon("Gem", GemIcon, 70), Value("Text_Number", 0, Theme.Large))
            .At(0, -232)).Sized(620, 590);

    /// <summary>
    /// The index keeps the row names distinct. CountingItem fills the children by name, all but the
    /// fixed swords icon.
    /// </summary>
    private static Node TeamRow(int index) => Panel($"Item{index}", Theme.Plate with { Radius = 20 },
        Icon("Image_Rank", null, 56).At(-244, 0),
        Value("Text_Name", 230, Theme.Small).Aligned(Anchors.Left).At(-90, 0),
        Value("Text_Score", 130, Theme.Small).Aligned(Anchors.Right).At(100, 0),
        Icon("Swords", "Icons/swords", 40).At(204, 0),
        Value("Text_Kill", 50, Theme.Small).At(252, 0)).Sized(570, 66);

    /// <summary>
    /// ResetRewards looks for a Prize in each child of NumNode and shrinks it to nothing, to be
    /// popped up later, so a new child needs one as well. The egg has no icon here because its
    /// picture and card depend on the quality won.
    /// </summary>
    private static Node Grade() => Panel("GradeNode", Theme.Paper,
        Row("NumNode", 25,
            Prize("Gems", GemIcon, Hue.Violet),
            Prize("Coins", CoinIcon, Hue.Blue),
            Prize("Exp", "Icons/star", Hue.Teal),
            Prize("Nutrient", NutrientIcon, Hue.Orange),
            Prize("Egg", null, Hue.Silver)).At(0, -236),
        Figure("Place", "Text_Place", "results_place", "Icons/flag", 280).At(-340, 210),
        Figure("Score", "Text_Score", "results_score", "Icons/trophy", 360).At(0, 210),
        Figure("Kill", "Text_Kill", "results_kills", "Icons/swords", 280).At(340, 210),
        EggSlider("EggSlider", 850).At(55, 46),
        NutrientSlider("NutrientSlider", 850).At(55, -80),
        IconButton("IntroductionButton", "Icons/info", Hue.Violet, 88).At(Anchors.TopRight, -26, -14))
        .Sized(1060, 750).Solid();

    /// <summary>An empty socket, into which the reward pops.</summary>
    private static Node Prize(string name, string? icon, Hue hue) => Panel(name, Theme.Inset,
        RewardCell("Prize", CellSize, Theme.Card(hue))
            .Set<Image>(image => image.Picture = icon == null ? null : UIUtils.GetSprite(icon))).Sized(CellSize);
}
