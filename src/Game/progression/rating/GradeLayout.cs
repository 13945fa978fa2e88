/*
 * Builds the node tree of the rating dialog under the names that GradeForm looks up. Node1 and
 * Node2 lie on the same spot, and the form shows one at a time. The star row takes its length from
 * GradeForm.MostStars, and its order is the rating.
 */
using static Coilnest.Game.Kit;
using static Coilnest.Game.SnakePreviews;

namespace Coilnest.Game;

/// <summary>The look of <see cref="GradeForm"/>.</summary>
internal static class GradeLayout
{
    [FormLayout("GradeForm")]
    public static Node Build() => Popup<GradeForm>("grade_title", Hue.Gold, size: new(1020, 680),
        Panel("Stage", Theme.Card(Hue.Violet), Glow("Glow", Color.White.WithAlpha(0.6f), 290)).Sized(300).At(-300, 95),
        SnakePreview("SnakeNode", new(250, 250)).At(-300, 95),
        Icon("Heart", "Icons/heart", 100).At(-165, 220).Rotated(-14).Pulsing(0.08f),
        Body("Node1", "grade_question", 540, 280).Aligned(Anchors.Left).At(180, 95),
        Body("Node2", "grade_thanks", 540, 280).Aligned(Anchors.Left).At(180, 95),
        Panel("Tray", Theme.Inset).Sized(900, 190).At(0, -180),
        Row("Stars", 30, Repeat(GradeForm.MostStars, Star)).At(0, -180),
        Confetti("Confetti").At(0, -180).Hidden(),
        CloseButton("CloseBtn"));

    /// <summary>
    /// The grey Unlit star stays in place beneath Lit, so GradeForm lights or clears a star by
    /// switching Lit alone.
    /// </summary>
    private static Node Star(int index) => Group($"Star{index + 1}",
            Icon("Unlit", "Icons/star", 140).Set(node => node.Grey = true).Faded(0.45f),
            Icon("Lit", "Icons/star", 140))
        .Sized(140).Pressable().Set<Button>(button => button.HitMargin = 14);
}
