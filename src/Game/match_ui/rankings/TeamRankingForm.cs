/*
 * Sums the snakes' scores by team, orders three bars by the sums and ends the match once a team
 * passes the target. Refresh does all of this, on opening, on each update while play runs, and on
 * a restart. The order and the player's team place live in the nodes' sibling order, so places are
 * read only after OrderBars. _isGameOver stops the updates after the end until a restart or
 * reopening clears it.
 */
using System.Globalization;

namespace Coilnest.Game;

/// <summary>The three teams' race to the target score. It alone ends a TeamMode match.</summary>
public sealed class TeamRankingForm : GuiForm
{
    /// <summary>Green, yellow and red: teams 1 to 3.</summary>
    private TeamBar[] _bars = [];

    private NumberText _ownScore = null!;
    private int _targetScore;
    private bool _isGameOver;

    private static GameService Match => GameService.Instance;

    protected override void InitForm()
    {
        base.InitForm();
        _bars = [.. Node.Find("ListBG/Node").Children.Select(bar => new TeamBar(bar))];
        _ownScore = new(Node.Find<Text>("ListBG/Image_Own/Text_Own"));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ZKNotification.AddNotification(GameStateChangeEventArgs.EventId, OnEventHandle);
        (_targetScore, _isGameOver) = (Params.TeamTarget, false);
        Node.Find<LanguageChange>("ListBG/Title/Text_Title")
            .InsertLanguage(_targetScore.ToString(CultureInfo.InvariantCulture));
        Refresh();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (Match.CanMove && !_isGameOver)
            Refresh();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        ZKNotification.RemoveNotification(GameStateChangeEventArgs.EventId, OnEventHandle);
    }

    protected override void OnEventHandle(object? sender, GameEventArgs e)
    {
        base.OnEventHandle(sender, e);
        if (e is not GameStateChangeEventArgs { gameState: GameState.RestartGameTime })
            return;

        _isGameOver = false;
        Refresh();
    }

    private void Refresh()
    {
        var roster = FakeAIManager.Instance.GetTeamList();
        // The bars outlive a refresh, so without this reset the sums below would pile up on the
        // last ones.
        foreach (var bar in _bars)
            bar.Score = 0;
        foreach (var record in roster)
            BarOf(record).Score += record.Score;

        var own = roster.Find(record => record.IsPlayer);
        var ownBar = own == null ? null : BarOf(own);
        int best = OrderBars();
        // Without a player in the roster ownBar is null, so no bar is marked and the team rank
        // below falls back to last place.
        foreach (var bar in _bars)
            bar.Show(_targetScore, isOwn: bar == ownBar);
        _ownScore.ShowCalmly(Match.IsPlayerDead ? 0 : own?.Score ?? 0);
        Match.mTeamRank = ownBar?.Place ?? _bars.Length;

        // Reaching the target exactly does not end the match. This comes last, so that the team
        // rank is already stored when the results open.
        if (best > _targetScore)
            EndMatch();
    }

    /// <summary>
    /// A team type other than 1 or 2 counts for the third bar.
    /// </summary>
    private TeamBar BarOf(FakeAIData record) => record.TeamType is 1 or 2 ? _bars[record.TeamType - 1] : _bars[^1];

    /// <summary>Returns the best score. Of teams that share it, the later one goes first.</summary>
    private int OrderBars()
    {
        int best = 0;
        for (int i = 0; i < _bars.Length; i++)
        {
            // Compares each bar with the other two, so it relies on there being exactly three. A
            // sole lowest goes to the end, a highest to the front, and the rest fall between: 40,
            // 70 and 55 send the first bar to place 3 and the second to place 1, leaving the third
            // at 2.
            var bar = _bars[i];
            var (next, last) = (_bars[(i + 1) % _bars.Length].Score, _bars[(i + 2) % _bars.Length].Score);
            if (bar.Score < Math.Min(next, last))
                bar.Place = _bars.Length;
            else if (bar.Score >= Math.Max(next, last))
                (bar.Place, best) = (1, bar.Score);
        }

        return best;
    }

    private void EndMatch()
    {
        _isGameOver = true;
        Match.CanMove = false;
        Match.ShowResultForm(FakeAIManager.Instance.TeamPlayerData(), isClickBackHome: false);
    }
}
