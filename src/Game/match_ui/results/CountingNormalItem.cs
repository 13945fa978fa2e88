namespace Coilnest.Game;

/// <summary>The equipped skin on the results, with its mastery. A click shows its details.</summary>
public sealed class CountingNormalItem : ItemRender
{
    private const int ShownLength = 5;
    private const float ShownInterval = 20;

    public CountingNormalItem(Node node)
        : base(node)
    {
        ExpItem = new(node.Find("ExpSlider"));
        ShowSkin = node.Find<UISnakeEntity>("SnakeNode");
        ShowSkin.Init();
        ShowSkin.SetLength(ShownLength, ShownInterval);
        callback = _ => GameEntry.UI.OpenUIForm(UIFormId.SkinDetailForm, new AwardFlyData(SkinId, CanFlyAni: false));
    }

    public ExpSliderItem ExpItem { get; }

    /// <summary>The equipped skin's snake, still, without a wiggle.</summary>
    public UISnakeEntity ShowSkin { get; }

    /// <summary>The equipped skin.</summary>
    public static int SkinId => SkinService.Instance.SnakeSkinData.mSkinId;

    public void Show()
    {
        Node.Active = true;
        ShowSkin.ChangeSkin(SkinId);
        ExpItem.RefreshExp();
    }
}
