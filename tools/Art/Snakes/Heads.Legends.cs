/*
 * Builds ten more of the heads that All lists, along with the snout, flame and crystal shapes that
 * they repeat. Fan makes a crest from one shape drawn upright, by turning it about the middle of
 * the head to each angle. The root of such a shape must therefore lie inside the skull's oval, 56
 * by 52, at every angle used, and the crest must be drawn before the skull that hides it.
 */
namespace Coilnest.Art;

// The legendary skins.
internal static partial class Heads
{
    /// <summary>
    /// Worn by Dragon, Frost and JadeDragon, each in its own shade. The order matters: the open jaw
    /// lies lowest, then the teeth, then the upper snout, which hides the roots of the teeth and
    /// leaves the tips showing below it.
    /// </summary>
    private static Shape DragonSnout(Shade shade) => Group(
        Area("M-38 28Q-30 66 0 68Q30 66 38 28Z", Pink.Dark).Inked(3.6),
        Pair(Area("M12 46L20 60 26 40Z", Snow).Inked(2)),
        Area("M-42 24Q-20 24 0 12Q20 24 42 24Q30 46 0 53Q-30 46-42 24Z", shade.Sheet).Inked(3.6),
        Pair(Line("M6 39L13 33", Ink, 4)));

    /// <summary>
    /// Starts at x 46, inside the skull's edge at 56, so it has to be drawn before the skull.
    /// </summary>
    private static Shape Frills(Shade shade) =>
        Pair(Area("M48-26L84-34Q74-20 74-14L88-4Q74 2 70 8L78 24 46 24Z", shade.Sheet).Inked(),
            Line("M54-12L72-16M54 6L68 8", shade.Dark, 2.5));

    private static Head Dragon() => new("dragon", Eyes.Slit(Yellow).Fierce(Red.Dark), Red.Base,
        Frills(Gold),
        Pair(Area("M18-46Q30-76 60-88Q50-62 46-30Z", Cream.Ball).Inked(),
            Line("M29-60L45-53M39-72L50-68", Cream.Dark, 3)),
        Skull(Red),
        Area("M0-70Q14-50 0-40Q-14-50 0-70ZM0-46Q12-28 0-18Q-12-28 0-46Z", Gold.Sheet).Inked(3),
        DragonSnout(Orange));

    /// <summary>
    /// The two locks of the mane meet near the middle of the brow, and the horn is drawn after them
    /// to cover the join. Its tip at y -89 is as high as a head can well go. The ears are flattened
    /// to about -70 to stay below it.
    /// </summary>
    private static Head Unicorn() => new("unicorn", Eyes.Iris(Violet).WithLashes(), Lilac.Base,
        Pair(Area("M44-32Q76-14 62 14Q70 22 76 18Q66 44 46 30Z", Sky.Sheet).Inked(3.5)),
        PointedEars(White, Rose.Base).Scaled(1, .92),
        Skull(White, Oval(0, 44, 32, 21, Rose.Sheet)),
        Area("M2-54Q44-62 54-20Q40-30 30-22Q8-26 2-54Z", Violet.Sheet).Inked(3.5),
        Area("M8-52Q-40-68-56-14Q-44-26-34-22Q0-18 8-52Z", Pink.Sheet).Inked(3.5),
        Area("M-13-34L0-89 13-34Q0-26-13-34Z", Gold.Sheet).Inked(3.5),
        Line("M-10-42L9-49M-7-56L6-61M-4-69L3-72", Gold.Dark, 2.5),
        Sparkle(18, -78, 10, Yellow.Light), Blush, Pair(Circle(9, 33, 2.5, Pink.Dark)),
        Line("M-9 41Q0 47 9 41", Ink, 3));

    /// <summary>
    /// The red row is scaled to .9 and drawn first, so it stands behind the orange one and its tips
    /// reach 80 where the others reach 89. Its roots shrink from 40 to 36 from the middle, still
    /// under the skull.
    /// </summary>
    private static Head Phoenix() => new("phoenix", Eyes.Iris(Teal).Fierce(Red.Base), Orange.Base,
        Fan(Flame(Red, Orange).Scaled(.9), -98, 98, -66, 66),
        Fan(Flame(Orange, Yellow), -32, 32, 0),
        Skull(Orange, Pair(Area("M0 22Q4-22 52-22Q54 24 0 40Z", Yellow.Sheet))),
        Gem(0, -30, 12, Teal), Beak(Gold).Scaled(1.1));

