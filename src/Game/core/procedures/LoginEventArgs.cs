namespace Coilnest.Game;

/// <summary>A step of logging in; nothing fires it.</summary>
public sealed class LoginEventArgs : GameEventArgs<LoginEventArgs>
{
    public LoginEventType EventType { get; set; }

    public object? UserData { get; set; }

    public static LoginEventArgs Create(LoginEventType eventType, object? userData = null)
    {
        var args = ReferencePool.Acquire<LoginEventArgs>();
        args.EventType = eventType;
        args.UserData = userData;
        return args;
    }
}
