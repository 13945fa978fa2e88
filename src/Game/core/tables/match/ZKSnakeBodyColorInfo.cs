namespace Coilnest.Game;

/// <summary>A look of one body segment.</summary>
public sealed class ZKSnakeBodyColorInfo : ZKModelBase
{
    /// <summary>Sprite in the atlas "Snake_Body".</summary>
    public string AsssetName { get; init; } = "";
}
