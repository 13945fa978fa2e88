/*
 * Draws one team's progress as a slider and a sum. TeamRankingForm totals Score, orders the bars
 * through Place, then calls Show.
 */
namespace Coilnest.Game;

/// <summary>One team's line in the team panel.</summary>
internal sealed class TeamBar(Node node)
{
    private readonly Slider _slider = node.Find<Slider>("Slider");
    private readonly NumberText _sum = new(node.Find<Text>("Slider/Text_Slider"));
    private readonly Node _ownMark = node.Find("Own");

    public int Score { get; set; }

    /// <summary>From 1, at the top.</summary>
    public int Place
    {
        get => node.SiblingIndex + 1;
        // Moving one node shifts its siblings, so the other bars' places can change too.
        set => node.SiblingIndex = value - 1;
    }

    public void Show(int targetScore, bool isOwn)
    {
        // The cast keeps the fraction: 150 of 200 gives 0.75, not 0.
        _slider.Value = (float)Score / targetScore;
        if (Score > targetScore)
            _sum.Show(Score);
        else
            _sum.ShowCalmly(Score);
        _ownMark.Active = isOwn;
    }
}
