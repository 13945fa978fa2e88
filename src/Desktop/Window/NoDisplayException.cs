namespace Coilnest.Desktop;

/// <summary>No window can be opened. The message is one line, for the player.</summary>
public sealed class NoDisplayException(string? reason)
    : Exception($"Coilnest needs a display to open its window on ({reason}).");
