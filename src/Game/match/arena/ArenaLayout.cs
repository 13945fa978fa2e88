namespace Coilnest.Game;

/// <summary>The nodes of the arena, and the shade around the edges of the screen.</summary>
internal static class ArenaLayout
{
    private const float ShadeDepth = 130;

    [EntityLayout("Arena")]
    public static Node Build() => new("Arena",
        new Node("Map") { SortOrder = ArenaOrder.Board }.With<BoardGraphic>(),
        new Node("Border") { SortOrder = ArenaOrder.Border }.With<WallGraphic>(),
        new Node("FoodNode") { SortOrder = ArenaOrder.Food }.With<FoodLayer>());

    /// <summary>Four strips rather than one picture over the whole screen, which software OpenGL would feel.</summary>
    public static Node MapLight() => new Node("MapLight",
        Shade(Anchors.Top, Screen.Width, 0),
        Shade(Anchors.Left, Screen.Height, 90),
        Shade(Anchors.Bottom, Screen.Width, 180),
        Shade(Anchors.Right, Screen.Height, 270))
    { SortOrder = -1 }.Stretch();

    private static Node Shade(Vector2 edge, float length, float rotation) => new Node("Shade")
        .With(new Image { Picture = ArenaArt.Instance.Shade, Mode = ImageMode.Stretch })
        .Pivoted(Anchors.Top).At(edge, 0, 0).Sized(length, ShadeDepth).Rotated(rotation);
}
