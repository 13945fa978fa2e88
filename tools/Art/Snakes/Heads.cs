/*
 * Builds thirty named heads and holds the parts that they share. Each builder gives Head a name,
 * the eyes, a lid colour and then the shapes beneath the eyes, from back to front. What should
 * seem to grow from behind the skull is listed before it, and what lies on the face after it.
 * HeadParts cuts the finished list into sprites, and Portraits looks a head up in it by name.
 */
namespace Coilnest.Art;

/// <summary>The skins' own heads. A skull is about 110 across; ears and hats may reach 90 from its middle.</summary>
internal static partial class Heads
{
    /// <summary>
    /// Skin lowercases the names from the tables and Portraits matches them with Single, so a name
    /// must be in lower case and occur once. HeadParts puts these sprites beside those of
    /// Faces.All, so the two lists must not share a name. The order in which static fields are set
    /// across the parts of a partial class is undefined; the shared shapes avoid this by being
    /// computed on each use, and new ones should be too.
    /// </summary>
    public static Head[] All { get; } =
    [
        Cat(), Panda(), Frog(), Bee(), Pig(), Penguin(), Ladybird(), Cow(), Bunny(),
        Shark(), Fox(), Robot(), Tiger(), Pirate(), Cactus(), Ninja(), Axolotl(), Jester(), Viking(), Pumpkin(),
        Dragon(), Unicorn(), Phoenix(), King(), Frost(), Astronaut(), Pharaoh(), JadeDragon(), Neon(), Wizard(),
    ];

    private static Shape Blush => Pair(Oval(38, 24, 9, 6, Pink.Light).Faded(.8));

    private static Shape Smile => Line("M-14 33Q0 44 14 33");

    private static Shape Snout => Group(Pair(Circle(6, 25, 2.3, Ink)), Smile);

    private static Shape Fangs => Pair(Area("M9 38L14 51 19 35Z", Snow).Inked(2.5));

    private static Shape Whiskers => Pair(Line("M38 26L64 21M38 33L63 36", Ink, 2.5));

    /// <summary>
    /// The markings are cut to the oval, so callers may draw them past its edge, as with boxes 120
    /// wide on a skull of 112. The outline is a second oval without a fill, drawn last so that no
    /// marking covers it.
    /// </summary>
    private static Shape Skull(Shade shade, params Shape[] markings) => Group(
        Oval(0, 0, 56, 52, shade.Ball),
        Group(markings).Within(56, 52),
        Gloss(-27, -32, 12),
        Oval(0, 0, 56, 52, "none").Inked(4.2));

    /// <summary>A small nose over a mouth like a w.</summary>
    private static Shape Muzzle(string nose) => Group(
        Line("M-14 35Q-6 43 0 33Q6 43 14 35M0 28V33", Ink, 3),
        Area("M-7 22H7Q6 29 0 30Q-6 29-7 22Z", nose).Inked(2.5));

    /// <summary>
    /// The lower ends lie within the skull's oval, so list the ears before the skull. Scaling the
    /// result works from the middle of the head, so it moves the ears as well as sizing them.
    /// </summary>
    private static Shape PointedEars(Shade outer, string inner) => Pair(
        Area("M12-46Q30-70 52-76Q62-48 52-20Z", outer.Ball).Inked(),
        Area("M27-46Q36-59 47-63Q51-48 47-34Z", inner));

    private static Shape RoundEars(Shade outer, string inner) =>
        Pair(Circle(41, -42, 20, outer.Ball).Inked(), Circle(42, -43, 10, inner));

    private static Shape Feelers(Shade tip) =>
        Pair(Line("M14-46Q16-68 32-73", Ink, 5), Circle(35, -74, 9, tip.Ball).Inked(3.5));

    private static Shape Beak(Shade shade) =>
        Group(Area("M-15 24Q0 12 15 24Q10 42 0 50Q-10 42-15 24Z", shade.Sheet).Inked(3.5), Gloss(-4, 25, 5));

    private static Head Cat() => new("cat", Eyes.Slit(Green), Ginger.Base,
        PointedEars(Ginger, Rose.Base),
        Skull(Ginger, Oval(0, 40, 32, 23, Cream.Light), Area("M-6-54L0-22 6-54Z", Orange.Dark),
            Pair(Area("M13-52L15-28 25-50ZM58-8L42-1 58 5Z", Orange.Dark))),
        Muzzle(Pink.Light), Whiskers);

