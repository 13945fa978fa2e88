namespace Coilnest.Game;

/// <summary>The base of a cell's behaviour, which a <see cref="ScrollList"/> hands to its cell callback.</summary>
public class UICell : Behaviour
{
    /// <summary>Free for the cell's own use; the list neither sets nor reads it.</summary>
    public int Idx { get; set; }
}
