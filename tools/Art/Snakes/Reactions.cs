/*
 * Draws seven speech bubbles, each with a round face in the shade of its mood. Pictures lists the
 * features, and Bubble lays them over the balloon and the face disc. Features are drawn about the
 * middle of the disc, whose radius is 37, and nothing cuts them to it.
 */
namespace Coilnest.Art;

/// <summary>The speech bubbles that a snake shows.</summary>
internal static class Reactions
{
    private static Shape Laugh =>
        Group(Area("M-19 7H19Q16 27 0 27T-19 7Z", Pink.Dark).Inked(3), Box(0, 11, 28, 5, 2, Snow));

    /// <summary>
    /// Pair mirrors the right eye onto the left. "tease" gives each eye its own shape instead,
    /// since one of them winks.
    /// </summary>
    public static Picture[] Pictures() =>
    [
        Bubble("laugh", Yellow, Pair(Line("M7-6Q14-17 21-6", Ink, 4), Tear().Turned(-40).At(29, 2)), Laugh),
        Bubble("cool", Yellow, Pair(Area("M0-15H30Q30 4 16 4T2-10Z", Ink), Line("M11-4l5-6", Snow, 2.5)),
            Line("M-10 18Q6 24 16 12")),
        Bubble("love", Rose, Pair(Heart(15, -8, 11, Red.Base)), Laugh.Scaled(.8).At(0, 4)),
        Bubble("angry", Red, Pair(Circle(13, -3, 7, Snow).Inked(2.5), Circle(12, -2, 3, Ink),
            Line("M4-8L23-17", Ink, 5)),
            Box(0, 18, 30, 12, 5, Snow).Inked(3), Line("M-6 13v10M6 13v10", Ink, 2)),
        Bubble("cry", Sky, Pair(Box(17, 11, 10, 32, 5, Blue.Base), Line("M8-9Q16-2 24-7", Ink, 4)),
            Area("M-9 22Q0 0 9 22Z", Pink.Dark).Inked(3)),
        Bubble("shock", Lilac, Pair(Circle(14, -8, 10, Snow).Inked(3), Circle(14, -8, 3, Ink)),
            Oval(0, 18, 8, 10, Ink)),
        Bubble("tease", Lime, Circle(-13, -8, 5, Ink), Line("M21-14L9-8 21-3", Ink, 4),
            Box(4, 21, 17, 22, 8, Pink.Base).Inked(3), Line("M-17 9Q0 17 17 9", Ink, 4)),
    ];

    private static Shape Tear() => Area("M0-8Q11 8 0 9Q-11 8 0-8Z", Blue.Light).Inked(2);

    /// <summary>
    /// The balloon runs from about y -48 to the tail's tip at 63. Raising it by 7 centres it at
    /// about -55 to 56, within the 60 that the canvas allows each way.
    /// </summary>
    private static Picture Bubble(string name, Shade shade, params Shape[] features) => new(
        $"Common_Reaction/{name}", 104, 120, Group(
            Area("M-12 46A48 48 0 1 1 12 46L0 63Z", White.Sheet).Inked(4.5),
            Circle(0, 0, 37, shade.Ball).Inked(3),
            Group(features)).At(0, -7));
}
