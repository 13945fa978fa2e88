namespace Coilnest.Game;

/// <summary>The list cell of one chain of challenges.</summary>
public sealed class ChallengeItem
{
    public const string LitStar = "Challenge/ui_Achievement_icon_2";
    private const string UnlitStar = "Challenge/ui_Achievement_icon_3";

    private readonly Node _node;
    private readonly int _source;
    private readonly bool _offersDouble;
    private readonly bool _countsAll;
    private ChallengeItemData? _entry;
    private bool _isInitialised;

    /// <param name="source">The accounting tag of the rewards; see <see cref="GoodsSources"/>.</param>
    /// <param name="offersDouble">Whether the reward pop-up offers to double a claim for an advertisement.</param>
    /// <param name="countsAll">Whether every reward but a skin is written as a count, whatever goods it is.</param>
    public ChallengeItem(Node node, int source, bool offersDouble, bool countsAll = false) =>
        (_node, _source, _offersDouble, _countsAll) = (node, source, offersDouble, countsAll);

    /// <summary>Binds the claim button; a cell is initialised once, before its first entry.</summary>
    public void Init()
    {
        if (_isInitialised)
            return;

        _isInitialised = true;
        _node.OnClick("State/Btn", OnChallengeItemClick);
    }

    public void SetData(ChallengeItemData data)
    {
        Init();
        _entry = data;
        ChallengeProgress.Of(data).ShowOn(_node.Find("ItemName"), _node.Find("ProgressBar"));
        ShowReward(PropService.Instance.GetRewards(data.Info.Reward).FirstOrDefault(new GoodsData()));
        foreach (var (index, star) in _node.Find("Stars").Children.Index())
        {
            star.Active = index < data.MaxLevel;
            UIUtils.ReplaceImageInAtlas(star.Get<Image>(), index < data.TaskLevel ? LitStar : UnlitStar);
        }

        bool claimed = data.TaskItemData.ReceiveStatus == ReceiveStatus.Received;
        _node.Find("State/Btn").Active = data.IsClaimable;
        _node.Find("State/Btn_Finish").Active = claimed;
        _node.Find("State/Btn_OnGoing").Active = !claimed && !data.IsComplete;
    }

    /// <summary>
    /// A skin is shown by its portrait and named; other goods as on every progression screen, or by their count alone.
    /// </summary>
    private void ShowReward(GoodsData goods)
    {
        var reward = _node.Find("Reward");
        reward.ShowReward(goods);
        var line = reward.Find<Text>("Count");
        if (goods.gid == PropType.UnlockSkin)
            line.Value = GoodsLook.Of(goods).Name;
        else if (_countsAll)
            line.Value = $"+{goods.nums}";
    }

    /// <summary>
    /// Claims the challenge when it is complete: its chain moves on, and the reward pop-up grants the goods.
    /// </summary>
    public void OnChallengeItemClick()
    {
        if (_entry is not { } entry)
            return;

        var row = entry.Info;
        SDKManager.Instance.OnEventCount("challenge_claim", ("qv_id", row.Id));
        if (!entry.IsClaimable)
            return;

        ChallengeManager.Instance.ReceiveTaskReward(row.Id);
        var goods = PropService.Instance.GetRewards(row.Reward).Take(1);
        GameEntry.UI.OpenUIForm(UIFormId.RewardForm, new RewardData(_source, goods, _offersDouble));
        SDKManager.Instance.OnEventCountWJ($"complete_task_{row.Id}");
    }
}
