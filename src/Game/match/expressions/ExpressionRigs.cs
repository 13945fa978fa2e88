namespace Coilnest.Game;

/// <summary>
/// Builds animated heads and tails from their sprites. A rig faces up, and a body segment is 100 of its units across.
/// The template "SnakeCat" is made of the sprites "Snake_Head/cat…", and "SnakeFoxTail" of "Snake_Tail/fox"; their
/// interface variants "UISnakeCat" and "UISnakeFoxTail" of the same sprites.
/// </summary>
public static class ExpressionRigs
{
    public const float UnitsPerSegment = 100;

    private const string TemplatePrefix = "Snake", TailSuffix = "Tail";

    public static Node Build(string template, SkeletonType kind) => kind == SkeletonType.Face
        ? Rig(template, ExpressionClips.Face, Face(SpriteName(template)))
        : Rig(template, ExpressionClips.Tail, Tail(SpriteName(template[..^TailSuffix.Length])));

    private static string SpriteName(string template) =>
        template[(template.IndexOf(TemplatePrefix, StringComparison.Ordinal) + TemplatePrefix.Length)..]
            .ToLowerInvariant();

    private static Node Rig(string name, Clip[] clips, Node parts) =>
        new Node(name, parts).With(new ClipPlayer { Clips = clips });

    private static Node Face(string head) => new("Face",
        Part("Skull", $"Snake_Head/{head}"),
        new Node("Gaze",
            Part("Pupils", $"Snake_Head/{head}_pupils"),
            Part("Trim", $"Snake_Head/{head}_trim")),
        Part("Lids", $"Snake_Head/{head}_lids").Hidden(),
        Part("Joy", "Snake_Head/joy").Hidden(),
        Part("Crosses", "Snake_Head/crosses").Hidden(),
        Part("Stars", "Snake_Head/stars").Hidden(),
        Part("Scowl", "Snake_Head/scowl").Hidden(),
        Part("Mouth", "Snake_Head/mouth").At(0, 33).Hidden(),
        Part("Tongue", "Snake_Head/tongue").Pivoted(new(0.5f, 0.2f)).At(0, 40).Hidden());

    // A tail joins the body a quarter of the way down its picture.
    private static Node Tail(string tail) => Part("Tail", $"Snake_Tail/{tail}").Pivoted(new(0.5f, 0.75f));

    private static Node Part(string name, string sprite) => new Node(name)
        .With(new Image { Picture = UIUtils.GetSprite(sprite), Batched = true })
        .Set<Image>(image => image.SetNativeSize());
}
