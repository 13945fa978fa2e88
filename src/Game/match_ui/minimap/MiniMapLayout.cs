using static Coilnest.Game.Kit;

namespace Coilnest.Game;

/// <summary>The looks of <see cref="MiniMapForm"/> and <see cref="MiniMapRoundForm"/>.</summary>
internal static class MiniMapLayout
{
    private const float Side = 248;
    private const float ArenaSide = Side - 20;

    /// <summary>The square minimap of the other modes.</summary>
    [FormLayout("MiniMapForm")]
    public static Node BuildSquare() =>
        Form<MiniMapForm>(Background("Battle/map_square", SafeArea(), Marks(isRound: false)));

    /// <summary>Survival's round minimap.</summary>
    [FormLayout("MiniMapRoundForm")]
    public static Node BuildRound() =>
        Form<MiniMapRoundForm>(Background("Battle/map_round", SafeArea(), Marks(isRound: true)));

    /// <summary>
    /// Survival's ring and the area that it closes in on; both maps have it, and only Survival shows it.
    /// </summary>
    private static Node SafeArea() => Group("SurvivalModeUINode",
        Icon("Image_SafeArea", "Battle/map_safe", 0).With(new RingStroke { Thickness = 3 }),
        Group("Image_Border").With(new RingStroke { Thickness = 5, Color = Hue.Pink.Base }));

    private static Node Background(string sprite, params IEnumerable<Node> children) =>
        Icon("Bg", sprite, Side).Holding(children).Dock(Anchors.BottomLeft, 32, 32);

    private static Node Marks(bool isRound) =>
        Group("ItemNode").Sized(ArenaSide).With(new MiniMapMarks { IsRound = isRound });
}
