namespace Coilnest.Game;

/// <summary>
/// A step of the merge board's tutorial: its node, and the hint in it that is set beside what it is about.
/// </summary>
public sealed class MergeGuide(Node node)
{
    public Node Node => node;

    public Node Hint => node.Find("HintNode");

    public bool IsShowing => node.Active;

    public void Show(Vector2 hintPosition)
    {
        node.Active = true;
        Hint.WorldPosition = hintPosition;
    }

    public void Hide() => node.Active = false;
}
