namespace Coilnest.Game;

/// <summary>One row of the level pass: its marker on the track, the bars on to the next row, and its rewards.</summary>
public sealed class LevelRankItem
{
    private static readonly Vector2 MainSize = new(300, 280);
    private static readonly Vector2 SecondSize = new(250, 220);

    private readonly Node _node;
    private IReadOnlyList<ZKLevelInfo> _infoList = [];
    private readonly RankIconSkeleton _badge;
    private readonly LevelRewardItem LevelReward;
    private readonly LevelRewardItem MergeReward;

    public LevelRankItem(Node trans)
    {
        _node = trans;
        _badge = new(trans.Find("RankIcon"));
        LevelReward = new(trans.Find("Plate/Rewards/Level/LevelRewardItem"), OnClickLevelReward);
        MergeReward = new(trans.Find("Plate/Rewards/Merge/MergeRewardItem"), OnClickMergeReward);
    }

    /// <summary>The index of the row shown, in the pass's list.</summary>
    public int Index { get; private set; }

    /// <summary>The row shown; null until the first one is.</summary>
    public ZKLevelInfo? Info { get; private set; }

    /// <summary>Where the row's level reward stands by its own condition, as last checked.</summary>
    public PassRewardState LevelState { get; private set; }

    /// <summary>Where the row's merge reward stands by its own condition, as last checked.</summary>
    public PassRewardState MergeState { get; private set; }

    /// <summary>How far a value has come from one mark to the next, from 0 to 1.</summary>
    public static float SetSliderValue(int from, int to, int value) =>
        value < from ? 0 : value >= to ? 1 : (float)(value - from) / (to - from);

    public void SetData(int index, IReadOnlyList<ZKLevelInfo> infoList)
    {
        var row = Info = infoList[index];
        (Index, _infoList) = (index, infoList);
        ShowLevel(row);
        ShowBars(index, infoList);

        bool sameRank = index > 0 && infoList[index - 1].Rank == row.Rank && infoList[index - 1].SubRank == row.SubRank;
        _node.Find("LevelIcon").Active = sameRank;
        if (sameRank)
            _badge.Clear();
        else
            _badge.SetData(row.Rank, row.SubRank);

        CheckLevelState();
        CheckMergeState();
        ShowReward(LevelReward, new(row, IsMerge: false));
        ShowReward(MergeReward, new(row, IsMerge: true));
    }

    public void CheckLevelState() =>
        LevelState = Info is null ? default : new PassReward(Info, IsMerge: false).OwnState;

    public void CheckMergeState() =>
        MergeState = Info is null ? default : new PassReward(Info, IsMerge: true).OwnState;

    public void OnClickLevelReward() => OnClick(IsMerge: false);

    public void OnClickMergeReward() => OnClick(IsMerge: true);

    private static void ShowNeed(PassReward reward)
    {
        string text = Texts.Get(reward.IsMerge ? "NeedMergeLevel" : "NeedLevel", reward.NeededLevel);
        UIManager.Instance.ShowTip(MsgDialogData.Create(0, text));
    }

    private static string LimitOf(PassReward reward) =>
        reward.IsMerge ? $"LV.{reward.NeededLevel}" : $"{reward.NeededLevel}";

    private static string LimitIconOf(PassReward reward) =>
        reward.IsMerge ? Tables.Row<ZKMergeInfo>(reward.NeededLevel)?.Icon ?? "" : "";

    private void ShowReward(LevelRewardItem item, PassReward reward)
    {
        item.SetShown(reward.Exists);
        if (!reward.Exists || reward.GoodsInfo is not { } goods)
            return;

        var size = reward.IsSecond ? SecondSize : MainSize;
        item.SetSize(size.X, size.Y);
        // A pass reward is a pack, shown by its own picture and name, which says what it holds.
        var look = GoodsLook.Of(new(goods.Id, 1));
        item.SetGoods(look with { Icon = goods.Icon, Name = Texts.Get(goods.LanguageId), Count = "" });
        item.SetLimit(LimitOf(reward), LimitIconOf(reward));
        item.SetState(reward.State);
    }

