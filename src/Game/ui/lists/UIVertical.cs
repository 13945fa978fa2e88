namespace Coilnest.Game;

/// <summary>A recycling list of rows that scroll up and down.</summary>
public sealed class UIVertical() : UILineList(Axis.Vertical);
