namespace Coilnest.Game;

/// <summary>Marks the values of host and server messages.</summary>
public class ZKValue;
