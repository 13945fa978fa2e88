/*
 * Builds twelve faces that have no skull of their own, only a gloss, cheeks and a smile under the
 * eyes, so whatever lies beneath gives the colour. The list is made once and feeds both the sprite
 * layers in HeadParts and the pictures here. Icons lays the six moods of each face over a green
 * disc, which makes 72 pictures.
 */
namespace Coilnest.Art;

/// <summary>The faces that a skin without a head of its own wears over its first colour.</summary>
internal static class Faces
{
    public static Head[] All { get; } =
    [
        Face("classic", Eyes.Round),
        Face("sleepy", Eyes.Round.Drowsy(Lilac.Base)),
        Face("lashes", Eyes.Iris(Blue).WithLashes()),
        Face("shades", Eyes.Round with { Frames = Shades() }),
        Face("fierce", Eyes.Iris(Red).Fierce(Charcoal.Base)),
        Face("googly", Eyes.Round with { Pupils = Dots(Ink, (-25, -3, 6), (24, 8, 7.5)) }),
        Face("starry", Eyes.Of(Group(Circle(0, 0, 12, Indigo.Dark), Star(0, 0, 10, Yellow.Base)))),
        Face("smitten", Eyes.Of(Heart(0, 0, 11.5, Pink.Base))),
        Face("specs", Eyes.Round with { Frames = Eyes.Both(Ring(0, 0, 19, Ink, 8), Ring(0, 0, 19, Red.Base, 3.5)) }),
        Face("feline", Eyes.Slit(Yellow)),
        Face("visor", Eyes.Lamps(Teal.Light)),
        Face("patch", Eyes.Round.Patched()),
    ];

    /// <summary>
    /// Goes by place and not by name, so the first entry of All must stay the face that Portraits
    /// puts on a skin without a head.
    /// </summary>
    public static Head Classic => All[0];

    /// <summary>The wardrobe's six pictures of each face.</summary>
    public static IEnumerable<Picture> Icons() =>
        from face in All
        from mood in Moods(face)
        select new Picture($"Snake_Face/{face.Name}_{mood.Name}", 104, 104,
            Group(Bodies.Disc(Green).Turned(180), mood.Shape));

    /// <summary>
    /// The last three start from Blank, so their marks replace pupils, trim and frames alike: an
    /// angry "patch" still wears its patch, a hit one does not.
    /// </summary>
    private static (string Name, Shape Shape)[] Moods(Head face) =>
    [
        ("normal", face.Awake),
        ("eat", Group(face.Awake, HeadParts.Mouth.At(0, HeadParts.MouthDrop))),
        ("angry", Group(face.Awake, HeadParts.Scowl)),
        ("hit", Group(face.Blank, HeadParts.Crosses)),
        ("spree", Group(face.Blank, HeadParts.Stars, HeadParts.Mouth.Scaled(.8).At(0, HeadParts.MouthDrop))),
        ("gloat", Group(face.Blank, HeadParts.Joy, HeadParts.Tongue.Scaled(.7).At(0, 38))),
    ];

    private static Head Face(string name, Eyes eyes) => new(name, eyes, Lilac.Light,
        Gloss(-20, -29, 12),
        Pair(Oval(29, 24, 7, 5, Pink.Light).Faded(.7), Circle(6, 24, 2.2, Ink)),
        Line("M-13 32Q0 42 13 32"));

    private static Shape Shades() => Group(
        Line("M-44-9H44", Ink, 6),
        Eyes.Both(Area("M-19-16H19V2Q18 19 0 19T-19 2Z", Charcoal.Dark).Inked(3),
            Line("M-9 4L1-9M0 8L9-4", Snow, 3).Faded(.6)));
}
