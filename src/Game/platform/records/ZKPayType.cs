namespace Coilnest.Game;

/// <summary>The kinds of purchase. A shop row that is not sold for money carries 0.</summary>
public enum ZKPayType
{
    InApp = 1,
    Sku = 2,
    NotConsumable = 3,
}