    private static Shape Flame(Shade outer, Shade inner) => Group(
        Area("M-14-40Q-24-64 2-89Q0-74 12-66Q20-54 14-40Z", outer.Sheet).Inked(3.5),
        Area("M-7-44Q-12-60-3-70Q10-58 7-44Z", inner.Light));

    /// <summary>
    /// The cushion lies behind the crown, and the white cord runs over the crown's foot, so the ink
    /// dots must follow the cord. The pearls top out at -82 - 7 = -89.
    /// </summary>
    private static Head King() => new("king", Eyes.Iris(Green).Drowsy(Gold.Base), Gold.Base,
        Skull(Gold),
        Oval(0, -52, 36, 22, Red.Ball).Inked(3.5),
        Area("M-42-28L-54-70-24-50 0-80 24-50 54-70 42-28Z", Yellow.Sheet).Inked(),
        Dots(White.Ball, (-54, -72, 7), (0, -82, 7), (54, -72, 7)).Inked(3),
        Gem(0, -50, 12, Red), Pair(Gem(33, -44, 7, Blue)),
        Cord("M-44-26Q0-34 44-26", Snow, 10),
        Dots(Ink, (-32, -28, 2.2), (-11, -30, 2.2), (11, -30, 2.2), (32, -28, 2.2)),
        Area("M-9 42H9L0 66Z", White.Sheet).Inked(3),
        Pair(Area("M0 25Q12 18 24 28Q34 32 42 22Q42 44 18 40Q4 38 0 32Z", White.Sheet).Inked(3)));

    /// <summary>
    /// The angles of the two rows interleave: the back row's 54 falls between 28 and 78 in the
    /// front row, and its 104 lies beyond. Change one row and the other must follow, or crystals
    /// hide each other.
    /// </summary>
    private static Head Frost() => new("frost", Eyes.Slit(Blue).Fierce(Sky.Base), Ice.Base,
        Fan(Crystal(Blue).Scaled(.88), -104, 104, -54, 54),
        Fan(Crystal(Ice), -78, 78, -28, 28, 0),
        Skull(Ice, Area("M-56-20L-24-24 0-8 24-24 56-20V-60H-56Z", Blue.Sheet).Faded(.7)),
        Gem(0, -32, 14, Violet), Sparkle(32, -34, 9), DragonSnout(Sky));

    /// <summary>
    /// The darker facet covers only the right half, from x 0, and turns with the crystal, so each
    /// copy is shaded on the same side of its own axis.
    /// </summary>
    private static Shape Crystal(Shade shade) =>
        Group(Area("M-10-44L-11-70 0-89 11-70 10-44Z", shade.Light).Inked(3.5),
            Area("M0-46V-84L9-69 8-46Z", shade.Base));

    /// <summary>
    /// Has no Skull: the helmet is the outline, and the face is a smaller oval within the visor.
    /// That oval is 43 to each side, just enough for eyes that reach 38. Smile is raised by 3 to
    /// fit it.
    /// </summary>
    private static Head Astronaut() => new("astronaut", Eyes.Iris(Grape), Lime.Base,
        Cord("M52-24L68-64", Steel.Base, 3), Star(70, -70, 13, Yellow.Sheet).Inked(3),
        Pair(Box(62, 4, 20, 40, 8, Orange.Sheet).Inked()),
        Circle(0, -3, 62, White.Ball).Inked(4.2), Box(0, -55, 30, 13, 5, Blue.Sheet).Inked(3),
        Oval(0, 4, 52, 46, Navy.Ball).Inked(3.6),
        Pair(Line("M12-22L17-31", Lime.Base, 3), Circle(18, -32, 4, Lime.Light)),
        Oval(0, 12, 43, 35, Lime.Ball).Inked(3), Smile.At(0, -3),
        Line("M-44-10Q-40-26-28-32", Snow, 4).Faded(.8), Sparkle(36, -22, 6));

