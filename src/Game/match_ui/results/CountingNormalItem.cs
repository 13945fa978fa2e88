namespace Coilnest.Game;

/// <summary>The equipped skin on the results, with its mastery. A click shows its details.</summary>
public sealed class CountingNormalItem : ItemRender
{
    public CountingNormalItem(Node node)
        : base(node)
    {
        ExpItem = new(node.Find("ExpSlider"));
        callback = _ => GameEntry.UI.OpenUIForm(UIFormId.SkinDetailForm, new AwardFlyData(SkinId, CanFlyAni: false));
    }

    public ExpSliderItem ExpItem { get; }

    /// <summary>The equipped skin.</summary>
    public static int SkinId => SkinService.Instance.SnakeSkinData.mSkinId;

    public void Show()
    {
        Node.Active = true;
        Node.Find<UISnakeEntity>("SnakeNode").ChangeSkin(SkinId);
        ExpItem.RefreshExp();
    }
}
