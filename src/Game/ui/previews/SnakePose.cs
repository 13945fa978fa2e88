namespace Coilnest.Game;

/// <summary>How a snake preview lies.</summary>
public enum SnakePose
{
    /// <summary>Reared up in an S, swaying, with a shadow. About as wide as high; it has a length of its own.</summary>
    Coiled,

    /// <summary>Lying along a row with its head on the right.</summary>
    Straight,
}
