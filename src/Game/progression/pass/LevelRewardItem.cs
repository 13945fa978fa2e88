namespace Coilnest.Game;

/// <summary>The card of one reward of the level pass, which is also the button that claims it.</summary>
public sealed class LevelRewardItem
{
    private static readonly Vector2 MainSize = new(300, 280);
    private static readonly Vector2 SecondSize = new(250, 220);
    private static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f);

    private readonly Node _holder;
    private readonly Node _card;
    private readonly Action _onClaimed;
    private PassReward _reward;
    private PassRewardState _shownState;

    public LevelRewardItem(Node card, Action onClaimed)
    {
        (_holder, _card, _onClaimed) = (card.Parent!, card, onClaimed);
        card.Get<Button>().Clicked += OnClick;
        card.OnClick("GetMark/Button", OnClick);
    }

    public void SetReward(PassReward reward)
    {
        var state = reward.State;
        bool popsIn = reward == _reward && _shownState == PassRewardState.Waiting && state == PassRewardState.Claimable;
        (_reward, _shownState) = (reward, state);
        _holder.KillTweens();
        _holder.Scaled(1).Active = reward.Exists && state != PassRewardState.Waiting;
        if (!_holder.Active || reward.GoodsInfo is not { } goods)
            return;

        var look = GoodsLook.Of(new(goods.Id, 1));
        look.ShowOn(_card.Find<Image>("Icon"), _card.Find<Text>("Count"));
        _card.Find<Text>("Name").Value = look.Name;
        _card.Get<Box>().Style = Kit.LitCardStyle(state switch
        {
            PassRewardState.Claimable => Hue.Gold,
            PassRewardState.Claimed => Hue.Slate,
            _ => look.Hue,
        });
        var size = reward.IsSecond ? SecondSize : MainSize;
        SetSize(size.X, size.Y);
        SetLimit(reward);
        SetState(state);
        if (popsIn)
            _holder.Scaled(0).Animate().ScaleTo(1, 0.5f, Ease.OutBack);
    }

    public void SetSize(float x, float y) => _card.Size = new(x, y);

    /// <summary>Claims the reward, or says what it needs.</summary>
    public void OnClick()
    {
        if (_reward.State == PassRewardState.Claimable)
            Claim(_reward);
        else if (_reward.State == PassRewardState.Locked)
            ShowNeed(_reward);
    }

    private void SetState(PassRewardState state)
    {
        _card.Find("FinishMark").Active = state == PassRewardState.Claimed;
        _card.Find("GetMark").Active = _card.Find("Rays").Active = state == PassRewardState.Claimable;
        _card.Find("LockMark").Active = state == PassRewardState.Locked;
        _card.Find("Icon").Tint = state == PassRewardState.Locked ? LockedTint : Color.White;
    }

    /// <summary>The line that names what the reward needs: the row's level, or the merge level and its snake.</summary>
    private void SetLimit(PassReward reward)
    {
        var text = _card.Find<Text>("Limit/Text");
        if (!reward.IsMerge)
        {
            text.Value = $"{reward.NeededLevel}";
            return;
        }

        text.Value = $"LV.{reward.NeededLevel}";
        LevelPassForm.ShowMergeIcon(_card.Find<Image>("Limit/Icon"), reward.NeededLevel);
    }

    private static void ShowNeed(PassReward reward)
    {
        string text = Texts.Get(reward.IsMerge ? "NeedMergeLevel" : "NeedLevel", reward.NeededLevel);
        UIManager.Instance.ShowTip(MsgDialogData.Create(0, text));
    }

    private void Claim(PassReward reward)
    {
        if (reward.GoodsInfo is not { } pack)
            return;

        var goods = PropService.Instance.GetRewards(pack.ExtraData);
        bool offersDouble = goods is [{ GoodsInfo.Type: not GoodsTypes.Unique }, ..];
        GameEntry.UI.OpenUIForm(UIFormId.RewardForm, new RewardData(GoodsSources.LevelPass, goods, offersDouble, callBack: _ =>
        {
            reward.MarkClaimed();
            _onClaimed();
        }));
        if (reward.IsMerge)
            return;

        SDKManager.Instance.OnEventCount("rankclaim",
            ("qv_id", reward.Row.Id),
            ("qv_snake", MergeService.Instance.GetMergeLevel()),
            ("qv_star", PlayerService.Instance.UserData.PlayerLevel));
    }
}
