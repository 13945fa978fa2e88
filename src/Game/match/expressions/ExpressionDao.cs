namespace Coilnest.Game;

/// <summary>
/// Hands out animated heads and tails, made from templates that it loads on the first request for each, and keeps the
/// returned ones in a pool for each template.
/// </summary>
public sealed class ExpressionDao : ZKInstance<ExpressionDao>
{
    /// <summary>The folder of the head and tail templates, among the entities.</summary>
    private const string TemplateFolder = "Head";

    /// <summary>What the interface's variant of a template is called in place of the arena's.</summary>
    private const string WorldTemplate = "Snake", UiTemplate = "UISnake";

    /// <summary>The older table of expressions, which is loaded and read no more.</summary>
    public DataTable<ZKExpressionInfo> expressionConfig { get; private set; } = null!;

    /// <summary>The expressions, by id: the clips of each situation, and the templates of face and tail.</summary>
    public DataTable<ZKNewExpressionInfo> newExpressionConfig { get; private set; } = null!;

    /// <summary>The pool of each template, by its path.</summary>
    public Dictionary<string, ObjectPool<ExpressionObject>> dicObjs { get; } = [];

    /// <summary>The loaded templates, by path; an instance is a copy of one.</summary>
    public Dictionary<string, Node?> dicTemps { get; } = [];

    /// <summary>The requests that wait for a template to load, by its path, in the order they came.</summary>
    public Dictionary<string, Action?> dicWait { get; } = [];

    protected override void InitData()
    {
        ExpressionObject.tfRoot = GameEntry.ObjectPool.Root.Add(new Node(ExpressionObject.RootName));
        expressionConfig = Tables.Of<ZKExpressionInfo>();
        newExpressionConfig = Tables.Of<ZKNewExpressionInfo>();
    }

    public ZKNewExpressionInfo? GetExpressionInfo(int id) => newExpressionConfig.GetDataRow(id);

    /// <summary>The path of a head or tail template, by its asset name.</summary>
    public static string GetModelTemplatePath(string assetName) =>
        AssetUtility.GetEntityAsset($"{TemplateFolder}/{assetName}");

    /// <summary>
    /// Puts an expression's head or tail under a node. The callback runs once its template is loaded, which is at once
    /// after the first request; a bad request runs <paramref name="failedCall"/> instead.
    /// </summary>
    /// <param name="uiTemplate">Asks for the interface's variant, where a segment is 100 units and not 1.</param>
    /// <param name="failedCall">Also runs, without a logged error, for the tail of an expression that has none.</param>
    public void GetFaceByExpressionIdNew(Node? tf, int id, SkeletonType type1, ExpressionType type2,
        Action<ExpressionItem> callback, bool uiTemplate = false, Action? failedCall = null)
    {
        if (tf == null || id <= 0 || !newExpressionConfig.HasDataRow(id))
        {
            Fail($"ExpressionDao.GetFace is error1, tf：{tf}, id：{id}", failedCall);
            return;
        }

        if (GetExpressionInfo(id) is not { } info)
        {
            Fail($"ExpressionDao.GetFace is error2, tf：{tf}, id：{id}", failedCall);
            return;
        }

        if (type1 == SkeletonType.Tail && info.TailPath.Length == 0)
        {
            failedCall?.Invoke();
            return;
        }

        var path = GetModelTemplatePath(type1 == SkeletonType.Face ? info.FacePath : info.TailPath);
        if (uiTemplate)
            path = path.Replace(WorldTemplate, UiTemplate, StringComparison.Ordinal);

        void Answer() => GetFaceNew(tf, id, type1, type2, dicObjs[path], path, callback, uiTemplate);

        if (!dicObjs.ContainsKey(path))
        {
            dicObjs[path] = CreatePool(path);
            dicWait[path] = Answer;
            LoadTemplate(path, type1);
        }
        else if (!dicTemps.TryGetValue(path, out var template))
        {
            dicWait[path] += Answer;
        }
        else if (template is { IsDestroyed: false })
        {
            Answer();
        }
        else
        {
            Fail($"表情预制对象为空，可能已被回收：{path}", failedCall);
        }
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
        if (item is not { Entry: { IsSpawned: true } entry, Node.IsDestroyed: false })
            return;

        entry.OnUnspawn();
        dicObjs[item.GetPath()].Unspawn(entry);
    }

    /// <summary>
    /// A pool of one template, whose instances each have one holder at a time and are let go after a minute idle, by
    /// the releases that the object-pool component runs once a minute.
    /// </summary>
    private ObjectPool<ExpressionObject> CreatePool(string path)
    {
        return GameEntry.ObjectPool.CreateObjectPool(
            () => ExpressionObject.Create(new(dicTemps[path]!.Clone(), path)), Release,
            autoReleaseInterval: PoolComponent.ReleaseSeconds, expireSeconds: PoolComponent.ReleaseSeconds);
    }

    /// <summary>Makes the template and answers the requests that have waited for it, in the order they came.</summary>
    private void LoadTemplate(string path, SkeletonType kind)
    {
        var assetName = Path.GetFileNameWithoutExtension(path);
        try
        {
            dicTemps[path] = ExpressionRigs.Build(assetName, kind);
        }
        catch (InvalidOperationException error)
        {
            ZKDebug.Error($"ExpressionDao.GetFace is error3：{error.Message}");
            return;
        }

        var waiting = dicWait.GetValueOrDefault(path);
        dicWait.Remove(path);
        try
        {
            waiting?.Invoke();
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            ZKDebug.Error($"GetFaceByExpressionIdNew error {assetName} {path}\n{error}");
        }
    }

    private static void Fail(string error, Action? failedCall)
    {
        ZKDebug.Error(error);
        failedCall?.Invoke();
    }

    /// <summary>An instance of the pool, as new under a node.</summary>
    private ExpressionItem Lend(Node tf, ObjectPool<ExpressionObject> pool, string path,
        ExpressionItem.ExpressionData data)
    {
        // An instance goes back to the pool it came from, also one of the caller's.
        dicObjs.TryAdd(path, pool);
        var entry = pool.Spawn();
        entry.OnSpawn();
        var item = entry.Target;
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
