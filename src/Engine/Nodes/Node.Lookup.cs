namespace Coilnest.Engine;

public sealed partial class Node
{
    /// <summary>The node at a path of names such as "Contain/Button_Yes". A wrong path is a fault of the layout.</summary>
    public Node Find(string path) =>
        TryFind(path) ?? throw new InvalidOperationException($"'{Path}' has no node '{path}'.");

    public T Find<T>(string path)
        where T : class => Find(path).Get<T>();

    public Node? TryFind(string path)
    {
        var node = this;
        foreach (var name in path.AsSpan().Split('/'))
            node = node?.ChildNamed(path.AsSpan()[name]);
        return node;
    }

    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest such behaviour on this node or above it.</summary>
    public T? TryGetAbove<T>()
        where T : class => TryGet<T>() ?? Parent?.TryGetAbove<T>();

    /// <summary>The first such behaviour on this node or below it, switched on or not.</summary>
    public T GetBelow<T>()
        where T : class => AllBelow<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name} below it.");

    /// <summary>Every such behaviour on this node and below it, switched on or not.</summary>
    public IEnumerable<T> AllBelow<T>() => SelfAndDescendants().SelectMany(node => node._behaviours.OfType<T>());

    /// <summary>This node and all below it, parents before their children.</summary>
    public IEnumerable<Node> SelfAndDescendants() =>
        _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    private Node? ChildNamed(ReadOnlySpan<char> name)
    {
        if (name.IsEmpty)
            return this;

        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }

        return null;
    }
}
