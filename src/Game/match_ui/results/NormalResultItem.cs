/*
 * Builds a row of four figures and fills it with a match's numbers. Build names the nodes and
 * ShowForm finds them again by path, so the two must change together. The bonuses are held inside
 * their figures, which is why their paths start with "Rank/" and "Kill/".
 */
using static Coilnest.Game.Kit;
using static Coilnest.Game.ResultPieces;

namespace Coilnest.Game;

/// <summary>A match in one line: place, score, kills and coins, with what place and kills paid.</summary>
public sealed class NormalResultItem(Node node) : ItemRender(node)
{
    public static Node Build() => Row(nameof(NormalResultItem), 20,
        Figure("Rank", "Text_Rank", "results_place", "Icons/flag").Holding(Bonus("Text_RankGold")),
        Figure("Welght", "Text_Welght", "results_score", "Icons/trophy"),
        Figure("Kill", "Text_Kill", "results_kills", "Icons/swords").Holding(Bonus("Text_KillGold")),
        Figure("Gold", "Num", "breakdown_coins", CoinIcon));

    /// <summary>
    /// All six arguments are ints, so a swap compiles unnoticed: rank comes before kill, but
    /// killGold before rankGold. The bonuses are only shown and are not added to coins.
    /// </summary>
    public void ShowForm(int rank, int score, int kill, int coins, int killGold, int rankGold)
    {
        Node.Find<Text>("Rank/Text_Rank").Value = $"{rank}";
        Node.Find<Text>("Rank/Text_RankGold").Value = $"+{rankGold}";
        Node.Find<Text>("Welght/Text_Welght").Value = $"{score}";
        Node.Find<Text>("Kill/Text_Kill").Value = $"{kill}";
        Node.Find<Text>("Kill/Text_KillGold").Value = $"+{killGold}";
        Node.Find<Text>("Gold/Num").Value = $"{coins}";
    }

    private static Node Bonus(string name) =>
        Value(name, 140, Theme.Small).Colored(Theme.Highlight).At(Anchors.Bottom, 48, 0);
}
