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

    T GetObject();

    T GetObject(Node parent);

    T GetObject(Node parent, Vector2 localScale);

    void ReleaseObject(T target);

    void ReleaseObjectList(IEnumerable<T> list);

    void ReleaseAllObject();

    void ClearPool();

    void Destroy(int num);

    bool EqualsModel(T target);

    void ResetPool(T model);
}
