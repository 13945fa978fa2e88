namespace Coilnest.Framework;

/// <summary>
/// A pooled message that carries one value, such as a state or an entity's id. Subclasses name the value as their
/// handlers read it.
/// </summary>
public abstract class ValueEventArgs<TSelf, TValue> : GameEventArgs<TSelf>
    where TSelf : ValueEventArgs<TSelf, TValue>, new()
{
    protected TValue Value { get; private set; } = default!;

    public static TSelf Create(TValue value)
    {
        var args = ReferencePool.Acquire<TSelf>();
        args.RestStatus(value);
        return args;
    }

    /// <summary>Gives an argument that is already at hand another value.</summary>
    public void RestStatus(TValue value) => Value = value;

    public override void Clear() => Value = default!;
}
