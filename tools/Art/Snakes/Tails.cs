/*
 * Draws one picture for each named tail, from shapes shared by several tails and details of its
 * own. All lists the parts, the helpers below it turn a shade into a cone, brush, ridge, flame,
 * strand or feather, and Pictures groups the parts and shifts them up by Trail. Coordinates are
 * relative to the segment's centre, with y growing toward the tip.
 */
namespace Coilnest.Art;

/// <summary>The skins' own tails. Each takes the last segment's place, at the origin, and trails down.</summary>
internal static class Tails
{
    /// <summary>How far the middle of the canvas lies behind the origin. The game's tail rig makes up for it.</summary>
    private const double Trail = 50;

    /// <summary>
    /// A half circle of radius 46 above the origin closes the top like a round segment; below it
    /// the sides narrow to a blunt tip 16 wide at y 96.
    /// </summary>
    private const string Cone = "M-46 0A46 46 0 0 1 46 0Q42 52 8 96H-8Q-42 52-46 0Z";

    /// <summary>
    /// With a height of 200 and a shift of 50, the canvas shows y from -50 to 150. A part that
    /// reaches further down is cut off: the highest flame ends at 130, is lowered by 16 to 146, and
    /// so has only 4 to spare.
    /// </summary>
    public static IEnumerable<Picture> Pictures() => All().Select(tail =>
        new Picture($"Snake_Tail/{tail.Name}", 140, 200, Group(tail.Parts).At(0, -Trail)));

    /// <summary>
    /// Later parts cover earlier ones, so whatever hangs out from behind the body stands before it
    /// and whatever lies on it stands after. The name becomes the end of the picture's path. The
    /// tiger and the phoenix borrow a whole body by its key in Bodies.All, so those keys must keep
    /// existing.
    /// </summary>
    private static (string Name, Shape[] Parts)[] All() =>
    [
        ("shark", [Area("M0 70Q44 80 62 140Q26 120 0 118Q-26 120-62 140Q-44 80 0 70Z", Ocean.Ball).Inked(),
            Taper(Ocean)]),
        ("fox", [Brush(Orange), Area("M-38 92L-20 98-12 84 0 96 12 84 20 98 38 92Q26 126 0 144Q-26 126-38 92Z",
            Snow).Inked(3)]),
        ("robot", [Blaze(Blue, Ice).At(0, 16), Area("M-24 40H24L34 78H-34Z", Charcoal.Sheet).Inked(),
            Bodies.Disc(Steel)]),
        ("tiger", [Cord("M0 40Q-18 84 4 106T10 132", Orange.Base, 22),
            Line("M-17 68h20M-14 96l16-9M6 118l15-10", Ink, 7),
            Bodies.All["tiger"].Shape]),
        ("pirate", [Cord("M0 70V100A19 19 0 1 0 30 108", Steel.Light, 8), Box(0, 58, 50, 44, 14, Gold.Ball).Inked(),
            Bodies.Disc(Brown)]),
        ("cactus", [Area("M-44 40H44L32 104H-32Z", Orange.Ball).Inked(),
            Line("M-30 82l10-9 10 9 10-9 10 9 10-9 10 9", Cream.Base),
            Bodies.Disc(Green), Box(0, 46, 102, 24, 7, Orange.Sheet).Inked()]),
        ("ninja", [Area("M0 84L20 106 0 146-20 106Z", Steel.Sheet).Inked(), Line("M0 96V136", Steel.Dark, 2.5),
            Taper(Charcoal),
            Cord("M-16 84H16", Red.Base, 9)]),
        ("axolotl", [Brush(Teal), Taper(Rose), Pair(Dots(Snow, (26, 88, 4), (14, 112, 3)))]),
        ("jester", [Pair(Area("M0 30Q10 90 46 104Q34 70 42 20Z", Pink.Sheet).Inked(),
            Circle(48, 108, 11, Gold.Ball).Inked(3.5)),
            Taper(Violet), Circle(0, 104, 13, Gold.Ball).Inked(3.5)]),
        ("viking", [Cord("M0 60V138", Brown.Base, 9),
            Pair(Area("M6 102Q26 100 38 84Q58 112 38 142Q26 124 6 122Z", Steel.Ball).Inked()),
            Taper(Brown).Scaled(1, .85)]),
        ("pumpkin", [Cord("M0 80Q-6 130 26 130T30 104Q14 106 22 116", Green.Base, 6),
            Star(-24, 100, 24, Green.Ball, waist: .68).Inked(3),
            Taper(Orange).Scaled(1, .9)]),
        ("dragon", [Blaze(Orange, Yellow).At(0, 16), Taper(Red), Ridge(Gold)]),
        ("unicorn", [Lock(Blue).Turned(20), Lock(Yellow).Turned(-20), Lock(Violet).Turned(8), Lock(Pink).Turned(-7),
            Bodies.Disc(White), Sparkle(50, 70, 12, Yellow.Light)]),
        ("phoenix", [Fan(Plume(Red), -22, 22), Plume(Orange).Scaled(1.06), Bodies.All["phoenix_gold"].Shape]),
        ("king", [Taper(Gold), Cord("M-20 78H20", Snow, 10), Gem(0, 114, 30, Red), Sparkle(18, 100, 13)]),
        ("frost", [Fan(Gem(0, 0, 30, Blue).Scaled(.55, 1).At(0, 30), -42, 42).At(0, 72),
            Gem(0, 0, 34, Ice).Scaled(.6, 1).At(0, 112),
            Taper(Ice), Ridge(Sky)]),
        ("astronaut", [Blaze(Pink, Yellow).At(0, 16), Pair(Area("M34 16Q66 44 60 92L26 64Z", Red.Sheet).Inked()),
            Area("M-46 0A46 46 0 0 1 46 0Q44 46 26 76H-26Q-44 46-46 0Z", White.Spine).Inked(),
            Circle(0, 38, 13, Blue.Ball).Inked()]),
        ("pharaoh", [Fan(Area("M0 0Q-22 36 0 62Q22 36 0 0Z", Teal.Sheet).Inked(3.5), -56, 56, -28, 28, 0).At(0, 82),
            Taper(Gold),
            Line("M-33 38H33M-22 62H22", Navy.Base, 10)]),
        ("jade", [Blaze(Red, Gold).At(0, 16), Taper(Jade), Ridge(Cream)]),
        ("neon", [Oval(0, 60, 66, 88, Paint.Glow("#ff4fd8", .8)), Area(Cone, Ink).Edged("#2cf5ff", 5),
            Line("M-16 46L0 32 16 46M-10 68L0 58 10 68", "#ff4fd8", 5), Line("M0 108v10M0 130v4", Snow, 6)]),
        ("wizard", [Circle(0, 110, 38, Paint.Glow(Yellow.Light, .9)), Taper(Indigo),
            Star(0, 110, 27, Gold.Sheet).Inked(3.5),
            Sparkle(-38, 92, 10), Sparkle(40, 128, 8), Star(0, 44, 11, Gold.Light)]),
    ];

