namespace Coilnest.Game;

/// <summary>The styles of food that the player can choose for the arena.</summary>
public enum FoodType
{
    Cake,
    Vegetables,
    Fruits,
}
