namespace Coilnest.Game;

/// <summary>The reply to "checkMail". The game reads none of its members.</summary>
public sealed class ZKIntValue : ZKValue;
