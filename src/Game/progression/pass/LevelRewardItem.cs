namespace Coilnest.Game;

/// <summary>The card of one reward of the level pass, which is also the button that claims it.</summary>
public sealed class LevelRewardItem
{
    private const string LimitAtlas = "Snake_Icon";
    private const float PopInSeconds = 0.5f;
    private static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f);

    private readonly Node _holder;
    private readonly Node _card;
    private Hue _hue = Hue.Slate;

    /// <param name="onClick">Runs when the card or its claim button is pressed.</param>
    public LevelRewardItem(Node card, Action onClick)
    {
        (_holder, _card) = (card.Parent!, card);
        card.Get<Button>().Clicked += onClick;
        card.OnClick("GetMark/Button", onClick);
    }

    /// <summary>Shows the card, or hides it for a row that has no such reward.</summary>
    public void SetShown(bool shown) => _holder.Active = shown;

    /// <summary>The card grows in, as a reward does that has just stopped waiting for the other one.</summary>
    public void PopIn() => _holder.Scaled(0).Animate().ScaleTo(1, PopInSeconds, Ease.OutBack);

    /// <summary>Shows goods on the card, and remembers the colour that suits them.</summary>
    public void SetGoods(GoodsLook look)
    {
        SetReward(look.Icon, look.Name);
        _card.Find<Text>("Count").Value = look.Count;
        _hue = look.Hue;
    }

    /// <param name="icon">A sprite; empty for none.</param>
    /// <param name="name">In the player's language; the name line is hidden when it is empty.</param>
    public void SetReward(string icon, string name)
    {
        _card.Find<Image>("Icon").Picture = icon.Length == 0 ? null : UIUtils.GetSprite(icon);
        var line = _card.Find<Text>("Name");
        line.Node.Active = name.Length > 0;
        line.Value = name;
    }

    /// <summary>The line that names what the reward needs, with a snake of the merge board if one is given.</summary>
    public void SetLimit(string des, string icon)
    {
        var limit = _card.Find("Limit");
        limit.Active = des.Length > 0;
        limit.Find<Text>("Text").Value = des;
        if (icon.Length > 0)
            UIUtils.ReplaceImageInAtlas(limit.Find<Image>("Icon"), LimitAtlas, icon);
    }

    /// <summary>
    /// Marks, colour and size: a reward that waits for the other one of its row is shrunk out of sight.
    /// </summary>
    public void SetState(PassRewardState state)
    {
        _holder.KillTweens();
        bool isWaiting = state is PassRewardState.WaitingLocked or PassRewardState.WaitingReached;
        _holder.Scaled(isWaiting ? 0 : 1);
        _card.Find("FinishMark").Active = state == PassRewardState.Claimed;
        _card.Find("GetMark").Active = _card.Find("Rays").Active = state == PassRewardState.Claimable;
        _card.Find("LockMark").Active = state == PassRewardState.Locked || isWaiting;
        _card.Find("Icon").Tint = state == PassRewardState.Locked || isWaiting ? LockedTint : Color.White;
        _card.Get<Box>().Style = Kit.LitCardStyle(state switch
        {
            PassRewardState.Claimable => Hue.Gold,
            PassRewardState.Claimed => Hue.Slate,
            _ => _hue,
        });
    }

    /// <summary>Sizes the card: a row's second reward is the smaller one.</summary>
    public void SetSize(float x, float y) => _card.Size = new(x, y);
}
