namespace Coilnest.Framework;

/// <summary>The event bus: first in, first out, and handlers may come and go while a message is delivered.</summary>
public sealed class EventComponent : FrameworkComponent
{
    // The arrays are replaced, never changed, so a delivery can walk one while handlers subscribe.
    private readonly Dictionary<int, EventHandler<GameEventArgs>[]> _handlers = [];
    private readonly Queue<(object? Sender, GameEventArgs Args)> _queue = new();

    /// <summary>Whether the handler (the same method on the same object) is subscribed.</summary>
    public bool Check(int id, EventHandler<GameEventArgs> handler) => Array.IndexOf(HandlersOf(id), handler) >= 0;

    /// <summary>Adds the handler; a duplicate is refused.</summary>
    public bool Subscribe(int id, EventHandler<GameEventArgs> handler)
    {
        if (Check(id, handler))
            return false;
        _handlers[id] = [.. HandlersOf(id), handler];
        return true;
    }

    /// <summary>Removes the handler if it is subscribed. It hears nothing more, not even the current message.</summary>
    public void Unsubscribe(int id, EventHandler<GameEventArgs> handler)
    {
        if (Check(id, handler))
            _handlers[id] = Array.FindAll(HandlersOf(id), other => other != handler);
    }

    /// <summary>Queues the message for the bus's next pass, or for the end of the pass that is running.</summary>
    public void Fire(object? sender, GameEventArgs args) => _queue.Enqueue((sender, args));

    /// <summary>Delivers the message before returning, ahead of anything queued.</summary>
    public void FireNow(object? sender, GameEventArgs args)
    {
        var id = args.Id;
        var handlers = HandlersOf(id);
        foreach (var handler in handlers)
        {
            if (HandlersOf(id) == handlers || Check(id, handler))
                Log.Guard((handler, sender, args), static call => call.handler(call.sender, call.args));
        }
        ReferencePool.Release(args);
    }

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        while (_queue.TryDequeue(out var message))
            FireNow(message.Sender, message.Args);
    }

    public override void Shutdown()
    {
        _queue.Clear();
        _handlers.Clear();
    }

    private EventHandler<GameEventArgs>[] HandlersOf(int id) => _handlers.GetValueOrDefault(id) ?? [];
}
