namespace Coilnest.Art;

/// <summary>A bust of each skin, with no background, so that a locked one shows as its silhouette.</summary>
internal static class Portraits
{
    private const int Canvas = 128;

    /// <summary>Where the segments lie, from the neck to the tip: place, size and heading.</summary>
    private static readonly (double X, double Y, double Scale, double Turn)[] Coil =
    [
        (-20, 13, .42, 40), (-27, 27, .41, 5), (-21, 40, .4, -50), (-6, 44, .38, -85), (9, 44, .36, -95),
        (23, 43, .33, -100), (35, 39, .29, -115), (44, 32, .25, -140), (49, 23, .2, -160),
    ];

    public static IEnumerable<Picture> Pictures(Skin[] skins) =>
        skins.Prepend(new Skin(Portrait: 0, Bodies: ["green"], Head: null))
            .Select(skin => new Picture($"Common_Portrait/portrait_{skin.Portrait}", Canvas, Canvas, Bust(skin)));

    private static Shape Bust(Skin skin)
    {
        Shape Body(int index) => Bodies.All[skin.Bodies[index % skin.Bodies.Length]].Shape;

        var head = skin.Head is null
            ? Group(Bodies.All[skin.Bodies[0]].Shape.Turned(180), Faces.Classic.Awake).Scaled(.82).At(0, -17)
            : Heads.All.Single(head => head.Name == skin.Head).Awake.Scaled(.6).At(0, -9);
        var coil = Coil.Select((at, index) => Body(index).Scaled(at.Scale).Turned(at.Turn).At(at.X, at.Y - 2));
        return Group(Group(coil.Reverse()), head);
    }
}
