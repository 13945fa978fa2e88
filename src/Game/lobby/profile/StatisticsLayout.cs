/*
 * Builds the node tree of the player's statistics popup: a violet card on the left with portrait,
 * name field, rename button and level bar, and five figures on the right. Build puts the whole
 * together and leaves the card and the rows to its two helpers. The strings given as names
 * identify the nodes, so a changed name must also change wherever it is looked up.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="StatisticsForm"/>.</summary>
internal static class StatisticsLayout
{
    private const int LongestName = 16;

    [FormLayout("StatisticsForm")]
    public static Node Build() => Popup<StatisticsForm>("profile_title", Hue.Blue, size: new(1460, 780),
        PlayerCard().At(-410, -10),
        Column("GameDataNode", 15,
            Figure("BestScore", "profile_best_score", "Icons/trophy"),
            Figure("BestSurvivalTime", "profile_best_time", "Icons/stopwatch"),
            Figure("Kills", "profile_kills", "Icons/swords"),
            Figure("GamesPlayed", "profile_matches", "Icons/flag"),
            Figure("TotalPlayTime", "profile_play_time", "Icons/hourglass")).At(285, -10),
        CloseButton("Btn_Close"));

    private static Node PlayerCard() => Panel("PlayerNode", LitCardStyle(Hue.Violet),
        Rays("Rays", Color.White.WithAlpha(0.45f), 400).At(0, 108),
        ButtonFace("Image_IconBg", Hue.Blue, 280, 290,
            Icon("Image_Icon", null, 230).OnFace(),
            Panel("Change", Theme.Card(Hue.Gold, 38), Icon("Icon", "Icons/replay", 50))
                .Sized(76).At(Anchors.BottomRight, -12, 18)).At(0, 120),
        Field("InputField", 370, LongestName).At(-52, -108),
        IconButton("Btn_Rename", "Icons/edit", Hue.Green, 78).At(198, -108),
        ProgressBar("ExpSlider", Hue.Gold, 410, 48).Holding(
            Icon("Image_LevelBg", "Icons/star", 116).At(Anchors.Left, -14, 6)
                .Holding(Value("Text_Level", 60).At(0, -6))).At(32, -228)).Sized(540, 620);

    /// <summary>
    /// Rows share their child names, so a number is reached through its row, as in
    /// Kills/Text_Number. Five rows of 112 with gaps of 15 make 5 * 112 + 4 * 15 = 620, the height
    /// of the player card.
    /// </summary>
    private static Node Figure(string name, string key, string icon) => Panel(name, Theme.Inset,
        Icon("Icon", icon, 84).At(Anchors.Left, 62, 0),
        Label("Label", key, 340, 36).Plain().Aligned(Anchors.Left).Dock(Anchors.Left, 124, 0),
        Value("Text_Number", 280, 46).Aligned(Anchors.Right).Dock(Anchors.Right, -30, 0)).Sized(790, 112);
}
