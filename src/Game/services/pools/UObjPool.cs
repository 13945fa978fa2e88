namespace Coilnest.Game;

/// <summary>
/// Copies of one template, parked out of sight between uses. The last one released is handed out first. The template
/// is a node, or a behaviour on one, in which case the copies are the same behaviour on copies of its node.
/// </summary>
public sealed class UObjPool<T>(T model) : IUObjPool<T>
    where T : class
{
    private readonly List<T> _idle = [];
    private readonly List<T> _inUse = [];
    private T _model = model;

    /// <summary>Resets the pool to the template, or makes one when there is none.</summary>
    public static UObjPool<T> GetUObjPool(UObjPool<T>? target, T model)
    {
        target?.ResetPool(model);
        return target ?? new(model);
    }

    /// <inheritdoc cref="GetUObjPool(UObjPool{T}?, T)"/>
    public static void GetUObjPool(ref UObjPool<T>? target, T model) => target = GetUObjPool(target, model);

    /// <inheritdoc/>
    public int PoolSize => _idle.Count + _inUse.Count;

    /// <inheritdoc/>
    public int PoolHideItemSize => _idle.Count;

    /// <summary>An active copy, where it lies: an idle one, or a new one beside nothing.</summary>
    public T GetObject()
    {
        var copy = TakeIdle() ?? CopyOf(NodeOf(_model).Clone());
        _inUse.Add(copy);
        NodeOf(copy).Active = true;
        return copy;
    }

    /// <summary>An active copy under the parent, at the template's scale.</summary>
    public T GetObject(Node parent) => GetObject(parent, NodeOf(_model).Scale);

    /// <summary>An active copy under the parent, at that scale.</summary>
    public T GetObject(Node parent, Vector2 localScale)
    {
        var copy = GetObject();
        var node = NodeOf(copy);
        node.SetParent(parent);
        node.Scale = localScale;
        return copy;
    }

    /// <summary>Parks a copy. One that is idle already, or belongs to another pool, is left alone.</summary>
    public void ReleaseObject(T target)
    {
        var node = NodeOf(target);
        if (!_inUse.Remove(target) || node.IsDestroyed)
            return;

        node.Active = false;
        node.SetParent(UObjPoolHelper.GetHideInstance());
        _idle.Add(target);
    }

    /// <summary>Parks each copy of the list, as <see cref="ReleaseObject"/> does.</summary>
    public void ReleaseObjectList(IEnumerable<T> list)
    {
        foreach (var item in list)
            ReleaseObject(item);
    }

    /// <inheritdoc/>
    public void ReleaseAllObject() => ReleaseObjectList([.. _inUse]);

    /// <summary>Destroys up to <paramref name="num"/> idle copies, those that have been idle longest.</summary>
    public void Destroy(int num)
    {
        for (; num > 0 && _idle.Count > 0; num--)
        {
            NodeOf(_idle[0]).Destroy();
            _idle.RemoveAt(0);
        }
    }

    /// <summary>Destroys every copy, also those in use.</summary>
    public void ClearPool()
    {
        ReleaseAllObject();
        Destroy(_idle.Count);
    }

    /// <summary>Whether that is the template of this pool.</summary>
    public bool EqualsModel(T target) => target == _model;

    /// <summary>Takes every copy back, and destroys them all if the template is a different one.</summary>
    public void ResetPool(T model)
    {
        if (EqualsModel(model))
            ReleaseAllObject();
        else
            ClearPool();
        _model = model;
    }

    private static Node NodeOf(T item) => item as Node ?? ((Behaviour)(object)item).Node;

    private static T CopyOf(Node node) => node as T ?? node.Get<T>();

    private T? TakeIdle()
    {
        if (_idle is not [.., var last])
            return null;

        _idle.RemoveAt(_idle.Count - 1);
        return last;
    }
}
