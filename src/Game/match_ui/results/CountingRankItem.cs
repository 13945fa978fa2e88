/*
 * Shows the player's ladder standing and adds one match to it. ShowStanding comes first, with the
 * old score; Show then hands the match's points to RankService and animates from the old score to
 * the new one. ShowScore draws both.
 */
namespace Coilnest.Game;

/// <summary>The player's standing on the ladder, and what a match adds to it.</summary>
public sealed class CountingRankItem(Node node) : ItemRender(node)
{
    private const int PointsPerKill = 3;
    private const int FeePerLeague = 10;
    private const int KillsText = 4058;
    private const int PlaceText = 4059;

    private static RankItemData Standing => RankService.Instance.RankData.PlayerData;

    /// <summary>
    /// The first matching arm wins, so the limits must rise: place 19 gives 30, place 20 gives 20,
    /// and 50 or beyond gives nothing.
    /// </summary>
    public static int GetRankScore(int rank) => rank switch
    {
        <= 1 => 100,
        <= 4 => 60,
        <= 9 => 40,
        <= 19 => 30,
        <= 29 => 20,
        <= 49 => 10,
        _ => 0,
    };

    /// <summary>The ladder as it stands, before the match is counted.</summary>
    public void ShowStanding()
    {
        // A count still running would overwrite the standing set below.
        Node.KillTweens();
        Node.Find("Text_Score").SetScale(0);
        Node.Find<Text>("Text_Parts").Value = Texts.Get("results_ladder");
        ShowScore(Standing.RankScore);
    }

    /// <summary>Feeds a match into the ladder, and counts up to the new standing.</summary>
    public void Show(int kill, int rank)
    {
        int before = Standing.RankScore;
        // Read before ChangeScore, which may move the player's rank. At rank 4 the fee is 30, so
        // second place with 5 kills brings 60 + 15 - 30 = 45; a low place without kills can make
        // the total negative.
        int fee = Math.Max(0, FeePerLeague * (Standing.CurrRank - 1));
        int total = GetRankScore(rank) + PointsPerKill * kill - fee;
        RankService.Instance.ChangeScore(kill, total);

        Node.Find<Text>("Text_Parts").Value = $"{Texts.Get(PlaceText, rank)}: +{GetRankScore(rank)}"
            + $"   {Texts.Get(KillsText, kill)}: +{PointsPerKill * kill}"
            + (fee > 0 ? $"   {Texts.Get("results_entry_fee")}: -{fee}" : "");
        var points = Node.Find("Text_Score").Colored(total < 0 ? Hue.Red.Light : Hue.Green.Light);
        points.Get<Text>().Value = $"{total:+0;-0;+0}";
        // Standing is read again here, so the count ends on the score the service holds, not on a
        // sum made here.
        Node.Animate().Value(before, Standing.RankScore, 0.6f, score => ShowScore((int)MathF.Round(score)))
            .On(points).ScaleTo(1, 0.3f, Ease.OutBack);
    }

    /// <summary>
    /// Runs for each step of the count, so badge and goal change as a league is crossed. The bar
    /// measures from zero, not from the league's start: 150 towards 200 fills 0.75. The top league
    /// has no goal and shows a full bar.
    /// </summary>
    private void ShowScore(int score)
    {
        int league = RankService.Instance.GetRankLevel(score);
        int next = RankService.Instance.GetSpecifyLevelScore(league + 1);
        bool isTop = league >= RankService.TopLeague;
        Node.Find<Image>("RankIcon").Picture = UIUtils.GetSprite("Common", $"ui_Com_badge_{league}");
        Node.Find<Slider>("Slider").Value = isTop ? 1 : score / (float)next;
        Node.Find<Text>("Slider/Text_Slider").Value = isTop ? $"{score}" : $"{score}/{next}";
    }
}
