namespace Coilnest.Game;

/// <summary>Fixes the order at which its node is drawn, whatever its form's is.</summary>
public sealed class UIDepth : Behaviour
{
    public int order { get; set; }

    /// <summary>When off, the nodes below lose orders of their own too.</summary>
    public bool isUI { get; set; }

    protected override void OnStart()
    {
        foreach (var node in isUI ? [Node] : Node.SelfAndDescendants())
            (node.SortOrder, node.SortOffset) = (order, 0);
    }
}