    /// <summary>
    /// Each eye patch is turned about its own middle and only then moved to the eye. In the other
    /// order the turn would swing it around the head. It sits a little outside and below the eye,
    /// which lies at 21, 2.
    /// </summary>
    private static Head Panda() => new("panda", Eyes.Round, Charcoal.Base,
        RoundEars(Charcoal, Charcoal.Dark),
        Skull(White, Pair(Oval(0, 0, 21, 27, Charcoal.Base).Turned(-32).At(25, 5))),
        Muzzle(Ink),
        Cord("M16 38L52 46", Green.Base, 4), Area("M48 45Q56 26 74 28Q68 46 48 45Z", Green.Sheet).Inked(3));

    /// <summary>
    /// Uses a wide, low oval in place of Skull. The path of each eye bump is left open, so no ink
    /// line crosses the place where it joins the head.
    /// </summary>
    private static Head Frog() => new("frog", Eyes.Iris(Gold), Lime.Base,
        Oval(0, 14, 62, 41, Lime.Ball).Inked(4.2),
        Pair(Area("M0-14A25 27 0 1 1 48 0", Lime.Sheet).Inked(4.2)),
        Area("M-40 38Q0 50 40 38Q24 53 0 53T-40 38", Cream.Base),
        Line("M-42 26Q0 52 42 26"), Pair(Circle(5, 25, 2, Ink), Oval(49, 19, 7, 5, Pink.Light)),
        Flower(38, -40, 19, Rose.Sheet, Yellow.Base));

    private static Head Bee() => new("bee", Eyes.Iris(Brown), Yellow.Base,
        Feelers(Gold),
        Skull(Yellow, Area("M-60-14Q-24-34 0-16Q24-34 60-14V-60H-60Z", Charcoal.Base)),
        Blush, Smile);

    /// <summary>
    /// These ears fold over the brow, so they follow the skull, unlike those of the other animals.
    /// </summary>
    private static Head Pig() => new("pig", Eyes.Round, Rose.Base,
        Skull(Rose),
        Pair(Area("M20-50Q44-70 66-54Q68-34 56-20Q34-28 20-50Z", Pink.Sheet).Inked()),
        Blush, Oval(0, 32, 22, 15, Pink.Light).Inked(3.5), Pair(Oval(8, 32, 3.5, 6, Pink.Dark)));

    /// <summary>
    /// The lids are Snow to match the white patches around the eyes, not the navy skull.
    /// </summary>
    private static Head Penguin() => new("penguin", Eyes.Round, Snow,
        Skull(Navy, Pair(Oval(21, 10, 27, 34, Snow)), Oval(0, 36, 36, 22, Snow)),
        Area("M-42-36Q-36-72 0-72T42-36Z", Red.Ball).Inked(), Cord("M-42-34Q0-46 42-34", Snow, 11),
        Circle(0, -76, 11, White.Ball).Inked(3.5),
        Blush, Beak(Orange));

    private static Head Ladybird() => new("ladybird", Eyes.Iris(Red).WithLashes(), Charcoal.Light,
        Feelers(Red),
        Skull(Charcoal, Oval(0, -46, 52, 26, Red.Sheet).Inked(3), Line("M0-52V-21"), Pair(Circle(20, -36, 7, Ink))),
        Pair(Circle(37, 26, 7, Red.Light)), Line("M-14 31Q0 43 14 31", Snow));

    /// <summary>
    /// The dark patch is left out of Pair to stay on one side. It runs to x 62 and is cut at the
    /// skull's edge.
    /// </summary>
    private static Head Cow() => new("cow", Eyes.Round, White.Base,
        Pair(Area("M20-46Q36-54 34-76Q56-60 42-34Z", Cream.Sheet).Inked(),
            Area("M48-26Q72-36 86-18Q70 0 50-8Z", Charcoal.Ball).Inked(), Oval(68, -18, 9, 4.5, Rose.Base)),
        Skull(White, Oval(32, -10, 30, 36, Charcoal.Base)),
        Oval(0, 37, 37, 19, Rose.Ball).Inked(3.6), Pair(Oval(13, 33, 4, 5, Pink.Dark)),
        Line("M-9 45Q0 50 9 45", Ink, 3));

    /// <summary>
    /// Each ear is turned about its own middle before it is moved, and its tip then lies near y
    /// -88. The teeth come before the muzzle, so that the mouth line crosses their top.
    /// </summary>
    private static Head Bunny() => new("bunny", Eyes.Iris(Violet), Lilac.Base,
        Pair(Group(Oval(0, 0, 16, 33, Lilac.Ball).Inked(), Oval(0, -2, 7, 23, Rose.Base)).Turned(16).At(27, -56)),
        Skull(Lilac, Oval(0, 38, 28, 21, Snow)),
        Blush, Box(0, 42, 14, 14, 3, Snow).Inked(2.5), Line("M0 36V48", Ink, 2), Muzzle(Pink.Light));
}
