/*
 * Drives one reward cell of the mastery board: Refresh turns the slot's state into marks, colours
 * and a pulse, and a click is answered from the state last given. The item does not change its
 * state by itself, so after a claim its owner has to call Refresh again.
 */
namespace Coilnest.Game;

/// <summary>One of a skin's mastery rewards. It pulses while it can be claimed.</summary>
public sealed class SkinRewardItem
{
    private const float PulseSeconds = 0.3f;
    private const float PulseScale = 1.2f;

    private readonly Node _node;
    private readonly Node _icon;
    private readonly Action<int> _onClaim;
    /// <summary>
    /// Set only while the reward is claimable, and kept so that the next Refresh can stop it.
    /// </summary>
    private Tween? _pulse;

    /// <param name="onClickAction">Claims the reward of a slot.</param>
    public SkinRewardItem(Node node, int index, Action<int> onClickAction)
    {
        (_node, Index, _onClaim) = (node, index, onClickAction);
        _icon = node.Find("Icon");
        node.Get<Button>().Clicked += OnClick;
    }

    /// <summary>The reward slot, from 0.</summary>
    public int Index { get; }

    public MasteryRewardState State { get; private set; }

    public void Refresh(MasteryRewardState state)
    {
        State = state;
        bool isClaimed = state == MasteryRewardState.Claimed;
        bool isClaimable = state == MasteryRewardState.Claimable;
        _node.Find("FinishMark").Active = isClaimed;
        _node.Find("LockedMask").Active = state == MasteryRewardState.Locked;
        _node.Find("Milestone").Grey = state == MasteryRewardState.Locked;
        _node.Get<Box>().Style = Theme.Card(isClaimable ? Hue.Gold : isClaimed ? Hue.Slate : Hue.Violet, 26);
        // The scale goes back to 1 because a pulse cut short leaves the icon somewhere between 1
        // and 1.2.
        _icon.Scaled(1).Tint = isClaimed ? new(0.5f, 0.5f, 0.5f) : Color.White;
        // Without this, a second Refresh of a claimable reward would leave two loops scaling the
        // same icon.
        _pulse?.Kill();
        _pulse = isClaimable
            ? _icon.Animate().ScaleTo(PulseScale, PulseSeconds).Then().ScaleTo(1, PulseSeconds).Loop().WhileActive()
            : null;
    }

    private void OnClick()
    {
        // A claimed reward matches neither branch, so a click on it does nothing.
        if (State == MasteryRewardState.Claimable)
            _onClaim(Index);
        else if (State == MasteryRewardState.Locked)
            UIManager.Instance.ShowTip(MsgDialogData.Create(0, Texts.Get("NeedSkinLevel", SkinMastery.RewardLevel(Index))));
    }
}
