/*
 * Builds the node tree of the shop: a column of two offers beside a wide shelf of gems, with two
 * half-width shelves below it. ShopForm pairs the cells of each shelf, by position, with
 * consecutive table rows and hides those without a row, so the order and count of cells decide
 * which rows can show. ShopItem and PackItem find their parts by name, such as
 * Button_Buy/BtnLayout/BtnText, so those names must hold.
 */
using static Coilnest.Game.Kit;
using static Coilnest.Game.SnakePreviews;

namespace Coilnest.Game;

/// <summary>The look of <see cref="ShopForm"/>: three market stalls, and the packs beside them.</summary>
internal static class ShopLayout
{
    private const float CellWidth = 210;
    private const float CellHeight = 306;
    private const float CellGap = 14;
    private const float ShelfHeight = 424;
    private const float Gap = 24;
    private const float OfferWidth = 400;
    /// <summary>
    /// Six cells with gaps of 22 take 6 * 210 + 5 * 22 = 1370 of it. A lower shelf gets (1424 - 24)
    /// / 2 = 700, where three cells with gaps of 14 take 658.
    /// </summary>
    private const float WideShelf = 1424;

    [FormLayout("ShopForm")]
    public static Node Build() => Form<ShopForm>(
        RollingSky(),
        Layer(PopupForm.PanelName,
            PageTitle("shop_title"),
            BackButton("CloseBtn"),
            Row("Content", Gap, Column("Offers", Gap, Pack(), NoAds()), Shelves()).At(0, -66),
            GemCounter(plus: false).At(Anchors.TopRight, GemCounterPlace.X, GemCounterPlace.Y),
            NutrientCounter(plus: false).At(Anchors.TopRight, NutrientCounterPlace.X, NutrientCounterPlace.Y)));

    /// <summary>The button of a <see cref="ShopItem"/>. With an icon, its text must be short.</summary>
    public static Node BuyButton(Hue hue, float width, float height, string? icon = null)
    {
        // A height of 78 gives text of 31 and an icon of about 43.
        float size = MathF.Round(height * 0.4f);
        var text = Value("BtnText", icon == null ? width - 30 : 0, size);
        var content = Row("BtnLayout", 6, icon == null ? [text] : [Icon("BtnIcon", icon, size * 1.4f), text]);
        return ButtonFace("Button_Buy", hue, width, height, content.OnFace());
    }

    private static Node Shelves() => Column("Shelves", Gap,
        Shelf("ItemNode_Diamond", "goods_gems", "blue", WideShelf, Repeat(6, GemCell)),
        Row("Lower", Gap,
            Shelf("ItemNode_Token", "goods_nutrient", "green", (WideShelf - Gap) / 2,
                Repeat(3, i => Cell(i, Hue.Teal, $"Goods/nutrient_{i + 1}", GemButton()))),
            Shelf("ItemNode_Item", "shop_power_ups", "pink", (WideShelf - Gap) / 2,
                Repeat(3, i => Cell(i, Hue.Orange, null, GemButton(), Value("Name", CellWidth - 20, Theme.Tiny))))));

    private static Node Shelf(string name, string key, string awning, float width, IEnumerable<Node> cells) =>
        Panel(name, Theme.Board with { Radius = 34 },
            Row("Node", width < WideShelf ? CellGap : 22, cells).At(0, -40),
            Group("Awning").Sized(width + 12, 92).At(Anchors.Top, 0, -40)
                .With(new Image { Picture = UIUtils.GetSprite("Shop", $"awning_{awning}"), Mode = ImageMode.Stretch }),
            Panel("Sign", Theme.Paper with { Radius = 24, LipHeight = 7 }, Label("Text", key, 280, 36).Plain().At(0, 4))
                .Sized(320, 72).At(Anchors.Top, 0, -30))
            .Sized(width, ShelfHeight);

    /// <summary>
    /// The first cell is the daily gift: ShopForm switches its BtnIcon on once the free gift is
    /// spent, so this button must have an icon. The others show gems_2 to gems_6.
    /// </summary>
    private static Node GemCell(int index) => index == 0
        ? Cell(index, Hue.Gold, "Icons/gift", SmallButton(Hue.Green, "Icons/video"),
                Label("Tag", "shop_daily", CellWidth - 20, Theme.Tiny))
            .Holding(Icon("Gem", GemIcon, 64).At(58, 10), RedDot(RedDotType.FreeDiamond))
            .Set(cell => cell.Find("Icon").With(new Sway { Tilt = 5, Period = 1.6f }))
        : Cell(index, Hue.Violet, $"Goods/gems_{index + 1}", SmallButton(Hue.Green));

    private static Node GemButton() => SmallButton(Hue.Blue, GemIcon);

    private static Node SmallButton(Hue hue, string? icon = null) => BuyButton(hue, CellWidth - 22, 78, icon);

    /// <summary>
    /// A null icon is filled by ShopItem.RefreshText, which keeps a picture that is already set. A
    /// caption sits at 124, so the icon shrinks and moves down: its top falls from 135 to 102.
    /// </summary>
    private static Node Cell(int index, Hue hue, string? icon, Node button, Node? caption = null) =>
        Panel($"Cell{index}", Theme.Card(hue, 26),
                Glow("Glow", Color.White.WithAlpha(0.75f), 200).At(0, 50),
                caption == null ? Icon("Icon", icon, 150).At(0, 60) : Icon("Icon", icon, 116).At(0, 44),
                Value("Des", CellWidth - 20).At(0, -34),
                button.At(0, -104))
            .Holding(caption == null ? [] : [caption.At(0, 124)]).Sized(CellWidth, CellHeight);

    /// <summary>
    /// PackItem hides Reward_0 as a whole when the pack has no second goods, so the gem icon must
    /// stay in one group with its number.
    /// </summary>
    private static Node Pack() => LitCard("PromotionNode", Hue.Pink, OfferWidth, 560,
        Label("Title", "offer_title", OfferWidth - 40).Colored(Theme.Highlight).At(0, 234),
        Group("RewardNode",
            SnakePreview("SnakeNode", new(260, 290)).At(-36, 50),
            Group("Reward_0", Icon("Icon", "Goods/gems_3", 116), Value("Text", 130, 36).At(0, -66)).At(122, -6)),
        Value("Des", OfferWidth - 40, 36).At(0, -130),
        BuyButton(Hue.Green, 320, 92).At(0, -214));

    /// <summary>
    /// The height is 2 * 424 - 560 = 288, so that both offers and their gap stand as tall as the
    /// two rows of shelves: 872.
    /// </summary>
    private static Node NoAds() => Panel("NoAdNode", LitCardStyle(Hue.Blue),
        Glow("Glow", Color.White.WithAlpha(0.7f), 190).At(-100, 46),
        Icon("Icon", "Icons/no_ads", 140).At(-100, 46),
        Value("Des", 190, 44).Wrapped(130).At(84, 46),
        BuyButton(Hue.Green, 320, 92).At(0, -78)).Sized(OfferWidth, 2 * ShelfHeight - 560);
}
