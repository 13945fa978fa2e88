namespace Coilnest.Game;

/// <summary>
/// Lends copies of snake templates by name. The body segments come from the <see cref="PoolComponent"/>, so this pool
/// is empty unless something asks it for a template; a match still hands back whatever it lent when it is cleared.
/// </summary>
public sealed class SnakeBodyObjectPool
{
    private const string RootName = "Body";

    /// <summary>Where a returned object waits, far from anything the camera shows.</summary>
    private static readonly Vector2 Parked = new(100_000, 100_000);

    private static readonly Scoped<SnakeBodyObjectPool?> Current = new();

    private readonly Dictionary<string, Stack<Node>> _free = [];
    private readonly Dictionary<string, Node> _templates = [];
    private readonly List<Node> _loaded = [];
    private readonly Node _root;

    private SnakeBodyObjectPool(Node root) => _root = root;

    /// <summary>
    /// The pool of the running game, made on first use under a node of its own below the framework's pool root, which
    /// is hidden: a copy is not drawn before its borrower places it.
    /// </summary>
    public static SnakeBodyObjectPool getInstance() =>
        Current.Value ??= new(GameEntry.ObjectPool.Root.Add(new Node(RootName)));

    /// <summary>Objects handed out and not returned.</summary>
    public IReadOnlyList<Node> Loaded => _loaded;

    /// <summary>
    /// Hands a free object of that name, or a new copy of its template, to <paramref name="successCallBack"/>. A
    /// template that is not known yet is loaded first; when there is none, <paramref name="failureCallBack"/> hears why.
    /// </summary>
    public void GetObj(string objName, Action<Node> successCallBack, Action<string>? failureCallBack = null)
    {
        Node obj;
        lock (_free)
        {
            if (_free.TryGetValue(objName, out var free) && free.TryPop(out var idle))
                obj = idle;
            else if (TemplateOf(objName, failureCallBack) is { } template)
                obj = template.Clone(_root);
            else
                return;
            obj.Name = objName;
            _loaded.Add(obj);
        }

        successCallBack(obj);
    }

    public void RecycleObj(Node obj)
    {
        lock (_free)
        {
            obj.Position = Parked;
            if (!_free.TryGetValue(obj.Name, out var free))
                _free[obj.Name] = free = new();
            free.Push(obj);
            _loaded.Remove(obj);
        }
    }

    /// <summary>Takes back everything handed out; objects destroyed meanwhile are forgotten.</summary>
    public void HideAllLoadedObj()
    {
        _loaded.RemoveAll(static obj => obj.IsDestroyed);
        foreach (var obj in _loaded.ToArray())
            RecycleObj(obj);
    }

    public void ReSet()
    {
        lock (_free)
        {
            _free.Clear();
            _templates.Clear();
        }
    }

    private Node? TemplateOf(string objName, Action<string>? failureCallBack)
    {
        if (_templates.TryGetValue(objName, out var template))
            return template;
        string asset = AssetUtility.GetEntityAsset(objName);
        if (!GameEntry.Layouts.Has(asset))
        {
            failureCallBack?.Invoke(AssetUtility.LoadFailure("entity", asset, "no such template"));
            return null;
        }

        return _templates[objName] = GameEntry.Layouts.Instantiate(asset);
    }
}
