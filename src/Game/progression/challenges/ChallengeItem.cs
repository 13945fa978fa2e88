namespace Coilnest.Game;

/// <summary>The list cell of one chain of challenges.</summary>
public sealed class ChallengeItem
{
    public const string LitStar = "Challenge/ui_Achievement_icon_2";
    private const string UnlitStar = "Challenge/ui_Achievement_icon_3";

    private readonly Node _node;
    private readonly Action<ChallengeItemData> _claim;
    private ChallengeItemData? _entry;
    private bool _isInitialised;

    public ChallengeItem(Node node, Action<ChallengeItemData> claim)
    {
        _node = node;
        _claim = claim;
    }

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
        _node.Find("Reward").ShowGoods(PropService.Instance.GetRewards(data.Info.Reward).FirstOrDefault(new GoodsData()));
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

    public void OnChallengeItemClick()
    {
        if (_entry is not null)
            _claim(_entry);
    }
}