    private static Shape Taper(Shade shade) => Area(Cone, shade.Spine).Inked(3.6);

    /// <summary>
    /// Starts as a half circle of radius 42, swells to about 48 on each side and closes to a point
    /// at y 144. The fox's white tip ends at that same point, so the two outlines must change
    /// together.
    /// </summary>
    private static Shape Brush(Shade shade) =>
        Area("M-42 0A42 42 0 0 1 42 0Q66 84 0 144Q-66 84-42 0Z", shade.Spine).Inked(3.6);

    /// <summary>
    /// Two pointed scales down the middle, from y 14 to 56 and from 50 to 82. The lower one comes
    /// first in the path and they overlap by 6.
    /// </summary>
    private static Shape Ridge(Shade shade) =>
        Area("M0 50Q11 64 0 82Q-11 64 0 50ZM0 14Q15 32 0 56Q-15 32 0 14Z", shade.Ball).Inked(3);

    /// <summary>
    /// The inner flame lies wholly within the outer one and has no ink, so it has to come second to
    /// be seen.
    /// </summary>
    private static Shape Blaze(Shade outer, Shade inner) => Group(
        Area("M0 50Q-44 60-34 108Q-26 98-18 98Q-16 118 2 130Q16 116 18 98Q28 98 34 106Q44 60 0 50Z",
            outer.Sheet).Inked(3.5),
        Area("M0 58Q-26 76 0 110Q26 76 0 58Z", inner.Light));

    /// <summary>
    /// The strand bends to one side, which is why the unicorn turns each copy by a different angle
    /// to spread them.
    /// </summary>
    private static Shape Lock(Shade shade) =>
        Area("M-10 30Q-34 80-8 108Q4 124-6 142Q34 120 20 84Q12 60 10 30Z", shade.Sheet).Inked(3.5);

    /// <summary>
    /// Only the feather takes the shade; the yellow and teal spot near its tip stays the same for
    /// each bird.
    /// </summary>
    private static Shape Plume(Shade shade) => Group(
        Area("M0 20Q-6 70-18 100Q-18 122 0 138Q18 122 18 100Q6 70 0 20Z", shade.Sheet).Inked(3.5),
        Oval(0, 108, 10, 15, Yellow.Base), Oval(0, 110, 5, 8, Teal.Base));
}
