/*
 * Builds the node tree that both effects share; UIRewardEffectEntity finds "Circle" and "Trail" by
 * name, so rename them in both places.
 */
using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The look of <see cref="UIGoldEffectEntity"/> and <see cref="UIPropEffectEntity"/>.</summary>
internal static class UIRewardEffectLayout
{
    [EntityLayout("UIRewardEffect")]
    public static Node Build() => Group("UIRewardEffect",
        Icon("Circle", null, 100),
        Sparkles("Trail", 50, 50).Set<ParticleEmitter>(trail => (trail.Trails, trail.Lifetime) = (true, (0.3f, 0.6f))));
}
