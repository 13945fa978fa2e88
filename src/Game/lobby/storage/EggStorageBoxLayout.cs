/*
 * Builds the egg storage popup: a card with the box and its count, a plate for the free nests, the
 * list and a touch mask over it all. EggRow is the pattern of a list row, which EggStorageItem
 * fills. Both classes find their parts by the paths laid down here, such as Card/Count or
 * Btn_Coin/Price/Text.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="EggStorageBoxForm"/>.</summary>
internal static class EggStorageBoxLayout
{
    private const float RowWidth = 1010;
    private const string ClaimKey = "3107";

    /// <summary>Above the tutorial overlay, so that a click anywhere only turns its page.</summary>
    private const int TouchMaskOrder = 8;

    /// <summary>
    /// The mask's offset of 8 is one more than the 7 that UIGuideData.Over adds to the form's
    /// depth.
    /// </summary>
    [FormLayout("EggStorageBoxForm")]
    public static Node Build() => Popup<EggStorageBoxForm>("storage_title", Hue.Violet, size: new(1500, 760),
            LitCard("Card", Hue.Violet, 340, 390,
                Icon("Box", "Icons/box", 240).At(0, 35).Bobbing(6),
                Value("Count", 280, Theme.Huge).At(0, -130)).At(-530, 83),
            Panel("RoomPlate", Theme.Inset,
                    Icon("Nest", "Icons/nest", 96).At(Anchors.Left, 62, 0),
                    Body("Room", null, 210, 110, Theme.Small).At(52, 0))
                .Sized(340, 130).At(-530, -215),
            CellList("Scroll View", RowWidth, 600, EggRow(), gap: 14).At(175, -10),
            CloseButton("Btn_Close"))
        .Holding(Layer("TouchMask").With<PointerArea>().Set(node => node.SortOffset = TouchMaskOrder));

    /// <summary>
    /// The parts are placed by their middles and just fit the 1010: the name ends at 275 + 105 =
    /// 380, the gems button covers 395 to 705, and the break button 720 to 990.
    /// </summary>
    private static Node EggRow() => Panel("Item", Theme.Inset,
        Panel("Base", Theme.Card(Hue.Blue), Glow("Glow", Color.White, 128), Icon("Egg", null, 108))
            .Sized(132).At(Anchors.Left, 82, 0),
        Body("Name", null, 210, 120).Aligned(Anchors.Left).At(Anchors.Left, 275, 0),
        GemsButton().At(Anchors.Right, -460, 0),
        BreakButton("Btn_Ads", ClaimKey, 270, 116).At(Anchors.Right, -155, 0)).Sized(RowWidth, 164);

    /// <summary>The claim for gems: its word, and its price beside it.</summary>
    private static Node GemsButton() => PriceButton("Btn_Coin", GemIcon, Hue.Blue, 310, 116)
        .Holding(Label("Text", ClaimKey, 130, 40).At(-80, 0).OnFace())
        .Set(button => button.Find("Price").At(62, 0).OnFace());
}
