/*
 * Builds the tutorial overlay: a mask with a round and a rectangular spotlight, a finger and a
 * hint bubble, under the names by which UIGuideForm finds them.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="UIGuideForm"/>.</summary>
internal static class UIGuideLayout
{
    [FormLayout("UIGuideForm")]
    public static Node Build()
    {
        // Made beforehand because two places need the same node: the mask holds it as a child, and
        // RectHollowGraphicRect gets it as its Hollow.
        var hollow = Group("Hollow");
        return Form<UIGuideForm>(
            Layer("MaskNode",
                    hollow,
                    Group("MaskHole_Circle").With(new Spotlight { Radius = float.MaxValue }),
                    Group("MaskHole_Rect").With<Spotlight>())
                .With(new RectHollowGraphicRect { Hollow = hollow }),
            Group("FingerNode", Icon("Hand", "Icons/hand", 150).At(15, -68).Bobbing()),
            // Larger than the bubble: this much is kept on the screen.
            Group("HintNode", HintBubble("HintContain")).Sized(900, 260));
    }

    /// <summary>
    /// The bubble covers 84 to 864 of the hint node's 900, and the mascot reaches 60 beyond its
    /// left edge, to 24, so both stay inside.
    /// </summary>
    private static Node HintBubble(string name) =>
        Panel(name, Theme.Paper with { Radius = 44, LipHeight = 14 },
                Panel("Mascot", Theme.Card(Hue.Violet, 80), Icon("Icon", "Common_Portrait/portrait_1", 128).Bobbing(3))
                    .Sized(160).At(Anchors.Left, 20, 6),
                Body("HintText", null, 630, 150).At(44, 7))
            .Sized(780, 200).At(24, 0);
}
