namespace Coilnest.Playtest;

/// <summary>A step could not be carried out, or the game logged an error. The message gives the cause.</summary>
public sealed class PlaytestException(string message) : Exception(message);
