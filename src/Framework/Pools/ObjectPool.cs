namespace Coilnest.Framework;

/// <summary>Keeps costly objects between uses, and releases those that lie idle for too long.</summary>
/// <param name="create">Makes an object when none is idle.</param>
/// <param name="release">Destroys an object that the pool lets go.</param>
/// <param name="expireSeconds">Real seconds that an object may lie idle.</param>
/// <param name="capacity">
/// While the pool holds no more than this many objects, in use and idle together, it lets none go.
/// </param>
public sealed class ObjectPool<T>(Func<T> create, Action<T> release, float expireSeconds = 60, int capacity = 0)
    : IObjectPool
    where T : class
{
    // The latest lies last and is handed out first, so the ones that expire are at the front.
    private readonly List<(T Item, float IdleSince)> _idle = [];
    private float _sinceAutoRelease;

    /// <summary>Real seconds between the releases that <see cref="Update"/> runs; never, unless set.</summary>
    public float AutoReleaseInterval { get; set; } = float.PositiveInfinity;

    /// <summary>While the pool holds no more than this many objects, it lets none go.</summary>
    public int Capacity => capacity;

    /// <summary>The objects that the pool has made and not let go, in use and idle.</summary>
    public int Count => _idle.Count + InUse;

    /// <summary>The objects lent out and not given back yet.</summary>
    public int InUse { get; private set; }

    public T Spawn()
    {
        InUse++;
        if (_idle.Count == 0)
            return create();
        var item = _idle[^1].Item;
        _idle.RemoveAt(_idle.Count - 1);
        return item;
    }

    public void Unspawn(T item)
    {
        InUse--;
        _idle.Add((item, Time.RealNow));
        Release();
    }

    /// <summary>Runs the automatic release, so that a pool that nobody uses any more is emptied too.</summary>
    public void Update(float realElapseSeconds)
    {
        _sinceAutoRelease += realElapseSeconds;
        if (_sinceAutoRelease < AutoReleaseInterval)
            return;
        _sinceAutoRelease = 0;
        Release();
    }

    /// <summary>Lets go of the objects that have lain idle too long, oldest first, down to the capacity.</summary>
    public void Release()
    {
        var count = 0;
        while (count < _idle.Count && Count - count > capacity
            && Time.RealNow - _idle[count].IdleSince >= expireSeconds)
            release(_idle[count++].Item);
        _idle.RemoveRange(0, count);
    }
}
