namespace Coilnest.Framework;

/// <summary>
/// The application's object pools: it makes them and runs their automatic release every frame, so that a pool that
/// nobody uses any more is emptied too. Pooled nodes wait under its <see cref="Root"/>, which is never drawn.
/// </summary>
public sealed class ObjectPoolComponent(Node root) : FrameworkComponent
{
    private readonly List<IObjectPool> _pools = [];

    /// <summary>The hidden node under which pools keep their idle nodes.</summary>
    public Node Root => root;

    /// <summary>
    /// Makes a pool that releases its idle objects every <paramref name="autoReleaseInterval"/> real seconds.
    /// </summary>
    /// <inheritdoc cref="ObjectPool{T}" path="/param"/>
    public ObjectPool<T> CreateObjectPool<T>(Func<T> create, Action<T> release, float autoReleaseInterval,
        float expireSeconds, int capacity = 0) where T : class
    {
        var pool = new ObjectPool<T>(create, release, expireSeconds, capacity)
        {
            AutoReleaseInterval = autoReleaseInterval,
        };
        _pools.Add(pool);
        return pool;
    }

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        foreach (var pool in _pools)
            pool.Update(realElapseSeconds);
    }
}
