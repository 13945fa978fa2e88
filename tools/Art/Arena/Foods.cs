/*
 * Draws the food pictures, each put together by Food from simple shapes in the order given, so
 * that a later shape covers an earlier one. Coordinates start in the middle of the canvas, with y
 * growing downwards. Pictures joins the three sets, and the part of a name before the slash tells
 * which set a piece belongs to.
 */
namespace Coilnest.Art;

/// <summary>The three sets of food. Each piece is drawn about 60 across, on a glow of its own colour.</summary>
internal static class Foods
{
    /// <summary>
    /// Has to stay even: the glow's radius is the integer Canvas / 2, here 50, which just reaches
    /// the edges.
    /// </summary>
    private const int Canvas = 100;

    public static IEnumerable<Picture> Pictures() => [.. Cakes(), .. Vegetables(), .. Fruits()];

    /// <summary>
    /// Order makes the outlines here. The donut's ink ring is 26 wide and the dough on it 19, which
    /// leaves 3.5 of ink showing on either side. The slice draws its box a second time, unfilled,
    /// because the pink layer would otherwise cover the outline at the sides.
    /// </summary>
    private static Picture[] Cakes() =>
    [
        Food("Cake/cookie", Sand, Circle(0, 0, 25, Sand.Ball).Inked(),
            Dots(Brown.Dark, (-10, -9, 4.5), (9, -11, 3.5), (11, 6, 5), (-5, 12, 4), (-15, 4, 2.5))),
        Food("Cake/macaron", Teal, Box(0, 13, 52, 18, 9, Teal.Sheet).Inked(),
            Box(0, 2, 48, 12, 5, Cream.Light).Inked(3),
            Area("M-26-4Q-26-22 0-22T26-4Q0 1-26-4Z", Teal.Sheet).Inked(), Gloss(-12, -13, 6)),
        Food("Cake/donut", Pink, Ring(0, 0, 18, Ink, 26), Ring(0, 0, 18, Sand.Base, 19),
            Ring(0, -1, 16.5, Pink.Light, 14),
            Around(4, Line("M-2-17l4-2", Snow, 3)), Around(4, Line("M11-14l2 3", Blue.Base, 3))),
        Food("Cake/cupcake", Violet, Area("M-21 4H21L15 28H-15Z", Blue.Sheet).Inked(),
            Line("M-7 10l1 13M7 10l-1 13", Blue.Dark, 2.5),
            Area("M-22 7Q-32-6-17-10Q-15-23 0-22Q15-23 17-10Q32-6 22 7Z", Lilac.Sheet).Inked(),
            Circle(0, -24, 7, Red.Ball).Inked(3)),
        Food("Cake/roll", Orange, Circle(0, 0, 26, Brown.Ball).Inked(),
            Line("M0 0A4 4 0 0 1 7 3A9 9 0 0 1-10 2A14 14 0 0 1 14-9Q22 4 12 15", Cream.Light, 5.5)),
        Food("Cake/slice", Rose, Box(0, 10, 54, 28, 3, Cream.Sheet), Box(0, 11, 54, 7, 0, Pink.Base),
            Box(0, 10, 54, 28, 3, "none").Inked(), Area("M-27-3L12-23Q26-18 27-3Z", Rose.Sheet).Inked(),
            Circle(9, -19, 7.5, Red.Ball).Inked(3)),
    ];

