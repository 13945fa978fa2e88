/*
 * Builds the node tree that RebornForm drives: a backdrop and, over it, a layer with two sheets,
 * of which the form's OnOpen activates TeamNode in TeamMode and NormalNode otherwise. The form
 * finds buttons, texts and bars by the names given here, so a node renamed here must be renamed
 * there too. Each sheet carries its own OfferCountdown, and OnOpen starts the one below the sheet
 * it shows.
 */
using static Coilnest.Game.Kit;
using static Coilnest.Game.ResultPieces;

namespace Coilnest.Game;

/// <summary>The look of <see cref="RebornForm"/>.</summary>
internal static class RebornLayout
{
    /// <summary>
    /// ShowAround counts the rows it is given and puts the player at Count / 2, so five leaves two
    /// neighbours on either side; an even count would have no middle row.
    /// </summary>
    private const int RankingRows = 5;
    private const float RowHeight = 80;
    /// <summary>
    /// From centre to centre, 94. The player's row is scaled by 1.2 and so reaches 48 from its
    /// centre, a neighbour reaches 40, and a gap of 6 remains.
    /// </summary>
    private const float RowPitch = RowHeight + 14;

    /// <summary>The groove's edge around a bar.</summary>
    private const float BarRim = 5;

    [FormLayout("RebornForm")]
    public static Node Build() => Form<RebornForm>(Backdrop(), Layer(PopupForm.PanelName, Normal(), Team()));

    /// <summary>
    /// Btn_RebornByAD and Btn_Reborn share one place because OnOpen activates exactly one of them,
    /// the free one in a first game that grants it.
    /// </summary>
    private static Node Normal() => Sheet("NormalNode", "revive_title", Hue.Pink, new(1640, 780),
        Group("RankingNode", [.. Repeat(RankingRows, RankingRow), Light()]).At(-510, 60),
        Rays("Rays", Hue.Gold.Base.WithAlpha(0.45f), 480).At(0, 100),
        OfferCountdown.Build(300).At(0, 100),
        Icon("Heart", "Icons/heart", 110).At(0, -46).Pulsing(0.1f),
        Body("Question", "revive_question", 380, 80, Theme.Small).At(0, -142),
        Group("GradeNode",
            EggSlider().At(60, 156),
            NutrientSlider("NutrientSlider", RebornForm.SliderWidth + 2 * BarRim).At(60, 20),
            Figure("Kill", "Text_Killer", "results_kills", "Icons/swords", 250).At(-132, -106),
            Figure("Gold", "Text_Gold", "breakdown_gems", GemIcon, 250).At(132, -106)).At(470, 60),
        PriceButton("Btn_RebornByCion", GemIcon, Hue.Green, 400, 130).At(-230, -270),
        BreakButton("Btn_RebornByAD", "revive_button", 400, 130).At(230, -270),
        TextButton("Btn_Reborn", "revive_button", Hue.Gold, 400, 130, "Icons/heart").At(230, -270),
        GemCounter(plus: false).Set<Box>(plate => plate.Style = Theme.Groove).At(-610, -266),
        CloseButton("Btn_Close"));

    /// <summary>
    /// The egg of the match so far in its colour, and the next one's colour filling over it from the left.
    /// Children: "Base", "Fill" with its "Image", "Icon", "Count", "Caption".
    /// </summary>
    private static Node EggSlider()
    {
        var (width, height) = (RebornForm.SliderWidth, RebornForm.SliderHeight);
        // A clipping window that starts with no width. ShowEgg widens it to the share earned, 236
        // of 472 at one half, while the image inside keeps its full width, so the pill is
        // uncovered rather than squeezed.
        var fill = Group("Fill", Panel("Image", Theme.Groove).Dock(Anchors.Left).Sized(width, height))
            .Dock(Anchors.Left, BarRim, 0).Sized(0, height).Set(node => node.ClipsChildren = true);
        return Panel("EggSlider", Theme.Groove, Panel("Base", Theme.Groove).Sized(width, height), fill)
            .Sized(width + 2 * BarRim, height + 2 * BarRim).Captioned(icon: null)
            .Holding(Value("Count", 80, Theme.Small).At(Anchors.Left, -24, -22));
    }

    /// <summary>
    /// Rows are spread evenly about the group's middle: index 0 lies at 2 * 94 = 188, index 2 at 0
    /// and index 4 at -188.
    /// </summary>
    private static Node RankingRow(int index) => Panel($"Row{index}", Theme.Inset,
            Value("Text_Rank", 70, Theme.Small).At(-196, 0),
            Value("Text_Name", 220, Theme.Small).Aligned(Anchors.Left).At(-42, 0),
            Value("Text_Score", 144, Theme.Small).Aligned(Anchors.Right).At(150, 0))
        .Sized(490, RowHeight).At(0, ((RankingRows - 1) / 2f - index) * RowPitch);

    /// <summary>A glowing rim around the player's row, which is drawn larger than the others.</summary>
    private static Node Light() => Panel("Light",
            new BoxStyle(Hue.Gold.Base.WithAlpha(0), 30) { Outline = Hue.Gold.Light, OutlineWidth = 6 },
            Glow("Glow", Hue.Gold.Light.WithAlpha(0.35f), 640).Sized(700, 150))
        .Sized(604, 112).Pulsing(0.03f).Hidden();

    /// <summary>
    /// Nothing here declines the offer: the button and the end of the countdown both lead to
    /// RebornForm's Respawn.
    /// </summary>
    private static Node Team() => Sheet("TeamNode", "revive_team_title", Hue.Blue, new(860, 680),
        OfferCountdown.Build(260).At(0, 110),
        Body("Question", "revive_team_text", 720, 100, 36).At(0, -84),
        TextButton("Button_Reborn", "revive_team_button", Hue.Green, 480, 124, "Icons/heart").At(0, -220));
}
