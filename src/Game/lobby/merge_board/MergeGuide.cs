namespace Coilnest.Game;

/// <summary>
/// A step of the merge board's tutorial: its node, and the hint in it that is set beside what it is about.
/// </summary>
public sealed class MergeGuide(Node node)
{
    public Node Node => node;

    /// <summary>The hint on paper.</summary>
    public Node Hint => node.Find("HintNode");

    public bool IsShowing => node.Active;

    /// <summary>Shows the step with its hint at that point of the world.</summary>
    public void Show(Vector2 hintPosition)
    {
        node.Active = true;
        Hint.WorldPosition = hintPosition;
    }

    public void Hide() => node.Active = false;
}
