namespace Coilnest.Game;

/// <summary>The reply to "time". The game reads none of its members.</summary>
public sealed class ZKStringValue : ZKValue;
