/*
 * Draws segments whose extra parts lie under, in or over the body. Parts grouped before the body
 * have their inner ends hidden by it, the pattern inside Disc is cut at the rim, and parts grouped
 * after it lie on top. Helpers that serve two entries, such as Shark and Cactus, keep the body the
 * same in both.
 */
namespace Coilnest.Art;

// The epic skins: fins, armour and costumes.
internal static partial class Bodies
{
    /// <summary>
    /// A canvas must hold the furthest point and its outline: the shark's fins reach x = 78 plus 2
    /// of stroke, just inside the 81 of Finned.
    /// </summary>
    private static Body[] Costumes() =>
    [
        new("shark", Shark()),
        new("shark_fins", Group(Pair(Area("M36-18Q70 0 78 50Q58 30 36 30Z", Ocean.Ball).Inked()), Shark(),
            Area("M0 4Q18 30 0 68Q-18 30 0 4", Navy.Sheet).Inked(3.5)), Finned),
        new("fox", Fur(Orange, Flanks(Cream.Light), Area("M-12 10L0 42 12 10Z", Orange.Dark).Faded(.6)), Spiked),
        new("robot_plate", Disc(Steel, Box(0, 29, 30, 15, 4, Charcoal.Base),
            Line("M-8 25v8M0 25v8M8 25v8", Teal.Light, 3),
            Fan(Circle(0, 38, 3.5, Snow).Inked(2), -75, -45, 45, 75))),
        new("robot_lamp", Group(Pair(Box(51, 8, 18, 24, 4, Gold.Sheet).Inked(3.5)), Disc(Charcoal,
            Fan(Line("M-4 30L4 50", Yellow.Base, 7), -78, -50, 50, 78), Circle(0, 29, 12, Red.Ball).Inked(3),
            Gloss(-4, 25, 5))), Spiked),
        new("tiger", Disc(Orange, Flanks(Cream.Light), Pair(Area("M50 2Q36 24 13 22Q34 38 50 18Z", Ink)),
            Area("M-20 34Q0 30 20 34Q0 48-20 34", Ink))),
        new("pirate_stripe", Disc(White, Ring(0, 0, 40, Red.Base, 17))),
        new("pirate_belt", Disc(Brown, Fan(Circle(0, 34, 3, Brown.Dark), -70, -48, 48, 70),
            Box(0, 29, 32, 26, 5, Gold.Sheet).Inked(3), Box(0, 29, 16, 11, 2, Brown.Dark))),
        new("cactus", Cactus(), Spiked),
        new("cactus_bloom", Group(Cactus(), Flower(4, 30, 23, Pink.Sheet, Yellow.Base)), Spiked),
        new("ninja", Disc(Charcoal, Line("M-44 4L30 40M44 4L-30 40", Ink, 3),
            Line("M-34 34Q0 56 34 34", Violet.Base, 7))),
        new("ninja_star", Group(Disc(Red), Star(0, 0, 24, Steel.Ball, 4, .38).Inked(3).Turned(25).At(0, 29),
            Circle(0, 29, 3.5, Ink)), Spiked),
        new("axolotl", Axolotl()),
        new("axolotl_frill", Group(Pair(Area("M40-8Q66 4 62 22Q56 20 58 36Q48 32 44 44L30 30Z", Teal.Sheet).Inked(3.5)),
            Axolotl()), Spiked),
        new("jester_violet", Motley(Violet, Gold), Spiked),
        new("jester_green", Motley(Teal, White), Spiked),
        new("viking_mail", Disc(Steel, Scales(Steel.Base, Steel.Dark))),
        new("viking_shield", Group(Fur(Brown), Pair(Shield().At(40, 20))), Spiked),
        new("pumpkin", Pumpkin()),
        new("pumpkin_vine", Group(Disc(Grape), Cord("M-54 4Q-40 40-14 28T26 28Q52 34 56 12", Green.Base, 4),
            Star(-4, 31, 19, Green.Ball, waist: .68).Inked(3)), Spiked),
    ];

    /// <summary>Two rows of overlapping scales across the crescent.</summary>
    private static Shape Scales(Paint fill, string edge)
    {
        // Each scale is moved out first and turned afterwards, so the angles spread the row around
        // the middle of the disc.
        Shape Row(double reach, params double[] angles) =>
            Fan(Area("M-11-14V0Q-9 9 0 12Q9 9 11 0V-14Z", fill).Edged(edge, 2.5).At(0, reach), angles);
        // The outer row spans 20 to 46 from the middle and the inner 5 to 31, so the inner must
        // come second to hide the flat tops of the outer. Its angles run from the sides inwards,
        // which leaves the middle scale on top.
        return Group(Row(34, -90, -54, -18, 18, 54, 90), Row(19, -72, 72, -36, 36, 0));
    }

    private static Shape Shark() => Disc(Ocean, Flanks(Snow), Pair(Line("M22 16l5 9M14 22l4 9", Ocean.Dark, 3)));

    /// <summary>
    /// The thorns come first so that the disc covers their bases at 44; their tips at 63 need the
    /// 66 of a Spiked canvas.
    /// </summary>
    private static Shape Cactus() => Group(
        Fan(Area("M-4 44L0 63 4 44Z", Cream.Light).Inked(2.5), -95, -62, 62, 95),
        Disc(Green, Line("M0 0V48", Forest.Base, 4), Pair(Line("M26-10Q30 20 22 44", Forest.Base, 4),
            Line("M13 32l-4-7M13 32l4-7M13 32v-9", Cream.Light, 2.2))));

    private static Shape Axolotl() =>
        Disc(Rose, Oval(0, 30, 6, 22, Pink.Base), Pair(Dots(Snow, (19, 28, 4), (31, 17, 3), (28, 29, 2))));

    /// <summary>
    /// The bells stay outside Disc, whose clip would cut them off at 48.
    /// </summary>
    private static Shape Motley(Shade ground, Shade lozenge) => Group(
        Disc(ground, Area("M0 8L22 29 0 50-22 29Z", lozenge.Sheet).Inked(2)),
        Pair(Circle(49, 20, 8, Gold.Ball).Inked(3)));

    /// <summary>
    /// The quarter runs from the top to the right, and its copy at 180 degrees fills the opposite
    /// one. The ring and boss come last to cover the seams.
    /// </summary>
    private static Shape Shield() => Group(
        Circle(0, 0, 22, Cream.Base),
        Around(2, Area("M0 0V-22A22 22 0 0 1 22 0Z", Red.Base)),
        Ring(0, 0, 22, Ink, 3.6),
        Circle(0, 0, 7, Gold.Ball).Inked(3));

    /// <summary>
    /// Both ribs of one side share a path, so mirroring gives four.
    /// </summary>
    private static Shape Pumpkin() => Disc(Orange,
        Pair(Line("M9-10Q14 20 8 48M28-20Q38 14 24 44", Orange.Dark, 3)), Oval(0, 30, 3, 10, Gold.Light).Faded(.7));
}
