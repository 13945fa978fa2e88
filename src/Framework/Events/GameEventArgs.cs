namespace Coilnest.Framework;

/// <summary>
/// A message on the event bus. It belongs to the bus once fired and is recycled after delivery, so a handler copies
/// what it needs.
/// </summary>
public abstract class GameEventArgs : IReference
{
    private static int _lastTypeId;

    /// <summary>What handlers subscribe to.</summary>
    public abstract int Id { get; }

    public virtual void Clear()
    {
    }

    // Negative, so that an event type never meets one of the numbered notification channels.
    private protected static int NextTypeId() => Interlocked.Decrement(ref _lastTypeId);
}

/// <summary>A message whose class is its identifier: <c>class Ping : GameEventArgs&lt;Ping&gt;</c>.</summary>
public abstract class GameEventArgs<TSelf> : GameEventArgs where TSelf : GameEventArgs<TSelf>
{
    public static readonly int EventId = NextTypeId();

    public sealed override int Id => EventId;
}
