namespace Coilnest.Game;

/// <summary>Shows entities by their rows of the entity table. Each feature adds its own wrappers.</summary>
public static partial class EntityExtension
{
    /// <summary>The player's snake always has this id, so no serial id may be it.</summary>
    public const int PlayerEntityId = -1;

    /// <summary>Asks for an entity, which appears with the next frame. Gives its id, or 0 when refused.</summary>
    public static int ShowEntity<TLogic>(this EntityComponent entities, string entityGroup, EntityData? data)
        where TLogic : Entity, new()
    {
        if (data is null)
        {
            Log.Warning("Data is invalid.");
            return 0;
        }

        if (Tables.Row<ZKEntityInfo>(data.TypeId) is not { } row)
        {
            Log.Warning($"Can not load entity id '{data.TypeId}' from data table.");
            return 0;
        }

        var asset = AssetUtility.GetEntityAsset(row.AssetName);
        return entities.ShowEntity<TLogic>(data.Id, asset, entityGroup, data) ? data.Id : 0;
    }

    public static int ShowUIGoldEntity(this EntityComponent entities, UIGoldEffectEntityData data) =>
        entities.ShowEntity<UIGoldEffectEntity>(EntityGroups.UI, data);

    public static int ShowUIPropEntity(this EntityComponent entities, UIPropEffectEntityData data) =>
        entities.ShowEntity<UIPropEffectEntity>(EntityGroups.UI, data);

    public static Entity? GetGameEntity(this EntityComponent entities, int entityId) =>
        entities.GetEntity(entityId) as Entity;

    /// <summary>Hangs an entity under a part of another, until it is hidden.</summary>
    public static void AttachEntity(this EntityComponent entities, Entity entity, int ownerId, string path)
    {
        if (entities.GetEntity(ownerId) is { } owner)
            entity.Node.SetParent(owner.Node.Find(path));
    }
}
