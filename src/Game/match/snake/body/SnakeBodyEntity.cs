namespace Coilnest.Game;

/// <summary>One segment of a snake's body. Segments come from the <see cref="PoolComponent"/>.</summary>
public sealed class SnakeBodyEntity() : SnakePart(SnakePartKind.Body);
