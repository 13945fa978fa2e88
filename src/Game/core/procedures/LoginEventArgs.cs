namespace Coilnest.Game;

/// <summary>A step of logging in; nothing fires it.</summary>
public sealed class LoginEventArgs : StartupEventArgs<LoginEventArgs, LoginEventType>;
