namespace Coilnest.Game;

/// <summary>A pool of copies of one node, whose idle copies wait out of sight.</summary>
public interface IUObjPool
{
    int PoolSize { get; }

    int PoolHideItemSize { get; }

    Node GetObject(Node? parent = null, Vector2? localScale = null);

    void ReleaseObject(Node target);

    void ReleaseObjectList(IEnumerable<Node> list);

    void ReleaseAllObject();

    void ClearPool();

    void Destroy(int num);

    bool EqualsModel(Node target);

    void ResetPool(Node model);
}
