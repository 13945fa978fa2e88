namespace Coilnest.Game;

/// <summary>
/// A pool of copies of one template, a node or a behaviour on one, whose idle copies wait out of sight.
/// </summary>
public interface IUObjPool<T>
    where T : class
{
    /// <summary>The copies that exist, idle or not.</summary>
    int PoolSize { get; }

    /// <summary>The idle copies.</summary>
    int PoolHideItemSize { get; }

    /// <summary>An active copy, where it lies: an idle one, or a new one beside nothing.</summary>
    T GetObject();

    /// <summary>An active copy under the parent, at the template's scale.</summary>
    T GetObject(Node parent);

    /// <summary>An active copy under the parent, at that scale.</summary>
    T GetObject(Node parent, Vector2 localScale);

    /// <summary>Parks a copy. One that is idle already, or belongs to another pool, is left alone.</summary>
    void ReleaseObject(T target);

    /// <summary>Parks each copy of the list.</summary>
    void ReleaseObjectList(IEnumerable<T> list);

    /// <summary>Parks every copy in use.</summary>
    void ReleaseAllObject();

    /// <summary>Destroys every copy, also those in use.</summary>
    void ClearPool();

    /// <summary>Destroys up to <paramref name="num"/> idle copies, those that have been idle longest.</summary>
    void Destroy(int num);

    /// <summary>Whether that is the template of this pool.</summary>
    bool EqualsModel(T target);

    /// <summary>Takes every copy back, and destroys them all if the template is a different one.</summary>
    void ResetPool(T model);
}
