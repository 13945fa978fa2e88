namespace Coilnest.Game;

/// <summary>One entry of the reply to "findCondition". The game reads none of its members.</summary>
public sealed class ZKCondition;
