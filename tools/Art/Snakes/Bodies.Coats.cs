/*
 * Draws body segments on one of two grounds, the smooth Disc or the tufted Fur, both of which clip
 * the pattern given to them. Parts that stick out are grouped with the ground instead, and their
 * entry names a larger canvas. The list joins the others in All.
 */
namespace Coilnest.Art;

// The rare skins: animals' coats.
internal static partial class Bodies
{
    /// <summary>
    /// Tufts reach y = 55, past the 50 that a snug canvas allows, so furry entries ask for Spiked.
    /// </summary>
    private static Body[] Coats() =>
    [
        new("tabby", Disc(Ginger, Area("M-24 24Q0 36 24 24Q0 50-24 24", Orange.Dark), Flanks(Cream.Base))),
        new("fur_white", Fur(White), Spiked),
        new("fur_black", Fur(Charcoal), Spiked),
        new("frog", Disc(Lime, Dots(Forest.Base, (-10, 29, 9), (16, 33, 5), (26, 17, 6), (-30, 17, 4)),
            Flanks(Cream.Base))),
        new("bee_gold", Fur(Yellow), Spiked),
        new("bee_black", Disc(Charcoal, Line("M-20 34Q0 44 20 34", Charcoal.Light, 4))),
        new("bee_wings", Group(Disc(Charcoal), Pair(BeeWing(30, 15, 52), BeeWing(36, 20, 14))), Winged),
        new("piglet", Disc(Rose, Line("M-12 36Q0 40 12 36", Snow, 4).Faded(.6))),
        new("piglet_mud", Disc(Rose, Area("M8 20Q22 8 32 16T44 30L20 50Q4 44 10 36T8 20", Brown.Base),
            Dots(Brown.Base, (-6, 32, 4), (-28, 22, 6)))),
        new("penguin", Disc(Navy, Oval(0, 20, 22, 60, White.Sheet), Circle(0, 29, 4.5, Ink))),
        new("penguin_scarf", Group(Cord("M36 20Q58 26 56 52", Red.Base, 13),
            Disc(Red, Fan(Line("M0 10V50", Snow, 8), -60, -20, 20, 60))), Spiked),
        new("ladybird", Disc(Red, Line("M0 0V48"), Pair(Dots(Ink, (17, 28, 8.5), (38, 9, 6))))),
        new("cow_left", Cow()),
        new("cow_right", Cow().Scaled(-1, 1)),
        new("bunny", Fur(Lilac), Spiked),
        new("bunny_carrot", Group(Fur(Cream), Cord("M14 28l10-6M14 28l11 5", Green.Base, 3),
            Area("M-24 30L10 20Q20 28 10 37Z", Orange.Sheet).Inked(3)), Spiked),
    ];

    /// <summary>A disc whose rear edge is ruffled into tufts.</summary>
    private static Shape Fur(Shade shade, params Shape[] pattern) => Group(
        Area("M-48 0A48 48 0 0 1 48 0Q53 12 49 24L44 21Q42 36 31 44L29 38Q22 49 11 52L10 46Q6 52 0 55"
            + "Q-6 52-10 46L-11 52Q-22 49-29 38L-31 44Q-42 36-44 21L-49 24Q-53 12-48 0Z", shade.Spine).Inked(3.6),
        Group(pattern).Within(46, 45),
        Fan(Line("M0 27V35", shade.Dark, 2.5), -42, 0, 42).Faded(.6));

    /// <summary>
    /// The ovals are centred outside the disc and span x = 37 to 63, so the clip leaves a sliver
    /// along each side.
    /// </summary>
    private static Shape Flanks(string colour) => Pair(Oval(50, 0, 13, 44, colour));

    /// <summary>
    /// The root of the wing is at the origin, so it turns about its root before it moves to the
    /// body. The longer wing ends near x = 92, within the 100 of a Winged canvas.
    /// </summary>
    private static Shape BeeWing(double length, double width, double sweep) => Group(
        Oval(length, 0, length, width, Ice.Sheet).Inked(3.5),
        Line($"M8 0H{length * 1.4}", Ice.Dark, 2.5)).Turned(sweep).At(22, 16);

    private static Shape Cow() => Disc(White,
        Area("M-50 0Q-24-2-18 14T-2 30T-16 52H-50Z", Charcoal.Base), Oval(30, 22, 9, 7, Charcoal.Base));
}
