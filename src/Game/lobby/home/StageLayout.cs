using static Coilnest.Game.Kit;
using static Coilnest.Game.SnakePreviews;

namespace Coilnest.Game;

/// <summary>The look of the lobby's stage, and of the equipped snake that <see cref="HomeForm"/> shows on it.</summary>
internal static class StageLayout
{
    public static Node Stage() => Group("Stage",
            Repeat(EggQualities.All.Count, Effect))
        .Holding(
            Fern(-282, 1, period: 4.2f),
            Fern(286, -0.85f, period: 3.5f),
            Icon("Plinth", "Hall/stage", 0).Sized(700, 250));

    public static Node Snake() => Group("ShowNode",
            SnakePreview("SnakeNode", new(490, 530)).At(-10, 6),
            Value("SnakeName", 460, 48).At(0, -356),
            MasteryBar("ExpSlider", 340, 40).At(12, -424),
            IconButton("SkinBtn", "Icons/replay", Hue.Violet, 68).At(262, -418).Holding(RedDot(RedDotType.SkinShop)))
        .Sized(400, 480).Pressable().Set<AniButton>(button => button.UseDefaultAni = false);

    /// <summary>The rarer the skin, the more it glitters; from the third quality on it has a halo of rays.</summary>
    private static Node Effect(int index)
    {
        var light = Hue.OfQuality(index + 1).Light;
        var sparkles = Sparkles("Sparkles", 620, 480, rate: 3 + 2 * index)
            .Set<ParticleEmitter>(emitter => emitter.Colors = [Color.White, light]);
        Node[] rays = index < 2 ? [] : [Rays("Rays", light.WithAlpha(0.12f * index), 680)];
        return Group($"VFX{index}", rays).Holding(sparkles).At(0, 230).Hidden();
    }

    /// <summary>A negative scale mirrors it.</summary>
    private static Node Fern(float x, float scale, float period) =>
        Icon("Fern", "Hall/fern", 200).Pivoted(new(0.62f, 0.04f)).At(x * 0.9f, 40)
            .Set(node => node.Scale = new(scale, MathF.Abs(scale)))
            .Set<Image>(image => image.Batched = true).With(new Sway { Tilt = 3, Period = period });
}
