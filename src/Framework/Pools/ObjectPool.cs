namespace Coilnest.Framework;

/// <summary>Keeps costly objects between uses, and releases those that lie idle for too long.</summary>
/// <param name="create">Makes an object when none is idle.</param>
/// <param name="release">Destroys an object that the pool lets go.</param>
/// <param name="expireSeconds">Real seconds that an object may lie idle.</param>
/// <param name="keepCount">This many idle objects never expire.</param>
public sealed class ObjectPool<T>(Func<T> create, Action<T> release, float expireSeconds = 60, int keepCount = 0)
    where T : class
{
    // The latest lies last and is handed out first, so the ones that expire are at the front.
    private readonly List<(T Item, float IdleSince)> _idle = [];

    public T Spawn()
    {
        if (_idle.Count == 0)
            return create();
        var item = _idle[^1].Item;
        _idle.RemoveAt(_idle.Count - 1);
        return item;
    }

    public void Unspawn(T item)
    {
        _idle.Add((item, Time.RealNow));
        ReleaseExpired();
    }

    private void ReleaseExpired()
    {
        var count = 0;
        while (_idle.Count - count > keepCount && Time.RealNow - _idle[count].IdleSince > expireSeconds)
            release(_idle[count++].Item);
        _idle.RemoveRange(0, count);
    }
}
