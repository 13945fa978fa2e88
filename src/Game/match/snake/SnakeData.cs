namespace Coilnest.Game;

/// <summary>
/// A snake's parts gathered on one component: its head and tail nodes, its segments and the graphics that draw its
/// head and its tail. Food and collisions are found through the arena's grid, so it holds no finder of its own.
/// </summary>
public sealed class SnakeData : Behaviour
{
    public Node? Head { get; set; }

    public Node? Tail { get; set; }

    /// <summary>The segments, head side first.</summary>
    public List<SnakeBodyEntity> SnakeBodyList { get; set; } = [];

    public SnakeHeadGraphic? HeadSprite { get; set; }

    /// <summary>The tail is drawn with the segments.</summary>
    public SnakeBodyGraphic? TailSprite { get; set; }
}