    /// <summary>
    /// The tilted pieces are drawn upright and turned as one group, so their parts stay in line. In
    /// the pod the middle pea comes last and overlaps its neighbours by 1, as 6.5 + 7.5 is more
    /// than 13. The pumpkin's middle likewise comes after its two flanks and hides where they meet.
    /// </summary>
    private static Picture[] Vegetables() =>
    [
        Food("Vegetables/peas", Green, Group(Area("M-32 0Q0-30 32 0Q0 30-32 0Z", Green.Sheet).Inked(),
            Dots(Lime.Ball, (-13, 0, 6.5), (13, 0, 6.5), (0, 0, 7.5)).Inked(2.5)).Turned(-40)),
        Food("Vegetables/carrot", Orange, Group(Cord("M0-14V-30M0-14L-9-27M0-14L9-27", Green.Light, 4),
            Area("M-13-11Q0-22 13-11Q10 14 0 33Q-10 14-13-11Z", Orange.Sheet).Inked(),
            Line("M-10-2h8M3 9h5", Orange.Dark, 2.5)).Turned(35)),
        Food("Vegetables/tomato", Red, Oval(0, 2, 26, 23, Red.Ball).Inked(),
            Star(0, 0, 16, Green.Sheet, waist: .4).Inked(2.5).Scaled(1, .7).At(0, -18), Gloss(-13, -4, 6)),
        Food("Vegetables/corn", Yellow, Group(Oval(0, -4, 13, 28, Yellow.Ball).Inked(),
            Line("M-4-26V14M4-26V14M-9-18H9M-11-9H11M-11 0H11", Gold.Dark, 1.8),
            Pair(Area("M0 31Q-4 6 22-4Q20 28 0 31Z", Green.Sheet).Inked(3.5))).Turned(25)),
        Food("Vegetables/broccoli", Jade, Area("M-13 2L-8 28H8L13 2Z", Lime.Sheet).Inked(),
            Area("M-16 9A12 12 0 0 1-17-15A17 15 0 0 1 17-15A12 12 0 0 1 16 9Q8 10 0 5Q-8 10-16 9Z",
                Green.Ball).Inked(),
            Dots(Forest.Dark, (-15, -3, 2), (0, -15, 2), (4, -4, 2), (17, -4, 2))),
        Food("Vegetables/pumpkin", Gold, Cord("M0-16Q0-26 6-27", Green.Base, 4),
            Pair(Oval(12, 4, 17, 21, Orange.Ball).Inked()),
            Oval(0, 4, 12, 23, Ginger.Ball).Inked(3)),
    ];

    /// <summary>
    /// The cherries are drawn over the ends of their stalks, which hides the joins. The
    /// strawberry's star is flattened before it is moved, so the squeeze does not shorten the shift
    /// of 19. The orange's eight spokes are 17 long, to stay within the inner circle of 18.
    /// </summary>
    private static Picture[] Fruits() =>
    [
        Food("Fruits/plum", Violet, Circle(0, 4, 23, Violet.Ball).Inked(), Leaf().At(1, -18), Gloss(-10, -5, 6)),
        Food("Fruits/cherries", Pink, Cord("M-13 4Q-8-16 8-26Q6-10 14 6", Green.Light, 2.5),
            Dots(Pink.Ball, (-14, 11, 13), (13, 14, 13)).Inked(), Gloss(-18, 6, 4), Gloss(9, 9, 4)),
        Food("Fruits/orange", Gold, Circle(0, 0, 25, Orange.Base).Inked(),
            Circle(0, 0, 18, Gold.Ball).Edged(Cream.Light, 2.5),
            Around(8, Line("M0 0V17", Cream.Light, 2.5))),
        Food("Fruits/strawberry", Red, Area("M0-17Q28-24 23 2Q16 22 0 29Q-16 22-23 2Q-28-24 0-17Z", Red.Ball).Inked(),
            Star(0, 0, 19, Green.Sheet, waist: .45).Inked(3).Scaled(1, .6).At(0, -19),
            Dots(Yellow.Light, (-12, -2, 2), (0, 1, 2), (12, -2, 2), (-7, 11, 2), (7, 11, 2), (0, 20, 2))),
        Food("Fruits/banana", Yellow,
            Area("M14-28L22-27Q34 2 14 19Q-6 32-29 14L-28 8Q2 14 12-10Z", Yellow.Sheet).Inked(),
            Line("M19-10Q14 16-14 18", Gold.Dark, 2)),
        Food("Fruits/watermelon", Green, Group(Area("M-31-12H31A31 31 0 0 1-31-12Z", Green.Sheet).Inked(),
            Area("M-23-10H23A23 22 0 0 1-23-10Z", Red.Sheet),
            Dots(Ink, (-12, -3, 2.4), (0, 3, 2.4), (12, -3, 2.4))).Turned(-20)),
    ];

    /// <summary>
    /// Starts at the origin, so At places the point where the leaf is attached: (1, -18) on the
    /// plum is just inside its top edge at 4 - 23 = -19.
    /// </summary>
    private static Shape Leaf() => Area("M0 0Q4-16 22-11Q16 3 0 0Z", Green.Sheet).Inked(3);

    /// <summary>
    /// The glow comes first so that it lies behind the parts. The prefix joins the set and the
    /// piece, as in Food_Cake/cookie.
    /// </summary>
    private static Picture Food(string name, Shade glow, params Shape[] parts) =>
        new($"Food_{name}", Canvas, Canvas, Group(Circle(0, 0, Canvas / 2, Paint.Glow(glow.Base, .6)), Group(parts)));
}
