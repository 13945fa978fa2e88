namespace Coilnest.Game;

/// <summary>A strip of snake bodies that a layout may number and hold. No screen of the game carries one.</summary>
public sealed class RacingItem : Behaviour
{
    public int mIndex { get; set; }

    public List<Node> mBodyList { get; } = [];
}
