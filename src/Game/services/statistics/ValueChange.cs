namespace Coilnest.Game;

/// <summary>Hears that statistics of a data type have taken in a report.</summary>
public delegate void ValueChange(int dataType);
