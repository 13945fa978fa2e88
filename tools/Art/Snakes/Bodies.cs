/*
 * Gathers the body segments of the snakes from five lists into All, keyed by sprite name, and
 * turns them into pictures. The lists build their shapes once, when the class is first
 * initialised, mostly on Disc, which sets the common size, shading and rim. Names must be unique
 * across the lists, since ToDictionary throws on a repeated key.
 */
namespace Coilnest.Art;

/// <summary>
/// Body segments: discs 100 across that face up. The segment ahead covers all but the rear crescent, so a pattern
/// belongs between y = 10 and y = 48.
/// </summary>
internal static partial class Bodies
{
    /// <summary>
    /// With half of the 3.6 rim the disc ends at 49.8, just inside the 50 of a snug canvas.
    /// </summary>
    private const int Radius = 48;
    /// <summary>
    /// Full sides, so art may reach 50, 66, 100 or 118 from the middle. A larger canvas adds room
    /// around the body and does not scale it.
    /// </summary>
    private const int Snug = 100, Spiked = 132, Winged = 200, Feathered = 236;

    /// <summary>The canvas of colour 39, which previews enlarge from 0.8 to 1.3 of a snug one.</summary>
    private const int Finned = 162;

    /// <summary>Every segment by its sprite name, with the side of the canvas that it needs.</summary>
    public static IReadOnlyDictionary<string, (Shape Shape, int Canvas)> All { get; } =
        Plain().Concat(Patterned()).Concat(Coats()).Concat(Costumes()).Concat(Legends())
            .ToDictionary(body => body.Name, body => (body.Shape, body.Canvas));

    /// <summary>
    /// Kept out of All, so it has to be saved separately. The glow fades to nothing exactly at the
    /// edge of the canvas.
    /// </summary>
    public static Picture Shadow => new("Snake_Body/shadow", Snug, Snug, Circle(0, 0, Snug / 2, Paint.Glow(Ink, .42)));

    public static IEnumerable<Picture> Pictures() =>
        All.Select(body => new Picture($"Snake_Body/{body.Key}", body.Value.Canvas, body.Value.Canvas,
            body.Value.Shape));

    /// <summary>
    /// The pattern is clipped to the disc, so patterns may overshoot freely, and the rim is drawn
    /// last to cover the cut. An empty pattern gets no clip at all.
    /// </summary>
    public static Shape Disc(Shade shade, params Shape[] pattern) => Group(
        Circle(0, 0, Radius, shade.Spine),
        pattern.Length == 0 ? Nothing : Group(pattern).Within(Radius, Radius),
        Ring(0, 0, Radius, Ink, 3.6));

    private static IEnumerable<Body> Plain() => new (string Name, Shade Shade)[]
    {
        ("green", Green), ("gold", Gold), ("yellow", Yellow), ("red", Red), ("blue", Blue), ("sky", Sky),
        ("pink", Pink), ("white", White), ("violet", Violet), ("lilac", Lilac), ("orange", Orange), ("cream", Cream),
        ("teal", Teal), ("charcoal", Charcoal), ("lime", Lime), ("navy", Navy), ("brown", Brown), ("rose", Rose),
        ("indigo", Indigo), ("mint", Mint),
    }.Select(colour => new Body(colour.Name, Disc(colour.Shade)));

