namespace Coilnest.Game;

/// <summary>Binds a cell's node to the data that it shows, and reports a click on it to the list's owner.</summary>
public abstract class ItemRender
{
    protected ItemRender(Node node)
    {
        Node = node;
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

    public Node Node { get; }

    public object? data { get; private set; }

    public Action<object?>? callback { get; set; }

    public virtual void SetData(object? data) => this.data = data;
}
