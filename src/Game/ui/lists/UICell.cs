namespace Coilnest.Game;

/// <summary>The base of a cell's behaviour, which a <see cref="ScrollList"/> hands to its cell callback.</summary>
public class UICell : Behaviour;
