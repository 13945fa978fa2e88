/*
 * Builds a card from a shaded box, adding rays and glow before the caller's children and sparkles
 * after them.
 */
namespace Coilnest.Game;

public static partial class Kit
{
    /// <summary>A coloured card on which light and sparkles set off whatever it holds.</summary>
    public static Node LitCard(string name, Hue hue, float width, float height, params IEnumerable<Node> children)
    {
        // The square lights fit within the outline: 300 by 420 gives 300 - 2 * 5 = 290.
        float side = MathF.Min(width, height) - 2 * Theme.OutlineWidth;
        return Panel(name, LitCardStyle(hue),
                Rays("Rays", Color.White.WithAlpha(0.5f), side),
                Glow("Glow", Color.White.WithAlpha(0.7f), side))
            .Holding(children).Holding(Sparkles("Sparkles", width - 70, height - 90, rate: 2.5f)).Sized(width, height);
    }

    /// <summary>
    /// Card reads only Light and Base, so this face runs from the hue's Base to its Dark.
    /// </summary>
    public static BoxStyle LitCardStyle(Hue hue) => Theme.Card(new(hue.Base, hue.Dark, hue.Dark), 36);
}
