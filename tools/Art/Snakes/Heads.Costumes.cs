/*
 * Builds eleven of the heads that All lists, from the helpers in the rest of the class and from
 * shapes of their own. The shapes after the lid colour are drawn in order, so what comes first
 * lies at the back and what comes last lies just under the eyes. Fox, Robot and Pumpkin draw their
 * own outline; the others call Skull, which cuts its markings to the oval.
 */
namespace Coilnest.Art;

// The epic skins.
internal static partial class Heads
{
    /// <summary>
    /// The fin comes before the skull, which hides its root: it starts at y -44, while the skull's
    /// top reaches -52. The belly runs on to y 60 because Skull cuts it off at the edge.
    /// </summary>
    private static Head Shark() => new("shark", Eyes.Round.Fierce(Ocean.Base), Ocean.Base,
        Area("M-16-44Q-10-78 18-86Q10-64 20-44Z", Navy.Sheet).Inked(),
        Pair(Area("M50-8Q76 4 82 30Q62 28 48 20Z", Ocean.Ball).Inked()),
        Skull(Ocean, Area("M-60 22Q0 8 60 22V60H-60Z", White.Sheet), Pair(Line("M45-10v14M51-8v10", Ocean.Dark, 2.5))),
        Area("M-34 25Q0 32 34 25Q24 48 0 48T-34 25Z", Pink.Dark).Inked(3),
        Area("M-31 26l7 10 6-8 6 10 6-9 6 10 6-10 6 9 6-10 6 8 7-10Q0 31-31 26Z", Snow).Inked(1.5));

    /// <summary>
    /// The ears are stretched to suit the taller outline: their tips go from y -76 to about -87,
    /// still within the 90 that a head may reach. Each white cheek starts at x 0, so that the
    /// mirrored halves meet without a gap.
    /// </summary>
    private static Head Fox() => new("fox", Eyes.Iris(Gold).Fierce(Orange.Base), Orange.Base,
        PointedEars(Orange, Charcoal.Base).Scaled(1.05, 1.14),
        Area("M0-52Q50-52 56-6L72 6 62 12 70 26Q34 40 0 58Q-34 40-70 26L-62 12-72 6-56-6Q-50-52 0-52Z",
            Orange.Ball).Inked(),
        Pair(Area("M0 42Q12 6 58 13L66 25Q32 38 0 55Z", Cream.Light)),
        Gloss(-26, -33, 12), Oval(0, 46, 9, 7, Ink), Gloss(-3, 44, 3));

    /// <summary>
    /// Box takes its middle and its full size, so the casing spans y -49 to 51 and covers the foot
    /// of the aerial at -48. The glow tops out at -74 - 17 = -91, just inside the 184 canvas, which
    /// ends at -92.
    /// </summary>
    private static Head Robot() => new("robot", Eyes.Lamps(Teal.Light), Teal.Dark,
        Cord("M0-48V-68", Steel.Base, 4), Circle(0, -74, 17, Paint.Glow(Red.Light, .9)),
        Circle(0, -74, 9, Red.Ball).Inked(3.5),
        Pair(Box(58, 2, 20, 38, 6, Gold.Sheet).Inked()),
        Box(0, 1, 108, 100, 28, Steel.Ball).Inked(4.2),
        Box(0, -33, 34, 12, 5, Charcoal.Base), Circle(-9, -33, 3, Red.Light), Circle(0, -33, 3, Yellow.Base),
        Circle(9, -33, 3, Green.Light), Pair(Circle(38, -31, 3.5, Snow).Inked(2), Circle(38, 33, 3.5, Snow).Inked(2)),
        Box(0, 35, 46, 15, 5, Snow).Inked(3), Line("M-12 28v14M0 28v14M12 28v14", Ink, 2.5));

    /// <summary>
    /// The side stripes start at x 54 to 58, on or past the skull's edge, so that the cut leaves
    /// them flush with the outline.
    /// </summary>
    private static Head Tiger() => new("tiger", Eyes.Iris(Lime).Fierce(Orange.Base), Orange.Base,
        RoundEars(Orange, Cream.Light),
        Pair(Area("M48-6L70 8 60 14 68 28 54 29 54 42 30 40Z", White.Sheet).Inked()),
        Skull(Orange, Oval(0, 40, 38, 25, Cream.Light), Line("M0-52V-22M-16-41Q0-36 16-41M-11-29H11", Ink, 5),
            Pair(Area("M56-22L36-22 58-10ZM58 2L41 10 56 14ZM54 22L38 24 48 32Z", Ink))),
        Fangs, Muzzle(Pink.Base));

