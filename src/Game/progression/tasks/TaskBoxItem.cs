namespace Coilnest.Game;

/// <summary>One of the day's boxes: grey while locked, rattling while it can be opened, and open afterwards.</summary>
public sealed class TaskBoxItem(Node node)
{
    private readonly Image Icon = node.Find<Image>("Icon");
    private Tween? ShakeTween;

    public void SetActive(RewardState state)
    {
        bool claimable = state == RewardState.Claimable;
        UIUtils.ReplaceImageInAtlas(Icon, state == RewardState.Claimed ? "Icons/chest_open" : "Icons/chest");
        UIUtils.SetGray(Icon, state == RewardState.Locked);
        node.Find("Reddot").Active = node.Find("Rays").Active = claimable;
        if (claimable)
            ShakeTween ??= AniHandle.Shaking(Icon.Node, 1, 15, needLoop: true, timeScale: false).OnEnd(Rest);
        else
            ShakeTween?.Kill();
    }

    private void Rest() => (ShakeTween, Icon.Node.Rotation) = (null, 0);
}
