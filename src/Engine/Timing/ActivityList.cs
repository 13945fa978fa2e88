namespace Coilnest.Engine;

/// <summary>The running activities of one kind. One that starts during a pass takes its first turn in the next.</summary>
public sealed class ActivityList<T>
    where T : Activity
{
    private readonly List<T> _items = [];

    public int Count => _items.Count(item => item.IsRunning);

    internal void Add(T item) => _items.Add(item);

    /// <summary>Visits those running now; the visitor may start and stop others.</summary>
    internal void ForEach<TState>(TState state, Action<T, TState> visit)
    {
        for (int i = 0, count = _items.Count; i < count; i++)
        {
            if (_items[i].IsRunning)
                visit(_items[i], state);
        }
    }

    internal void Advance()
    {
        ForEach(0, static (item, _) => AdvanceOrAbandon(item));
        _items.RemoveAll(static item => !item.IsRunning);
    }

    internal static void AdvanceOrAbandon(T item)
    {
        try
        {
            item.Advance();
        }
        catch (Exception exception)
        {
            item.Abandon();
            Log.Exception(exception);
        }
    }
}
