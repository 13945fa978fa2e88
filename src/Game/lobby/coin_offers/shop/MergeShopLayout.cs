/*
 * Builds the merge shop: a sheet with the scrolling list, and a currency panel of its own at the
 * top. MergeShopForm, CurrencyNode and MergeShopItem look nodes up by the names given here, so
 * these must stay in step.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="MergeShopForm"/>.</summary>
internal static class MergeShopLayout
{
    /// <summary>
    /// Shared by the list and its rows, so that a row fills the list's width.
    /// </summary>
    private const float RowWidth = 1000;

    /// <summary>
    /// Only the gem counter gets an AddBtn, the one that CurrencyNode wires to the shop.
    /// </summary>
    [FormLayout("MergeShopForm")]
    public static Node Build() => Form<MergeShopForm>(
        Backdrop(),
        Sheet(PopupForm.PanelName, "merge_shop_title", Hue.Teal, size: new(1120, 800),
            CellList("Scroll View", RowWidth, 650, SnakeRow(), gap: 14).At(0, -10),
            CloseButton("OnButtonClose")).At(0, -104),
        Panel("CurrencyNode", Theme.Board,
            Counter("GoldNode", CoinIcon).At(-350, -22),
            Counter("DiamondNode", GemIcon, "AddBtn").At(0, -22),
            Counter("TokenNode", NutrientIcon).At(350, -22)).Sized(Screen.Width + 100, 180).At(Anchors.Top, 0, -46));

    /// <summary>
    /// The template for each row. LockMark and BuyButton share one place because Refresh shows just
    /// one of them, and Discount sits inside the button so that it hides along with it.
    /// </summary>
    private static Node SnakeRow() => Panel("Item", Theme.Inset,
        Panel("Tile", Theme.Card(Hue.Teal, 24)).Sized(124).At(Anchors.Left, 78, 0),
        Icon("Icon", null, 106).At(Anchors.Left, 78, 0),
        Value("Name", 460, 44).Plain().Aligned(Anchors.Left).Dock(Anchors.Left, 168, 24),
        Value("Level", 200, Theme.Small).Colored(Theme.Highlight).Aligned(Anchors.Left).Dock(Anchors.Left, 168, -30),
        Icon("LockMark", "Icons/lock", 84).At(Anchors.Right, -175, 0),
        PriceButton("BuyButton", CoinIcon, Hue.Green, 290, 104).At(Anchors.Right, -175, 0).Holding(
            Panel("Discount", Theme.Card(Hue.Pink, 22), Label("Text", "merge_shop_discount", 90, Theme.Tiny))
                .Sized(108, 46).At(Anchors.TopLeft, 8, -12).Rotated(10))).Sized(RowWidth, 152);
}
