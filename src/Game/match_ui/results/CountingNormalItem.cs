namespace Coilnest.Game;

/// <summary>The equipped skin on the results, with its mastery. A click shows its details.</summary>
public sealed class CountingNormalItem : ItemRender
{
    /// <summary>The icons of the four mastery rewards are numbered on from this.</summary>
    private const int RewardIconBase = 14;

    public CountingNormalItem(Node node)
        : base(node)
    {
        ExpItem = new(node.Find("ExpSlider"));
        callback = _ => GameEntry.UI.OpenUIForm(UIFormId.SkinDetailForm, new AwardFlyData(SkinId, CanFlyAni: false));
    }

    public ExpSliderItem ExpItem { get; }

    private static int SkinId => SkinService.Instance.SnakeSkinData.mSkinId;

    public void Show()
    {
        Node.Active = true;
        Node.Find<UISnakeEntity>("SnakeNode").ChangeSkin(SkinId);
        ExpItem.RefreshExp();
    }

    public void RefreshSkinRedDot()
    {
        int state = SkinService.Instance.GetSkinMasterRewardState(SkinId);
        var hint = ExpItem.Node.Find("SkinRewardHintItem");
        hint.Active = state > 0;
        if (hint.Active)
            hint.Find<Image>("Icon").Picture = UIUtils.GetSprite("Common", $"ui_Com_icon_{RewardIconBase + state}");
    }
}
