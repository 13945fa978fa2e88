namespace Coilnest.Game;

/// <summary>Fills a list with the shown challenges, whose cells claim them.</summary>
public sealed class ChallengeList
{
    private readonly ScrollList _list;
    private List<ChallengeItemData> DataList = [];

    /// <param name="source">The accounting tag of the rewards; see <see cref="GoodsSources"/>.</param>
    /// <param name="offersDouble">Whether a claim's reward may be doubled for an advertisement.</param>
    /// <param name="countsAll">Whether every reward but a skin is written as a count, whatever goods it is.</param>
    public ChallengeList(ScrollList list, int source, bool offersDouble, bool countsAll = false) => _list = list.Bind(
        node => new ChallengeItem(node, source, offersDouble, countsAll),
        (cell, index) => cell.SetData(DataList[index]));

    /// <summary>The challenges that the lists show, in the manager's order.</summary>
    private static List<ChallengeItemData> ShownEntries() =>
        ChallengeManager.Instance.ChallengeItemDatas.FindAll(entry => entry.Info.Show > 0);

    /// <summary>Lists the entries, and draws again every cell in view.</summary>
    public void SetData(List<ChallengeItemData> entries)
    {
        DataList = entries;
        _list.ChildCount = DataList.Count;
    }

    /// <summary>Lists the challenges on show, in the manager's order.</summary>
    public void Refresh() => SetData(ShownEntries());

    /// <summary>Scrolls back to the first challenge.</summary>
    public void BackTop() => _list.BackTop();
}
