/*
 * Lays out the nutrient offer: a card with icon and amount on the left, the hint on the right, and
 * the two ways to pay below. AddNutrientForm finds nodes by these names and writes the amount and
 * price when it opens.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="AddNutrientForm"/>.</summary>
internal static class AddNutrientLayout
{
    [FormLayout("AddNutrientForm")]
    public static Node Build() => Popup<AddNutrientForm>("nutrient_title", Hue.Green, size: new(1000, 680),
        LitCard("Card", Hue.Teal, 380, 360,
            Icon("NutrientIcon", "Goods/nutrient_3", 240).At(0, 30).Bobbing(7),
            Value("NutrientNum", 300, Theme.Huge).At(0, -120)).At(-250, 70),
        Body("Hint", "nutrient_hint", 450, 330).Aligned(Anchors.Left).At(215, 70),
        PriceButton("Btn_Coin", GemIcon, Hue.Blue, 400).At(-230, -215),
        BreakButton("Btn_Ads", "nutrient_free").At(230, -215),
        CloseButton("Btn_Close"));
}