    /// <summary>
    /// These patterns rely on the clip of Disc: the racer's stripes, for instance, are 100 tall and
    /// are trimmed to the circle.
    /// </summary>
    private static Body[] Patterned() =>
    [
        new("melon_flesh", Disc(Red, Fan(Area("M0 21Q9 38 0 38Q-9 38 0 21", Ink), -48, 0, 48))),
        new("melon_rind", Disc(Lime, Fan(Line("M0 8l-4 10 8 10-8 10 4 12", Forest.Base, 11), -66, -24, 24, 66))),
        new("polka_teal", Polka(Teal, Snow)),
        new("polka_white", Polka(White, Pink.Base)),
        new("diamond_sand", Diamond(Sand, Brown)),
        new("diamond_rust", Diamond(Brown, Cream)),
        new("candy_red", Candy(Red)),
        new("candy_green", Candy(Green)),
        new("racer_stripe", Disc(Blue, Pair(Box(11, 0, 12, 100, 0, Snow), Box(38, 0, 5, 100, 0, Orange.Base)))),
        new("racer_chequer", Disc(White, Chequer())),
        new("leopard", Disc(Gold, Rosette(-16, 30, 0), Rosette(15, 27, 130), Rosette(37, 10, 40), Rosette(-37, 9, 250),
            Dots(Brown.Dark, (2, 42, 3), (29, 32, 2.5)))),
        new("night_stars", Disc(Navy, Star(-14, 30, 12, Yellow.Base), Sparkle(22, 26, 9), Sparkle(-37, 10, 6),
            Dots(Sky.Light, (8, 40, 2), (38, 8, 2.5), (6, 18, 1.5)))),
        new("night_moon", Disc(Indigo, Area("M6 15A15 15 0 1 0 14 36A13 13 0 0 1 6 15", Cream.Base),
            Pair(Sparkle(31, 17, 8, Yellow.Light)))),
        new("daisy_leaf", Disc(Forest, Pair(Area("M0 40Q4 14 34 14Q30 42 0 40", Lime.Sheet).Inked(2)))),
        new("daisy_bloom", Disc(Forest, Flower(0, 28, 20, Snow, Gold.Ball), Pair(Flower(35, 11, 10, Rose.Base, Snow)))),
    ];

    private static Shape Polka(Shade shade, string dots) =>
        Disc(shade, Circle(0, 29, 10, dots), Pair(Circle(31, 17, 7.5, dots)));

    /// <summary>
    /// The side marks are parts of further diamonds, cut by the rim so that the pattern seems to
    /// run on.
    /// </summary>
    private static Shape Diamond(Shade ground, Shade mark) => Disc(ground,
        Area("M0 8L26 28 0 48-26 28Z", mark.Base).Edged(mark.Dark, 3),
        Area("M0 20L10 28 0 36-10 28Z", ground.Light),
        Pair(Area("M50 0L33 12 46 26Z", mark.Base)));

    /// <summary>
    /// The blades start at the middle and run past the rim, 60 degrees apart. The four of them
    /// serve the rear, where the segment shows.
    /// </summary>
    private static Shape Candy(Shade stripe) => Disc(White,
        Fan(Area("M0 0Q-4 34-34 44L-8 56Q14 34 0 0", stripe.Base), -100, -40, 20, 80));

    /// <summary>
    /// Squares of 15 with centres from x = -45 to 45 and y = -15 to 45, enough for the visible
    /// part. The test also holds for negative sums, as -2 % 2 is 0 and -1 % 2 is -1.
    /// </summary>
    private static Shape Chequer() => Group(
        from row in Enumerable.Range(-1, 5)
        from column in Enumerable.Range(-3, 7)
        where (row + column) % 2 == 0
        select Box(column * 15, row * 15, 15, 15, 0, Ink));

    /// <summary>
    /// Turned about its own middle before it is moved, so the angle varies the look of a spot
    /// without shifting it.
    /// </summary>
    private static Shape Rosette(double x, double y, double turn) => Group(
        Circle(0, 0, 7, Orange.Base),
        Line("M-8-2Q-6-9 2-8M7-4Q10 3 5 7M-1 9Q-6 8-8 4", Brown.Dark, 4.5)).Turned(turn).At(x, y);

    /// <summary>
    /// The canvas is snug unless an entry says otherwise, so art that passes the rim must name a
    /// larger one or be cut off.
    /// </summary>
    private sealed record Body(string Name, Shape Shape, int Canvas = Snug);
}
