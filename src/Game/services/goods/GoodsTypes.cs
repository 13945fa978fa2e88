namespace Coilnest.Game;

/// <summary>The values of the goods table's <c>Type</c> column.</summary>
public static class GoodsTypes
{
    /// <summary>Shown as "+" and its count.</summary>
    public const int Counted = 1;

    /// <summary>The count is an id (a skin, a portrait), so it is never merged or multiplied.</summary>
    public const int Unique = 2;
    public const int Pack = 4;
    public const int Draw = 5;
}