    /// <summary>
    /// Drowsy sets the trim and WithLashes the frames, so the two can be chained in either order
    /// and neither undoes the other.
    /// </summary>
    private static Head Pharaoh() => new("pharaoh", Eyes.Iris(Teal).Drowsy(Teal.Base).WithLashes(), Teal.Base,
        Area("M0-70Q52-70 66-30L84 26Q70 56 44 66H-44Q-70 56-84 26L-66-30Q-52-70 0-70Z", Gold.Sheet).Inked(),
        Pair(Line("M16-64L12-46M42-54L30-38M60-28L44-20M68-4H50M75 19H50M68 41L44 36", Navy.Base, 8)),
        Box(0, 60, 18, 30, 6, Navy.Sheet).Inked(3.5), Line("M-6 60H6M-6 68H6", Gold.Base, 3),
        Oval(0, 6, 49, 46, Sand.Ball).Inked(4), Cord("M-42-22Q0-46 42-22", Teal.Base, 8),
        Area("M0-24Q-20-52-10-64Q0-74 10-64Q20-52 0-24Z", Yellow.Ball).Inked(3.5), Gem(0, -53, 8, Red), Snout);

    /// <summary>
    /// The curved scales are fanned inside Skull and so are cut to its oval, while the horns and
    /// the spiked ruff lie behind it. The glow must come before the pearl, or it would veil it.
    /// </summary>
    private static Head JadeDragon() => new("jade", Eyes.Slit(Gold).Fierce(Cream.Light), Jade.Base,
        Star(0, 0, 78, Red.Ball, points: 14, waist: .74).Inked(3.5),
        Pair(Cord("M22-44Q30-68 50-82M31-63L22-80M39-73L60-66", Gold.Base, 7)),
        Skull(Jade, Fan(Line("M-8-36Q0-26 8-36", Jade.Dark, 2.5), -32, 32)),
        Circle(0, -32, 20, Paint.Glow(Snow, .9)), Circle(0, -32, 10, White.Ball).Inked(3),
        DragonSnout(Mint), Pair(Cord("M28 36Q50 26 58 44T82 52", Gold.Light, 3)));

    /// <summary>
    /// The white line runs down the middle of the pink edge, because both use the same path. Change
    /// the two paths together. The glow's radius of 88 fits the canvas, which reaches 92 from the
    /// middle.
    /// </summary>
    private static Head Neon() => new("neon", Eyes.Lamps("#2cf5ff"), Teal.Dark,
        Circle(0, 0, 88, Paint.Glow("#ff4fd8", .9)),
        Pair(Area("M36-36L72-74 62-10Z", Ink).Edged("#2cf5ff", 4.5)),
        Area("M-28-52H28L58-16 52 26 20 56H-20L-52 26-58-16Z", Charcoal.Dark).Edged("#ff4fd8", 5),
        Line("M-28-52H28L58-16 52 26 20 56H-20L-52 26-58-16Z", Snow, 1.5),
        Line("M-16-41L0-28 16-41", "#2cf5ff", 5), Line("M-20 35h8l4-6 6 14 6-14 4 6h12", "#ff4fd8", 3.5));

    /// <summary>
    /// The hat is built upwards from the back: crown, stars, then the brim over the crown's foot,
    /// then the band over both. The beard's tip at y 88 uses nearly all the room below.
    /// </summary>
    private static Head Wizard() => new("wizard", Eyes.Iris(Teal), Lilac.Base,
        Skull(Lilac),
        Area("M-54 14Q-52 52-22 66Q-8 74 4 88Q10 72 24 64Q52 50 54 14Q36 32 0 24Q-36 32-54 14Z", White.Ball).Inked(),
        Oval(0, 40, 7, 5, Ink), Pair(Area("M0 23Q22 20 36 40Q12 44 0 33Z", Snow).Inked(3)),
        Area("M-40-36Q-26-80 14-88Q46-88 60-64Q40-72 30-66L40-36Z", Indigo.Ball).Inked(),
        Star(62, -60, 11, Gold.Sheet).Inked(3),
        Star(-2, -62, 11, Gold.Light), Sparkle(19, -75, 5),
        Area("M-78-26Q0-62 78-26Q0-10-78-26Z", Indigo.Sheet).Inked(),
        Cord("M-36-41Q0-50 36-41", Gold.Base, 5));
}
