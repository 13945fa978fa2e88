/*
 * Builds the node tree of the offer popup: a clipped viewport with one pack page in it, a notice
 * for an ended offer, and the paging and close buttons. Build makes the viewport first because the
 * same node is needed twice, as the child of the scroll group and as the ViewPort of its
 * AttachScroll. FirstWeekPack supplies the page, named as cell 0.
 */
using static Coilnest.Game.Kit;
using static Coilnest.Game.SnakePreviews;

namespace Coilnest.Game;

/// <summary>The look of <see cref="PromotionForm"/>.</summary>
internal static class PromotionLayout
{
    /// <summary>
    /// Also the scroll's CellSize, so one cell fills the page; 1160 inside the 1200 popup leaves 20
    /// on either side.
    /// </summary>
    private const float PageWidth = 1160;
    private const float PageHeight = 700;

    [FormLayout("PromotionForm")]
    public static Node Build()
    {
        var viewport = Layer("Viewport", FirstWeekPack()).Set(node => node.ClipsChildren = true);
        return Popup<PromotionForm>("offer_title", Hue.Pink, size: new(1200, 820),
            Group("Scroll View", viewport).Sized(PageWidth, PageHeight).At(0, -20)
                .With(new AttachScroll { ViewPort = viewport, Data = new() { CellSize = PageWidth, IsLoop = false } }),
            Group("Ended",
                Icon("Icon", "Icons/hourglass", 240).At(0, 70),
                Body("Text", "offer_ended", 900, 120, Theme.Large).At(0, -160)),
            IconButton("LastButton", "Icons/back", Hue.Blue).At(Anchors.Left, 0, 0).Hidden(),
            IconButton("NextButton", "Icons/chevron_right", Hue.Blue).At(Anchors.Right, 0, 0).Hidden(),
            CloseButton("OnButtonClose"));
    }

    /// <summary>
    /// Two columns about the cell's centre: the 540-wide stage spans -550 to -10 and the 520-wide
    /// reward 30 to 550, with the plus at 10, midway in the gap.
    /// </summary>
    private static Node FirstWeekPack() => Group("Cell_0",
        Group("RewardNode",
            LitCard("Stage", Hue.Violet, 540, 640).At(-280, 0),
            SnakePreview("SnakeNode", new(420, 440)).At(-280, 10),
            Label("Kind", "goods_pass_skin", 480, 36).Colored(Theme.Highlight).At(-280, 272),
            LitCard("Reward_0", Hue.Blue, 520, 290,
                Icon("Icon", "Goods/gems_5", 200).At(0, 28).Bobbing(5),
                Value("Text", 400, 60).At(0, -100)).At(290, 175),
            Icon("Plus", "Icons/plus", 104).At(10, 175)),
        Value("Des", 490, 54).At(-280, -260),
        Body("Pitch", "offer_pitch", 520, 96, Theme.Small).At(290, -36),
        Panel("TimeNode", Theme.Groove,
            Icon("Icon", "Icons/stopwatch", 84).At(Anchors.Left, 20, 4),
            Value("TimeText", 250, 36).Plain(Theme.Highlight).At(24, 0)).Sized(340, 64).At(290, -132),
        ShopLayout.BuyButton(Hue.Green, 520, 130).At(290, -254));
}
