namespace Coilnest.Game;

/// <summary>Sends notifications over the event bus: a channel, a key and perhaps a payload.</summary>
public static class ZKNotification
{
    /// <summary>Subscribes to a channel, or to any event id. A second subscription changes nothing.</summary>
    public static void AddNotification(int eventId, EventHandler<GameEventArgs> handler) =>
        GameEntryBase.Event.Subscribe(eventId, handler);

    public static void RemoveNotification(int eventId, EventHandler<GameEventArgs> handler) =>
        GameEntryBase.Event.Unsubscribe(eventId, handler);

    /// <summary>Queues a notification for the next pass of the bus.</summary>
    public static void Push(object? sender, int eventId, string? key, object? userData = null) =>
        GameEntryBase.Event.Fire(sender, ZKEventArgs.Create(eventId, key, userData));

    /// <summary>Delivers a notification before returning.</summary>
    public static void PushNow(object? sender, int eventId, string? key, object? userData = null) =>
        GameEntryBase.Event.FireNow(sender, ZKEventArgs.Create(eventId, key, userData));
}
