namespace Coilnest.Game;

/// <summary>The game cannot be launched at all. The message is meant for the player.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