    /// <summary>Claims the reward, or says what it needs.</summary>
    private void OnClick(bool IsMerge)
    {
        if (Info is null)
            return;

        var reward = new PassReward(Info, IsMerge);
        switch (reward.State)
        {
            case PassRewardState.Claimable:
                Claim(reward);
                break;
            case PassRewardState.Locked:
                ShowNeed(reward);
                break;
            // A second reward that waits for its row's main one names what the main one needs.
            case PassRewardState.WaitingLocked:
                ShowNeed(reward.Other);
                break;
        }
    }

    private void Claim(PassReward reward)
    {
        if (reward.GoodsInfo is not { } pack)
            return;

        var goods = PropService.Instance.GetRewards(pack.ExtraData);
        bool offersDouble = goods is [{ GoodsInfo.Type: not GoodsTypes.Unique }, ..];
        var claim = new RewardData(GoodsSources.LevelPass, goods, offersDouble, callBack: _ =>
        {
            var other = reward.Other;
            bool otherWaited = other.IsWaiting;
            reward.MarkClaimed();
            if (Info != reward.Row)
                return;

            SetData(Index, _infoList);
            if (otherWaited && other.State == PassRewardState.Claimable)
                (other.IsMerge ? MergeReward : LevelReward).PopIn();
        });
        GameEntry.UI.OpenUIForm(UIFormId.RewardForm, claim);
        if (reward.IsMerge)
            return;

        SDKManager.Instance.OnEventCount("rankclaim",
            ("qv_id", reward.Row.Id),
            ("qv_snake", MergeService.Instance.GetMergeLevel()),
            ("qv_star", PlayerService.Instance.UserData.PlayerLevel));
    }

    private void ShowLevel(ZKLevelInfo row)
    {
        int level = PlayerService.Instance.UserData.PlayerLevel;
        _node.Find<Text>("Plate/Level").Value = Texts.Get("pass_level", row.Id);
        _node.Find<Text>("Plate/Rank").Value = LevelPassForm.RankName(row, ' ');
        _node.Find<Box>("Plate").Style = (row.Id - level) switch
        {
            < 0 => Theme.Board,
            0 => Kit.LitCardStyle(Hue.Violet) with { Radius = Theme.Board.Radius },
            > 0 => Theme.Plate with { Radius = Theme.Board.Radius },
        };
        _node.Find("LevelIcon").Grey = row.Id > level;
    }

    /// <summary>
    /// The bars run on to the next row; the merge bar from the last merge level that the track names.
    /// </summary>
    private void ShowBars(int index, IReadOnlyList<ZKLevelInfo> rows)
    {
        var next = rows.ElementAtOrDefault(index + 1);
        _node.Find("LevelSlider").Active = _node.Find("MergeSlider").Active = next is not null;
        if (next is null)
            return;

        int exp = PlayerService.Instance.UserData.Exp;
        _node.Find<Slider>("LevelSlider").Value = SetSliderValue(rows[index].Exp, next.Exp, exp);
        _node.Find("LevelSlider/Track").Active = exp >= rows[index].Exp;

        _node.Find<Slider>("MergeSlider").Value = MergeProgress(index, rows, next);
    }

    /// <summary>
    /// From this row's merge level, or else the last one named since the second row, to the next row's. A stretch
    /// between rows that name none is passed, and full.
    /// </summary>
    private static float MergeProgress(int index, IReadOnlyList<ZKLevelInfo> rows, ZKLevelInfo next)
    {
        int from = rows[index].MergeLevel;
        for (int earlier = index - 1; from == 0 && earlier >= 1; earlier--)
            from = rows[earlier].MergeLevel;
        return SetSliderValue(from, next.MergeLevel, MergeService.Instance.GetMergeLevel());
    }
}
