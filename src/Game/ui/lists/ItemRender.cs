namespace Coilnest.Game;

/// <summary>Binds a cell's node to the data that it shows, and reports a click on it to the list's owner.</summary>
public abstract class ItemRender
{
    private readonly Node? _node;

    /// <summary>Wires a click of the node's button, or the node's toggle turning on, to <see cref="callback"/>.</summary>
    protected ItemRender(Node node)
    {
        _node = node;
        if (node.TryGet<Toggle>() is { } toggle)
        {
            toggle.Changed += isOn =>
            {
                if (isOn)
                    callback?.Invoke(data);
            };
        }
        else
        {
            node.TryGet<Button>()?.Clicked += () => callback?.Invoke(data);
        }
    }

    /// <summary>For a cell that finds and wires its node itself: nothing is kept or wired.</summary>
    protected ItemRender()
    {
    }

    /// <summary>The cell's node; a cell made without one has none to give.</summary>
    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} was made without a node.");

    public object? data { get; private set; }

    public Action<object?>? callback { get; set; }

    public virtual void SetData(object? data) => this.data = data;
}
