using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>An egg that moves: an image with a <see cref="ClipPlayer"/>, and the names of its clips.</summary>
internal static class EggRig
{
    public const string Idle = "Idle";

    /// <summary>The wobble of an egg that is ready.</summary>
    public const string Incubate = "Incubate";

    public const string SpeedUp = "SpeedUp";

    /// <summary>The clip, and its signal at the moment when the shell gives way.</summary>
    public const string Boom = "ShowBoomEffect";

    /// <summary>The share of the picture's height at which the egg rocks.</summary>
    private const float Foot = 0.15f;

    private static readonly Clip[] Clips =
    [
        new Clip(Idle, 3)
            .Scale("", (0, 1), (1.5f, 0.985f, 1.035f), (3, 1))
            .Rotate("", (0, -1.5f), (1.5f, 1.5f), (3, -1.5f)),
        new Clip(Incubate, 1.5f)
            .Rotate("", (0, 0), (0.1f, 12), (0.24f, -12), (0.38f, 9), (0.5f, -6), (0.62f, 0))
            .Scale("", (0.62f, 1), (0.74f, 1.1f, 0.88f), (0.86f, 0.95f, 1.08f), (1.04f, 1.06f, 0.94f), (1.16f, 1))
            .Move("", (0.74f, 0, 0), (0.88f, 0, 14, Ease.OutQuad), (1.02f, 0, 0, Ease.InQuad)),
        new Clip(SpeedUp, 0.3f).Rotate("", (0, -6), (0.15f, 6), (0.3f, -6)),
        new Clip(Boom, 0.95f)
            .Rotate("", (0, 0), (0.08f, 14), (0.16f, -16), (0.24f, 18), (0.31f, -18), (0.38f, 16), (0.45f, 0))
            .Scale("", (0, 1), (0.38f, 1.2f), (0.46f, 1.35f, 1), (0.56f, 1.5f))
            .Fade("", (0.5f, 1), (0.57f, 0))
            .Signal(0.55f, Boom),
    ];

    /// <summary>It lies in the middle of its parent. Children: "Crack", for an egg that is ready.</summary>
    public static Node Build(string name, float size) =>
        Icon(name, null, size).Pivoted(new(0.5f, Foot)).At(0, (Foot - 0.5f) * size)
            .Holding(Icon("Crack", "Hall_Hatch/crack", size).Hidden())
            .With(new ClipPlayer { Clips = Clips });

    public static string Sprite(this EggQualityType quality) => $"Common/ui_Com_Egg_{(int)quality}";
}
