namespace Coilnest.Game;

/// <summary>What the arena is shown with.</summary>
public sealed class MapEntityData(int ownId) : EntityData(EntityTypes.Map)
{
    /// <summary>Who asked for the arena.</summary>
    public int mOwnId => ownId;

    public static MapEntityData Create(int ownId, Vector2 position) => new(ownId) { Position = position };
}
