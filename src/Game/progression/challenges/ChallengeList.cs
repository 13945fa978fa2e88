namespace Coilnest.Game;

/// <summary>Fills a list with the shown challenges, and claims them.</summary>
public sealed class ChallengeList
{
    private readonly ScrollList _list;
    private readonly int _source;
    private readonly bool _offersDouble;
    private List<ChallengeItemData> DataList = [];

    /// <param name="source">The accounting tag of the rewards; see <see cref="GoodsSources"/>.</param>
    public ChallengeList(ScrollList list, int source, bool offersDouble)
    {
        (_source, _offersDouble) = (source, offersDouble);
        _list = list.Bind(node => new ChallengeItem(node, Claim), (cell, index) => cell.SetData(DataList[index]));
    }

    /// <summary>The challenges that the lists show, in the manager's order.</summary>
    public static List<ChallengeItemData> ShownEntries() =>
        ChallengeManager.Instance.ChallengeItemDatas.FindAll(entry => entry.Info.Show > 0);

    /// <summary>Lists the entries, and draws again every cell in view.</summary>
    public void SetData(List<ChallengeItemData> entries)
    {
        DataList = entries;
        _list.ChildCount = DataList.Count;
    }

    public void Refresh() => SetData(ShownEntries());

    public void BackTop() => _list.BackTop();

    private void Claim(ChallengeItemData entry)
    {
        SDKManager.Instance.OnEventCount("challenge_claim", ("qv_id", entry.Info.Id));
        if (!entry.IsClaimable)
            return;

        ChallengeManager.Instance.ReceiveTaskReward(entry.Info.Id);
        var goods = PropService.Instance.GetRewards(entry.Info.Reward).Take(1);
        GameEntry.UI.OpenUIForm(UIFormId.RewardForm, new RewardData(_source, goods, _offersDouble));
        SDKManager.Instance.OnEventCountWJ($"complete_task_{entry.Info.Id}");
    }
}
