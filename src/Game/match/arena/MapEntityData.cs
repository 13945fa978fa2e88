namespace Coilnest.Game;

/// <summary>What the arena is shown with. It comes from the reference pool.</summary>
public sealed class MapEntityData : EntityData
{
    /// <summary>Who asked for the arena.</summary>
    public int mOwnId { get; private set; }

    /// <summary>A record with a fresh serial id, for the arena's row of the entity table.</summary>
    public static MapEntityData Create(int ownId, Vector2 position)
    {
        var data = ReferencePool.Acquire<MapEntityData>();
        data.Fill(EntityExtensionBase.GenerateSerialId(), EntityTypes.Map);
        (data.mOwnId, data.Position) = (ownId, position);
        return data;
    }
}
