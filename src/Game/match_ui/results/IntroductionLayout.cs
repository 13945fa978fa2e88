/*
 * Builds the popup's three columns for gems, coins and experience, each with a head, its lines and
 * a total at the bottom. Build calls Sum for a column and Line for each entry, and Sum then stacks
 * the entries below the head. The form finds its figures through the names made here: "Item_" plus
 * a key, with a "Text_Data" child.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="IntroductionForm"/>.</summary>
internal static class IntroductionLayout
{
    /// <summary>
    /// Columns stand 475 apart, which leaves a gap of 25; a wider column needs new positions in
    /// Build too.
    /// </summary>
    private const float ColumnWidth = 450;
    /// <summary>
    /// The first line is at -166 and the next at -232. The five coin lines reach -430 in a column
    /// 610 high, with the total docked below them, so another line needs more room.
    /// </summary>
    private const float LineStep = 66;

    [FormLayout("IntroductionForm")]
    public static Node Build() => Popup<IntroductionForm>("breakdown_title", Hue.Violet, size: new(1500, 800),
        Sum("Gems", "Diamond", "breakdown_gems", GemIcon, Hue.Violet,
            Line("DiamondTime", "breakdown_time"), Line("DiamondBase", "breakdown_base"),
            Line("DiamondTalent", "breakdown_talent")).At(-475, -20),
        Sum("Coins", "Token", "breakdown_coins", CoinIcon, Hue.Blue,
            Line("TokenEat", "breakdown_tokens"), Line("TokenKill", "results_kills"),
            Line("TokenRank", "results_place"), Line("TokenIncome", "breakdown_income"),
            Line("TokenTalent", "breakdown_talent")).At(0, -20),
        Sum("Exp", "Exp", "breakdown_exp", "Icons/star", Hue.Teal,
            Line("ExpKill", "results_kills"), Line("ExpRank", "results_place")).At(475, -20),
        CloseButton("OnButtonClose"));

    /// <param name="good">Begins the names of the column's lines.</param>
    private static Node Sum(string name, string good, string key, string icon, Hue hue, params Node[] lines) =>
        Panel(name, Theme.Inset,
                Panel("Head", Theme.Card(hue),
                        Icon("Icon", icon, 84).At(Anchors.Left, 62, 0), Label("Text", key, 300).At(44, 0))
                    .Sized(ColumnWidth, 110).Dock(Anchors.Top),
                Panel($"Item_{good}Total", Theme.Pill(Theme.Cream, Theme.Cream),
                    Label("Text", "breakdown_total", 170, Theme.Small).Plain().Aligned(Anchors.Left).At(-90, 0),
                    Value("Text_Data", 180, Theme.Large).Colored(Theme.Highlight).Aligned(Anchors.Right).At(85, 0))
                    .Sized(ColumnWidth - 40, 88).Dock(Anchors.Bottom, 0, 20))
            .Holding(lines.Select((line, index) => line.At(Anchors.Top, 0, -166 - index * LineStep)))
            .Sized(ColumnWidth, 610);

    /// <summary>
    /// The name is the key that IntroductionForm fills, so rename both together. The child must
    /// stay "Text_Data", as in the total, because one lookup serves both.
    /// </summary>
    private static Node Line(string name, string key) => Group($"Item_{name}",
        Label("Text", key, 250, Theme.Small).Plain().Aligned(Anchors.Left).At(-72, 0),
        Value("Text_Data", 136, 36).Aligned(Anchors.Right).At(130, 0));
}
