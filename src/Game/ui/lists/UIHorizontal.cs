namespace Coilnest.Game;

/// <summary>A recycling list of columns that scroll sideways.</summary>
public sealed class UIHorizontal() : UILineList(Axis.Horizontal);
