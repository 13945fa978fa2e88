namespace Coilnest.Game;

/// <summary>A notification. It is recycled after delivery, so a handler copies what it needs.</summary>
public sealed class ZKEventArgs : GameEventArgs
{
    private int _channel;

    /// <summary>The channel: one of <see cref="Constant.Notification"/>.</summary>
    public override int Id => _channel;

    /// <summary>The <see cref="Notice"/> key.</summary>
    public string? EventType { get; private set; }

    public object? UserData { get; private set; }

    public static ZKEventArgs Create(int eventId, string? eventType, object? userData)
    {
        var args = ReferencePool.Acquire<ZKEventArgs>();
        args.RestStatus(eventId, eventType, userData);
        return args;
    }

    public override void Clear() => RestStatus(0, null, null);

    /// <summary>Fills the argument anew.</summary>
    public void RestStatus(int eventId, string? eventType, object? userData) =>
        (_channel, EventType, UserData) = (eventId, eventType, userData);
}
