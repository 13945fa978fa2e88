/*
 * Type ids that an entity's data is filled with, as MapEntityData.Create does with Map.
 */
namespace Coilnest.Game;

/// <summary>Rows of the entity table.</summary>
public static class EntityTypes
{
    public const int Map = 1001;
    public const int Snake = 3001;
    public const int Ring = 4002;
    public const int GainNumber = 8002;
    public const int CostNumber = 8003;
    public const int SpawnMarker = 10001;
    public const int SnakeDeath = 10002;
}
