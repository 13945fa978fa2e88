namespace Coilnest.Game;

/// <summary>
/// The nodes of a snake. Only the face and an animated tail need nodes that move; the rest is drawn in place.
/// </summary>
internal static class SnakeLayout
{
    [EntityLayout("Snake")]
    public static Node Build() => new("Snake",
        Layer("Shadow", ArenaOrder.Shadows).With<SnakeShadowGraphic>(),
        Layer("SnakeTail", ArenaOrder.Bodies).Holding(new Node("Expression")),
        Layer("SnakeBody", ArenaOrder.Bodies).With<SnakeBodyGraphic>(),
        Layer("HeadSprite", ArenaOrder.Heads).With<SnakeHeadGraphic>(),
        Layer("SnakeHead", ArenaOrder.Heads).Holding(new Node("Expression")),
        Layer("Effect", ArenaOrder.Effects).With<SnakeEffectsGraphic>(),
        Layer("Reaction", ArenaOrder.Effects).With<Image>().Sized(1.1f).Hidden(),
        SnakeNameTag.Build());

    private static Node Layer(string name, int order) => new(name) { SortOrder = order };
}
