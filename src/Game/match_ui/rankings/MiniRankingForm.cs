/*
 * Mirrors a LiveRanking that sorts and ranks on its own: OnOpen subscribes to its Refreshed event,
 * each refresh refills the rows, and OnClose unsubscribes. The rows are wrapped once in InitForm
 * and reused from then on.
 */
using System.Globalization;

namespace Coilnest.Game;

/// <summary>Shows the leaders of the <see cref="LiveRanking"/> that it is opened with.</summary>
public sealed class MiniRankingForm : GuiForm
{
    private MiniRankingItemForm[] _rows = [];
    private LanguageChange _title = null!;
    private LiveRanking _ranking = null!;

    private static List<FakeAIData> Roster => FakeAIManager.Instance.FakeAIDataList;

    protected override void InitForm()
    {
        base.InitForm();
        _rows = [.. Node.Find("RankingList/List").Children.Select(row => new MiniRankingItemForm(row))];
        _title = Node.Find<LanguageChange>("RankingList/Title/Text_Title");
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _ranking = (LiveRanking)userData!;
        _ranking.Refreshed += RefreshUIList;
        // Draws what is already ranked, as the next Refreshed may be a whole refresh interval
        // away.
        RefreshUIList();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        _ranking.Refreshed -= RefreshUIList;
        Roster.Clear();
    }

    private void RefreshUIList()
    {
        // Past the last leader this passes null, which empties the row.
        for (int i = 0; i < _rows.Length; i++)
            _rows[i].SetData(_ranking.Leaders.ElementAtOrDefault(i));
        // The title counts the whole roster, not just the leaders shown.
        if (Roster.Count > 0)
            _title.InsertLanguage(Roster.Count.ToString(CultureInfo.InvariantCulture));
    }
}
