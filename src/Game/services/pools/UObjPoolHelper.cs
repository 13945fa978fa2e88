namespace Coilnest.Game;

/// <summary>Makes node pools, and owns the hidden node under which they park their idle copies.</summary>
public static class UObjPoolHelper
{
    private static readonly Scoped<Node> Holder = new(NewHolder);

    /// <summary>Resets an existing pool to the template, or makes a new one.</summary>
    /// <typeparam name="T1">The kind of pool that the caller keeps.</typeparam>
    /// <typeparam name="T2">The kind of template.</typeparam>
    public static T1 CreatePool<T1, T2>(T1? pool, T2 model)
        where T1 : class, IUObjPool<T2>
        where T2 : class
    {
        if (pool == null)
            return (T1)(IUObjPool<T2>)new UObjPool<T2>(model);
        pool.ResetPool(model);
        return pool;
    }

    /// <inheritdoc cref="CreatePool{T1, T2}(T1?, T2)"/>
    public static void CreatePool<T1, T2>(ref T1? pool, T2 model)
        where T1 : class, IUObjPool<T2>
        where T2 : class => pool = CreatePool(pool, model);

    /// <summary>The hidden node, made anew when it has been destroyed.</summary>
    public static Node GetHideInstance()
    {
        if (Holder.Value.IsDestroyed)
            Holder.Value = NewHolder();
        return Holder.Value;
    }

    private static Node NewHolder() => new(nameof(UObjPoolHelper)) { Active = false };
}