    /// <summary>
    /// The earring is two rings of one radius: ink 9 wide under gold 4 wide leaves an ink edge of
    /// 2.5 on either side. Move both together. The same pair of strokes makes the frames of the
    /// "specs" face.
    /// </summary>
    private static Head Pirate() => new("pirate", Eyes.Round.Patched(), Teal.Base,
        Ring(-57, 22, 9, Ink, 9), Ring(-57, 22, 9, Gold.Base, 4),
        Skull(Teal, Box(0, -36, 120, 36, 0, Red.Base)),
        Area("M-78-30Q-60-40-50-58Q0-104 50-58Q60-40 78-30Q60-18 40-28Q0-40-40-28Q-60-18-78-30Z",
            Charcoal.Ball).Inked(),
        Line("M-66-31Q-54-28-42-34Q0-47 42-34Q54-28 66-31", Gold.Base, 3.5),
        Line("M-15-66L15-48M15-66L-15-48", Snow, 4), Circle(0, -60, 10, Snow).Inked(2), Pair(Circle(4, -60, 2.5, Ink)),
        Area("M-20 30Q0 36 22 27Q16 45 0 45T-20 30Z", Snow).Inked(3), Box(7, 38, 8, 10, 1, Gold.Base).Inked(2));

    /// <summary>
    /// One spine is drawn pointing down, from y 52 to 70, and Fan turns a copy to each angle. No
    /// angle lies near 0, which keeps the chin free. The brim follows the crown to cover its lower
    /// edge.
    /// </summary>
    private static Head Cactus() => new("cactus", Eyes.Round, Green.Base,
        Fan(Area("M-4 52L0 70 4 52Z", Cream.Light).Inked(2.5), -100, -74, -48, 48, 74, 100),
        Skull(Green, Pair(Line("M40-40Q54 0 36 44", Forest.Base, 3.5))),
        Area("M-28-44Q-22-88 0-88T28-44Z", Sand.Ball).Inked(), Line("M-22-58l8-7 7 7 7-7 7 7 7-7 8 7", Red.Base, 4),
        Area("M-84-52Q0-38 84-52Q72-20 0-20T-84-52Z", Sand.Sheet).Inked(), Line("M-64-39Q0-22 64-39", Teal.Base, 5),
        Pair(Area("M0 26Q12 18 22 28Q30 32 36 25Q34 44 16 40Q4 38 0 32Z", Brown.Dark).Inked(2.5)));

    /// <summary>
    /// The sand opening has to hold the open eyes: they reach 21 + 17 = 38 to each side and y -15
    /// to 19, and the box spans 46 to each side and y -16 to 22.
    /// </summary>
    private static Head Ninja() => new("ninja", Eyes.Round.Fierce(Sand.Base), Sand.Base,
        Area("M48-32Q66-62 86-56Q78-36 52-28Q78-30 86-10Q62-6 48-26Z", Red.Sheet).Inked(3.5),
        Skull(Charcoal, Box(0, -31, 120, 19, 0, Red.Sheet).Inked(3),
            Line("M-30 32Q0 44 30 32M-18 43Q0 49 18 43", Ink, 2.5)),
        Box(0, 3, 92, 38, 19, Sand.Sheet).Inked(3),
        Box(0, -32, 34, 17, 4, Steel.Sheet).Inked(3), Sparkle(0, -32, 7, Ink));

    /// <summary>
    /// Three gills are fanned on the right and then mirrored, which gives six. Pair must stay
    /// outside Fan: turning a mirrored pair would raise one side as it lowers the other.
    /// </summary>
    private static Head Axolotl() => new("axolotl", Eyes.Of(Circle(0, 0, 12, Grape.Dark)), Rose.Base,
        Pair(Fan(Group(
            Area("M44-7l8-7 4 5 8-7 3 6 10-4-1 7 12 7-12 7 1 7-10-4-3 6-8-7-4 5-8-7Z", Pink.Sheet).Inked(3),
            Line("M50 0H76", Rose.Light, 3)), 10, -22, -54)),
        Skull(Rose, Dots(Snow, (0, -34, 4), (12, -27, 2.5), (14, -40, 2.5))),
        Blush, Area("M-18 28Q0 33 18 28Q12 44 0 44T-18 28Z", Pink.Dark).Inked(3), Oval(0, 39, 7, 3, Pink.Light));

