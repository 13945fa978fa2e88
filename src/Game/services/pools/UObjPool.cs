namespace Coilnest.Game;

/// <summary>Copies of one node, parked out of sight between uses. The last one released is handed out first.</summary>
public sealed class UObjPool(Node model) : IUObjPool
{
    private readonly List<Node> _idle = [];
    private readonly List<Node> _inUse = [];
    private Node _model = model;

    /// <summary>Resets the pool to the template, or makes one when there is none.</summary>
    public static UObjPool GetUObjPool(UObjPool? target, Node model)
    {
        target?.ResetPool(model);
        return target ?? new(model);
    }

    /// <inheritdoc cref="GetUObjPool(UObjPool?, Node)"/>
    public static void GetUObjPool(ref UObjPool? target, Node model) => target = GetUObjPool(target, model);

    /// <summary>The copies that exist, idle or not.</summary>
    public int PoolSize => _idle.Count + _inUse.Count;

    /// <summary>The idle copies.</summary>
    public int PoolHideItemSize => _idle.Count;

    /// <summary>An active copy under the parent, at the template's scale unless another is given.</summary>
    public Node GetObject(Node? parent = null, Vector2? localScale = null)
    {
        Node node = TakeIdle() ?? _model.Clone();
        _inUse.Add(node);
        node.SetParent(parent);
        node.Scale = localScale ?? _model.Scale;
        node.Active = true;
        return node;
    }

    /// <summary>Parks a copy. One that is idle already, or belongs to another pool, is left alone.</summary>
    public void ReleaseObject(Node target)
    {
        if (!_inUse.Remove(target) || target.IsDestroyed)
            return;

        target.Active = false;
        target.SetParent(UObjPoolHelper.GetHideInstance());
        _idle.Add(target);
    }

    public void ReleaseObjectList(IEnumerable<Node> list)
    {
        foreach (Node node in list)
            ReleaseObject(node);
    }

    public void ReleaseAllObject() => ReleaseObjectList([.. _inUse]);

    /// <summary>Destroys up to <paramref name="num"/> idle copies, those that have been idle longest.</summary>
    public void Destroy(int num)
    {
        for (; num > 0 && _idle.Count > 0; num--)
        {
            _idle[0].Destroy();
            _idle.RemoveAt(0);
        }
    }

    /// <summary>Destroys every copy, also those in use.</summary>
    public void ClearPool()
    {
        ReleaseAllObject();
        Destroy(_idle.Count);
    }

    public bool EqualsModel(Node target) => target == _model;

    /// <summary>Takes every copy back, and destroys them all if the template is a different one.</summary>
    public void ResetPool(Node model)
    {
        if (EqualsModel(model))
            ReleaseAllObject();
        else
            ClearPool();
        _model = model;
    }

    private Node? TakeIdle()
    {
        if (_idle is not [.., Node last])
            return null;

        _idle.RemoveAt(_idle.Count - 1);
        return last;
    }
}
