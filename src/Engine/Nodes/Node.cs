namespace Coilnest.Engine;

/// <summary>A named member of the scene tree. What it does and shows comes from its behaviours.</summary>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Behaviour> _behaviours = [];
    private bool _isStageRoot;

    public Node(string name, params IEnumerable<Node> children)
    {
        Name = name;
        foreach (var child in children)
            Add(child);
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    /// <summary>The node's own switch. Switched off, it and all below it neither step, draw nor take the pointer.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node is on the stage, with itself and all above it switched on.</summary>
    public bool ActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the siblings; later ones draw on top. Values past the end mean last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The names from the root down to this node.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local values, and returns it.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this);
        return child;
    }

    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        var worldPosition = keepWorldPosition ? WorldPosition : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (keepWorldPosition)
            WorldPosition = worldPosition;
        RefreshActivity();
    }

    public T Attach<T>(T behaviour)
        where T : Behaviour
    {
        _behaviours.Add(behaviour);
        behaviour.AttachTo(this);
        return behaviour;
    }

    public T Attach<T>()
        where T : Behaviour, new() => Attach(new T());

    /// <summary>Takes the node and all below it off the stage for good. Harmless twice.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshActivity();
        DestroyChildren();
        for (int i = 0; i < _behaviours.Count; i++)
            _behaviours[i].Destroy();
        SetParent(null);
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    /// <summary>A copy of this node and all below it; see <see cref="NodeCloner"/> for what is copied.</summary>
    public Node Clone(Node? parent = null)
    {
        var copy = NodeCloner.Clone(this);
        copy.SetParent(parent);
        return copy;
    }

    public override string ToString() => Path;

    internal static Node CreateStageRoot(string name) => new(name) { _isStageRoot = true, Active = true };

    private void RefreshActivity()
    {
        bool active = Active && !IsDestroyed && (_isStageRoot || Parent is { ActiveInTree: true });
        if (active == ActiveInTree)
            return;

        ActiveInTree = active;
        for (int i = 0; i < _behaviours.Count; i++)
            _behaviours[i].RefreshActivity();
        for (int i = 0; i < _children.Count; i++)
            _children[i].RefreshActivity();
    }
}