    /// <summary>
    /// The horns differ in colour, so the left one is flipped by a scale of -1 where Pair would
    /// repeat the same shade. The gold cord comes after them to cover their lower edges.
    /// </summary>
    private static Head Jester() => new("jester", Eyes.Iris(Teal), Lilac.Base,
        Area("M-20-40Q-16-70 0-78Q16-70 20-40Z", Gold.Sheet).Inked(), Circle(0, -80, 8, Pink.Ball).Inked(3),
        Skull(White, Pair(Area("M21 14L27 24 21 38 15 24Z", Violet.Base))),
        JesterHorn(Violet), JesterHorn(Teal).Scaled(-1, 1), Cord("M-48-24Q0-40 48-24", Gold.Base, 7),
        Area("M-22 32Q0 40 22 32Q14 47 0 47T-22 32Z", Snow).Edged(Red.Base, 3.5),
        Circle(0, 24, 8.5, Red.Ball).Inked(3));

    /// <summary>
    /// Draws the right half of the cap from x 0 outwards. The bell ends at 78 + 9 = 87, so there is
    /// little room to widen it.
    /// </summary>
    private static Shape JesterHorn(Shade shade) => Group(
        Area("M0-32Q10-74 48-72Q78-66 78-30Q66-48 52-42L50-24Z", shade.Ball).Inked(),
        Circle(78, -24, 9, Gold.Ball).Inked(3));

    /// <summary>
    /// The beard covers the lower skull, so the mouth and moustache must follow it. The brow band
    /// comes after the helmet and nose guard and hides where they end.
    /// </summary>
    private static Head Viking() => new("viking", Eyes.Iris(Blue).Fierce(Orange.Base), Sand.Base,
        Pair(Area("M42-44Q68-46 66-84Q96-44 52-20Z", Cream.Ball).Inked()),
        Skull(Sand),
        Area("M-56 6Q-62 44-38 56L-32 50Q-24 68-12 68L0 80 12 68Q24 68 32 50L38 56Q62 44 56 6Q40 30 0 22Q-40 30-56 6Z",
            Orange.Ball).Inked(),
        Oval(0, 39, 9, 6, Ink), Pair(Area("M0 22Q24 20 32 42Q10 42 0 32Z", Ginger.Sheet).Inked(3)),
        Area("M-54-22Q-48-66 0-66T54-22Z", Steel.Ball).Inked(), Box(0, -46, 14, 42, 3, Gold.Sheet).Inked(3),
        Box(0, -24, 112, 14, 6, Gold.Sheet).Inked(3.5),
        Pair(Dots(Gold.Dark, (14, -24, 2.5), (30, -24, 2.5), (46, -24, 2.5))));

    /// <summary>
    /// Only the whites are replaced, and they belong to Blank, so the triangles show in the base
    /// sprite while the pupils keep their usual place. The side lobes come first, so that the
    /// middle one overlaps them.
    /// </summary>
    private static Head Pumpkin() => new("pumpkin",
        Eyes.Round with { Whites = Eyes.Mirrored(Area("M-18 15L2-22 20 15Z", Yellow.Sheet).Inked(3.6)) }, Orange.Base,
        Area("M-9-44Q-10-66 4-76L16-68Q6-60 9-44Z", Forest.Sheet).Inked(),
        Area("M-8-52Q-26-78-48-62Q-34-44-8-52Z", Green.Sheet).Inked(3),
        Pair(Oval(32, 2, 32, 47, Orange.Ball).Inked()), Oval(0, 2, 34, 53, Orange.Ball).Edged(Orange.Dark, 3),
        Line("M-18-44Q0-58 18-44M-18 48Q0 62 18 48", Ink, 4), Gloss(-38, -26, 10),
        Area("M-38 24L-22 29-16 35-9 29H9L16 35 22 29 38 24Q28 46 8 47L4 41H-4L-8 47Q-28 46-38 24Z",
            Yellow.Sheet).Inked(3));
}
