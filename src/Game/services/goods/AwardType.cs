namespace Coilnest.Game;

/// <summary>The kind of icon that flies to a counter.</summary>
public enum AwardType
{
    Gold,
    Nutrient,
    Item,
}
