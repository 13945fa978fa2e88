namespace Coilnest.Game;

/// <summary>Lends scratch lists, so that code which runs every frame need not allocate them.</summary>
public static class ListPool
{
    public static List<T> Spawn<T>() => ListPool<T>.Spawn();

    public static void Despawn<T>(List<T> list) => ListPool<T>.Despawn(list);
}

/// <summary>The idle lists of one element type.</summary>
public static class ListPool<T>
{
    private static readonly Scoped<Stack<List<T>>> Idle = new(() => []);

    /// <summary>An empty list: the one returned last, or a new one.</summary>
    public static List<T> Spawn() => Idle.Value.TryPop(out var list) ? list : [];

    /// <summary>Takes a list back. Return each exactly once, and do not use it afterwards.</summary>
    public static void Despawn(List<T> list)
    {
        list.Clear();
        Idle.Value.Push(list);
    }
}
