namespace Coilnest.Game;

/// <summary>An event of start-up that says which step it is of, and may carry data.</summary>
public abstract class StartupEventArgs<TSelf, TType> : GameEventArgs<TSelf>
    where TSelf : StartupEventArgs<TSelf, TType>, new()
    where TType : struct, Enum
{
    public TType EventType { get; set; }

    public object? UserData { get; set; }

    public static TSelf Create(TType eventType, object? userData = null)
    {
        var args = ReferencePool.Acquire<TSelf>();
        args.EventType = eventType;
        args.UserData = userData;
        return args;
    }
}
