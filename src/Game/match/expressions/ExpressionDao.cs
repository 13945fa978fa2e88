namespace Coilnest.Game;

/// <summary>Hands out animated heads and tails, and keeps the returned ones in a pool for each template.</summary>
public sealed class ExpressionDao : ZKInstance<ExpressionDao>
{
    /// <summary>The folder of the head and tail templates, among the entities.</summary>
    private const string TemplateFolder = "Head";

    private readonly Dictionary<string, ObjectPool<ExpressionObject>> _pools = [];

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

        GetFaceNew(tf, id, type1, type2, PoolOf(path, type1), path, callback, uiTemplate);
    }

    /// <summary>Lends an instance of a template's pool, in the pose asked for, to a node.</summary>
    /// <param name="path">The pool's template, under which its instances are given back.</param>
    public void GetFaceNew(Node tf, int id, SkeletonType type1, ExpressionType type2, ObjectPool<ExpressionObject> pool,
        string path, Action<ExpressionItem> callback, bool uiTemplate)
    {
        var item = Lend(tf, pool, path, new(id, type1, type2, uiTemplate));
        item.Node.SetScale(uiTemplate ? 1 : 1 / ExpressionRigs.UnitsPerSegment);
        callback(item);
    }

    /// <summary>
    /// Lends a face of a template's pool in its normal pose, of no expression of the table, placed and sized by the
    /// caller.
    /// </summary>
    /// <param name="id">Unused, like <paramref name="type"/>: the face is of no expression of the table.</param>
    /// <param name="type">The situation the caller has in mind; the face starts in its normal pose anyway.</param>
    public void GetFace(Node tf, int id, ExpressionSceneType type, ObjectPool<ExpressionObject> pool, string path,
        Action<ExpressionItem> callback, Vector2 offset, Vector2 scale)
    {
        var item = Lend(tf, pool, path, new(id, type));
        (item.Node.Position, item.Node.Scale) = (offset, scale);
        callback(item);
    }

    /// <summary>Takes an instance back, unless it is back already or was destroyed with its holder.</summary>
    public void Unspawn(ExpressionItem? item)
    {
        if (item is not { Entry: { } entry, Node: { Parent: not null, IsDestroyed: false } })
            return;

        entry.OnUnspawn();
        _pools[item.GetPath()].Unspawn(entry);
    }

    private ObjectPool<ExpressionObject> PoolOf(string path, SkeletonType kind)
    {
        if (_pools.TryGetValue(path, out var pool))
            return pool;
        return _pools[path] = new(() => ExpressionObject.Create(new(ExpressionRigs.Build(path, kind), path)), Release);
    }

    /// <summary>An instance of the pool, as new under a node.</summary>
    private ExpressionItem Lend(Node tf, ObjectPool<ExpressionObject> pool, string path,
        ExpressionItem.ExpressionData data)
    {
        // An instance goes back to the pool it came from, also one of the caller's.
        _pools.TryAdd(path, pool);
        var item = pool.Spawn().Target;
        item.SetData(data);
        tf.Add(item.Node.At(0, 0).Rotated(0));
        return item;
    }

    /// <summary>Lets go of an entry that has lain idle too long.</summary>
    private static void Release(ExpressionObject entry)
    {
        entry.Release(isShutdown: false);
        ReferencePool.Release(entry);
    }
}
