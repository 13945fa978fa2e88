namespace Coilnest.Art;

/// <summary>Cuts heads and faces into the sprites that the game's face rig animates.</summary>
internal static class HeadParts
{
    /// <summary>How far the mouth lies from the middle of a head. The rig places it there.</summary>
    public const double MouthDrop = 33;

    private const int FaceCanvas = 104, HeadCanvas = 184;

    public static Shape Mouth => Group(
        Oval(0, 0, 20, 15, "#5c1233"),
        Oval(0, 11, 13, 9, Pink.Sheet).Within(20, 15),
        Pair(Area("M5-14L9-4 13-11Z", Snow)),
        Oval(0, 0, 20, 15, "none").Inked(3.6));

    public static Shape Tongue => Cord("M0-12V4M-7 13L0 4 7 13", Pink.Base, 4.5);

    public static Shape Joy => Eyes.Both(Mark("M-10 5Q0-11 10 5"));

    public static Shape Crosses => Eyes.Both(Mark("M-8-8L8 8M8-8L-8 8"));

    public static Shape Scowl => Eyes.Mirrored(Line("M-15-9L15-21", Ink, 8));

    public static Shape Stars => Eyes.Both(Star(0, 0, 19, Gold.Sheet).Inked(3));

    public static IEnumerable<Picture> Pictures() =>
    [
        .. Faces.All.SelectMany(face => Layers(face, FaceCanvas)),
        .. Heads.All.SelectMany(head => Layers(head, HeadCanvas)),
        Part("mouth", 46, 36, Mouth),
        Part("tongue", 28, 40, Tongue),
        EyePart("joy", Joy),
        EyePart("crosses", Crosses),
        EyePart("scowl", Scowl),
        EyePart("stars", Stars),
    ];

    private static Picture[] Layers(Head head, int canvas) =>
    [
        Part(head.Name, canvas, canvas, head.Blank),
        Part($"{head.Name}_pupils", 80, 44, head.Eyes.Pupils),
        EyePart($"{head.Name}_trim", Group(head.Eyes.Trim, head.Eyes.Frames)),
        EyePart($"{head.Name}_lids", head.Eyes.Shut(head.Lid)),
    ];

    // The white edge lets a mark read on a dark visor too.
    private static Shape Mark(string path) => Group(Line(path, Snow, 9), Line(path, Ink, 5));

    private static Picture EyePart(string name, Shape shape) => Part(name, 100, 56, shape);

    // In the game a snake's forward is up.
    private static Picture Part(string name, int width, int height, Shape shape) =>
        new($"Snake_Head/{name}", width, height, shape.Turned(180));
}
