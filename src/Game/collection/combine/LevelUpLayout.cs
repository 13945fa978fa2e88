/*
 * Lays out the combine pop-up: Build places the panel's parts, and Altar the three cards with
 * their effects. LevelUpForm and CombineAnimation look these nodes up by name, so names and
 * nesting must agree with both.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="LevelUpForm"/>: two copies either side of what they may become.</summary>
internal static class LevelUpLayout
{
    [FormLayout("LevelUpForm")]
    public static Node Build() => Popup<LevelUpForm>("combine_title", Hue.Violet, size: new(1380, 880),
            Altar().At(0, 80),
            Body("Explanation", "combine_explanation", 440, 150, Theme.Small).Aligned(Anchors.Left).At(-420, -308),
            TextButton("Btn_Combain", "popup_button_combain", Hue.Green, 380, 130).At(0, -308),
            Panel("Cost", Theme.Inset, Amount("Price", NutrientIcon, Theme.Large)).Sized(340, 110).At(420, -306),
            CloseButton("Btn_Close"))
        .Set(form => form.Find(PopupForm.PanelName).At(0, -60))
        .Holding(NutrientCounter().At(Anchors.TopRight, -180, -72));

    /// <summary>
    /// Flash starts transparent and Confetti hidden, the same state that CombineAnimation.Rest
    /// returns them to. The copies must stand on opposite sides of x 0, since the throw takes its
    /// direction from the sign of their position.
    /// </summary>
    private static Node Altar() => Icon("Cards", "Hall_LevelUp/altar", 0).Sized(1300, 560).Holding(
        Rays("Rays", Color.White.WithAlpha(0.5f), 560),
        Group("Arrows", Arrow("Left", -1), Arrow("Right", 1)),
        Mystery(SkinCard("Snake1", 1.1f)).At(0, 6),
        SkinCard("Snake0", 0.95f).At(-420, -10),
        SkinCard("Snake2", 0.95f).At(420, -10),
        Sparkles("Sparkles", 420, 440),
        Glow("Flash", Color.White, 1100).Faded(0),
        Confetti("Confetti").Hidden());

    private static Node Mystery(Node card) => card.Holding(Icon("QuestionIcon", "Icons/question", 190).At(0, 36).Bobbing());

    /// <summary>
    /// Scaling x by -side makes both arrows point inward: the left one, with side -1, keeps its
    /// scale of 1, and the right one is mirrored.
    /// </summary>
    private static Node Arrow(string name, int side) => Icon(name, "Icons/arrow_right", 84)
        .At(side * 222, 0).Set(arrow => arrow.Scale = new(-side, 1))
        .With(new Sway { Offset = new(side * 8, 0), Period = 0.9f });
}
