namespace Coilnest.Game;

/// <summary>
/// Lends body segments, of which a match has a couple of thousand coming and going, and runs the automatic release of
/// every other pool that it is given.
/// </summary>
public sealed class PoolComponent : FrameworkComponent
{
    private const int DefaultCapacity = 50;

    /// <summary>Real seconds between a pool's releases of the objects that lie idle, and how long they may.</summary>
    public const float ReleaseSeconds = 60;

    private const string RootName = "Pool";

    private readonly List<IObjectPool> _pools = [];

    public PoolComponent(int capacity = DefaultCapacity)
    {
        m_SnakeInstancePoolCapacity = capacity;
        m_SnakeBodyPool = new(MakeSegment, static obj => obj.Release(isShutdown: false), ReleaseSeconds, capacity)
        {
            AutoReleaseInterval = ReleaseSeconds,
        };
    }

    /// <summary>Segments and their pool objects, recycled together.</summary>
    public ObjectPool<SnakeBodyEntityObject> m_SnakeBodyPool { get; }

    /// <summary>Idle segments beyond this many in all may be let go.</summary>
    public int m_SnakeInstancePoolCapacity { get; }

    /// <summary>How many segments have been asked for.</summary>
    public int m_SnakeBodyIndex { get; private set; }

    /// <summary>Segments that have been handed out and not returned.</summary>
    public int InUse => m_SnakeBodyPool.InUse;

    /// <summary>
    /// A hidden node, made on first use and kept out of the stage, whose children "Body" and "Expression" hold what the
    /// template pools keep idle, so that none of it is drawn or stepped.
    /// </summary>
    public Node Node => field ??=
        new Node(RootName, new Node(SnakeBodyObjectPool.RootName), new Node(ExpressionObject.RootName))
        {
            Active = false,
        };

    /// <summary>Runs the automatic release of a pool along with the segments'.</summary>
    public void AddPool(IObjectPool pool) => _pools.Add(pool);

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

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        m_SnakeBodyPool.Update(realElapseSeconds);
        foreach (var pool in _pools)
            pool.Update(realElapseSeconds);
    }

    private static SnakeBodyEntityObject MakeSegment() => SnakeBodyEntityObject.Create(new());
}
