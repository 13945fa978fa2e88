using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>
/// The look of <see cref="AwardFlyingForm"/> and of <see cref="FlyItemForm"/>: nothing but what flies.
/// </summary>
internal static class AwardFlyingLayout
{
    /// <summary>From a counter's middle to its icon.</summary>
    private const float IconOffset = -115;

    [FormLayout("AwardFlyingForm")]
    public static Node Build() => Form<AwardFlyingForm>(
        Layer("TouchMask").With<GraphicRect>(),
        Layer("BgImage"),
        Group("GoldPos").At(Anchors.TopRight, GemCounterPlace.X + IconOffset, GemCounterPlace.Y),
        Group("NutrientPos").At(Anchors.TopRight, NutrientCounterPlace.X + IconOffset, NutrientCounterPlace.Y),
        Group("HideContent", Flyer("CoinItem", GemIcon), Flyer("NutrientItem", NutrientIcon)).Hidden());

    [FormLayout("FlyItemForm")]
    public static Node BuildItems() => Form<FlyItemForm>(Flyer("Icon", null).Hidden());

    private static Node Flyer(string name, string? sprite) =>
        Icon(name, sprite, 84).Set<Image>(image => image.Batched = true);
}
