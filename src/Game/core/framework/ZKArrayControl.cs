namespace Coilnest.Game;

/// <summary>A list of nodes that a layout names, for code that reaches them by position.</summary>
public sealed class ZKArrayControl : Behaviour
{
    /// <summary>The nodes, in order; none when the layout set no list.</summary>
    public List<Node>? mValue = [];

    /// <summary>Reads <see cref="mValue"/>.</summary>
    public List<Node>? Value => mValue;

    /// <summary>How many nodes the list holds; 0 when there is no list.</summary>
    public int Count => mValue?.Count ?? 0;

    /// <summary>The node at that position; there must be a list.</summary>
    public Node this[int index] => (mValue ?? throw new InvalidOperationException("There is no list."))[index];
}
