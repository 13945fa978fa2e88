namespace Coilnest.Game;

/// <summary>Hands out animated heads and tails, and keeps the returned ones in a pool for each template.</summary>
public sealed class ExpressionDao : ZKInstance<ExpressionDao>
{
    /// <summary>The folder of the head and tail templates, among the entities.</summary>
    private const string TemplateFolder = "Head";

    private readonly Dictionary<string, ObjectPool<ExpressionItem>> _pools = [];

    public ZKNewExpressionInfo? GetExpressionInfo(int id) => Tables.Row<ZKNewExpressionInfo>(id);

    /// <summary>The path of a head or tail template, by its asset name.</summary>
    public static string GetModelTemplatePath(string assetName) =>
        AssetUtility.GetEntityAsset($"{TemplateFolder}/{assetName}");

    /// <summary>Puts an expression's head or tail under a node. One of the two callbacks runs at once.</summary>
    /// <param name="uiTemplate">Sizes it for the interface, where a segment is 100 units and not 1.</param>
    /// <param name="failedCall">Also runs, without a logged error, for the tail of an expression that has none.</param>
    public void GetFaceByExpressionIdNew(Node? tf, int id, SkeletonType type1, ExpressionType type2,
        Action<ExpressionItem> callback, bool uiTemplate = false, Action? failedCall = null)
    {
        if (tf == null || id <= 0 || GetExpressionInfo(id) is not { } info)
        {
            ZKDebug.Error($"ExpressionDao.GetFace is error1, tf：{tf}, id：{id}");
            failedCall?.Invoke();
            return;
        }

        var path = type1 == SkeletonType.Face ? info.FacePath : info.TailPath;
        if (path.Length == 0)
        {
            failedCall?.Invoke();
            return;
        }

        GetFaceNew(tf, info, type1, type2, PoolOf(path, type1), callback, uiTemplate);
    }

    /// <summary>Lends an instance of a template's pool, in the pose asked for, to a node.</summary>
    public static void GetFaceNew(Node tf, ZKNewExpressionInfo info, SkeletonType type1, ExpressionType type2,
        ObjectPool<ExpressionItem> pool, Action<ExpressionItem> callback, bool uiTemplate)
    {
        var item = pool.Spawn();
        item.SetData(info, new(info.Id, type1, type2, uiTemplate));
        tf.Add(item.Node.At(0, 0).Rotated(0));
        item.Node.SetScale(uiTemplate ? 1 : 1 / ExpressionRigs.UnitsPerSegment);
        callback(item);
    }

    /// <summary>Takes an instance back, unless it is back already or was destroyed with its holder.</summary>
    public void Unspawn(ExpressionItem? item)
    {
        if (item?.Node is not { Parent: not null, IsDestroyed: false } node)
            return;

        node.SetParent(null);
        _pools[item.GetPath()].Unspawn(item);
    }

    private ObjectPool<ExpressionItem> PoolOf(string path, SkeletonType kind)
    {
        if (!_pools.TryGetValue(path, out var pool))
            _pools[path] = pool = new(() => new(ExpressionRigs.Build(path, kind), path), Release);
        return pool;
    }

    /// <summary>Destroys an instance that has lain idle too long, and notes that while the check is on.</summary>
    private static void Release(ExpressionItem item)
    {
        SDKManager.Instance.NoteDestroyed(SDKManager.ExpressionItemNote, item.Node.Name);
        item.Node.Destroy();
    }
}
