/*
 * Builds the sprite pictures for eyes and mouths by crossing short lists of parts: twelve kinds of
 * eyes with six moods, ten lips with six extras. The picture names are numbered by place in the
 * result, so inserting, removing or reordering an entry renumbers the pictures that follow.
 */
namespace Coilnest.Art;

/// <summary>The flat eyes and mouths of the wardrobe, drawn upright and composed from a few parts each.</summary>
internal static class StaticFaces
{
    /// <summary>
    /// Twelve kinds times six moods make 72 pairs, and Take keeps the first 69. The gold-framed
    /// mood comes last, so it lacks the ring, the round pair and the teal iris.
    /// </summary>
    private const int EyeCount = 69, FirstMouth = 101;

    public static IEnumerable<Picture> Pictures() =>
    [
        .. AllEyes().Take(EyeCount).Select((eyes, index) => new Picture($"Snake_Part/eyes_{index + 1}", 100, 56,
            Group(eyes.Whites, eyes.Pupils, eyes.Trim, eyes.Frames).At(0, -Eyes.Height))),
        .. AllMouths().Select((mouth, index) => new Picture($"Snake_Part/mouth_{FirstMouth + index}", 76, 44, mouth)),
    ];

    // The plain pair comes 11th: a new player wears it.
    private static IEnumerable<Eyes> AllEyes()
    {
        Eyes[] kinds =
        [
            Eyes.Iris(Blue), Eyes.Iris(Green), Eyes.Iris(Brown), Eyes.Iris(Violet), Eyes.Slit(Yellow), Eyes.Slit(Red),
            Eyes.Of(Heart(0, 0, 11, Pink.Base)), Eyes.Of(Star(0, 0, 13, Gold.Base).Inked(2)),
            Eyes.Of(Circle(0, 0, 13, Ink)), Eyes.Of(Ring(0, 0, 8, Ink, 4)), Eyes.Round, Eyes.Iris(Teal),
        ];
        Func<Eyes, Eyes>[] moods =
        [
            eyes => eyes,
            eyes => eyes.WithLashes(),
            eyes => eyes.Drowsy(Lilac.Base),
            eyes => eyes.Fierce(Charcoal.Base),
            eyes => eyes.Patched(),
            eyes => eyes with { Frames = Eyes.Both(Ring(0, 0, 19, Ink, 8), Ring(0, 0, 19, Gold.Base, 3.5)) },
        ];
        // The mood is the outer loop, so all kinds in one mood come before the next. Eyes.Round is
        // 11th in the unchanged mood and becomes eyes_11; with lashes it is 12 + 11, eyes_23.
        return moods.SelectMany(mood => kinds.Select(mood));
    }

    // The plain smile comes 15th: a new player wears it.
    private static IEnumerable<Shape> AllMouths()
    {
        var smile = Line("M-15-3Q0 10 15-3");
        Shape[] lips =
        [
            Area("M-17-5H17Q14 12 0 12T-17-5Z", Snow).Inked(3),
            Group(Area("M-16-5H16Q13 13 0 13T-16-5Z", Pink.Dark).Inked(3), Oval(0, 7, 7, 3.5, Pink.Light)),
            Line("M-15-1Q-7 9 0-1Q7 9 15-1"),
            Oval(0, 2, 7, 9, Pink.Dark).Inked(3),
            smile,
            Line("M-14 6Q0-7 14 6"),
            Line("M-16 2l6-5 7 7 6-7 7 7 6-5"),
            Group(Pair(Area("M4 3L9 14 13-1Z", Snow).Inked(2)), smile),
            Group(Box(4, 8, 13, 16, 6, Pink.Base).Inked(2.5), smile),
            Group(Box(0, 8, 13, 12, 2, Snow).Inked(2.5), smile),
        ];
        Shape[] extras =
        [
            Pair(Oval(26, -7, 8, 5, Pink.Light)),
            Pair(Circle(6, -12, 2.2, Ink)),
            Pair(Dots(Brown.Base, (22, -9, 1.8), (28, -6, 1.8), (28, -12, 1.8))),
            Pair(Line("M21-6L35-10M21-1L35 1", Ink, 2)),
            Pair(Area("M0-13Q10-19 17-11L25-13Q18 0 0-7Z", Brown.Dark).Inked(2)),
            Circle(0, -13, 6, Red.Ball).Inked(2.5),
        ];
        // The extra is the outer loop, and lips holds ten. The smile is 5th there, so with the
        // second extra, the two dots, it is 10 + 5 = 15th and becomes mouth_115. The last is
        // mouth_160.
        return extras.SelectMany(extra => lips.Select(mouth => Group(mouth, extra)));
    }
}
