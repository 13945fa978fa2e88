namespace Coilnest.Game;

/// <summary>
/// Lends body segments, of which a match has a couple of thousand coming and going.
/// </summary>
public sealed class PoolComponent : FrameworkComponent
{
    private const int DefaultCapacity = 50;

    /// <summary>Real seconds between a pool's releases of the objects that lie idle, and how long they may.</summary>
    public const float ReleaseSeconds = 60;

    /// <param name="pools">Makes the segment pool and runs its releases.</param>
    public PoolComponent(ObjectPoolComponent pools, int capacity = DefaultCapacity)
    {
        m_SnakeInstancePoolCapacity = capacity;
        m_SnakeBodyPool = pools.CreateObjectPool(MakeSegment, static obj => obj.Release(isShutdown: false),
            autoReleaseInterval: ReleaseSeconds, expireSeconds: ReleaseSeconds, capacity);
    }

    /// <summary>Segments and their pool objects, recycled together.</summary>
    public ObjectPool<SnakeBodyEntityObject> m_SnakeBodyPool { get; }

    /// <summary>Idle segments beyond this many in all may be let go.</summary>
    public int m_SnakeInstancePoolCapacity { get; }

    /// <summary>How many segments have been asked for.</summary>
    public int m_SnakeBodyIndex { get; private set; }

    /// <summary>Segments that have been handed out and not returned.</summary>
    public int InUse => m_SnakeBodyPool.InUse;

    /// <summary>A segment of <paramref name="parent"/>'s body, from the pool or new.</summary>
    /// <param name="entityId">
    /// The snake's entity id, which the pool does not need: the segment is told it when it is set down.
    /// </param>
    public SnakeBodyEntity CreateSnakeBodyEntity(int entityId, BaseCharacterEntity parent)
    {
        m_SnakeBodyIndex++;
        var segment = m_SnakeBodyPool.Spawn().Target!;
        segment.Owner = parent;
        return segment;
    }

    public void HideSnakeBody(SnakeBodyEntity segment)
    {
        segment.Reset();
        if (segment.Holder is { } holder)
            m_SnakeBodyPool.Unspawn(holder);
    }

    private static SnakeBodyEntityObject MakeSegment() => SnakeBodyEntityObject.Create(new());
}
