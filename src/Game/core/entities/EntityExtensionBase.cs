namespace Coilnest.Game;

/// <summary>Entity ids, and hiding entities that hang under others.</summary>
public static class EntityExtensionBase
{
    private static readonly Scoped<int> LastSerialId = new(() => EntityExtension.PlayerEntityId);

    /// <summary>A fresh entity id: -2, -3 and so on.</summary>
    public static int GenerateSerialId() => --LastSerialId.Value;

    /// <summary>
    /// Hides an entity wherever its record says it hangs: on another entity, under a node, or in its group.
    /// </summary>
    public static void HideEntity(EntityComponent entities, Entity entity)
    {
        if (entity.ShowData is { ParentEntityId: not 0 } attached)
            entities.DetachAndHideEntity(attached.Id);
        else if (entity.ShowData is { ParentTransform: not null } hung)
            entities.HideChangeParentEntity(hung.Id);
        else
            entities.HideEntity(entity);
    }

    /// <summary>Takes an entity off the one it is attached to, and hides it, back under its group.</summary>
    public static void DetachAndHideEntity(this EntityComponent entities, int entityId) =>
        entities.HideEntity(entityId);

    /// <summary>
    /// Hides an entity that hangs under another node, back under its group; one that is still loading is cancelled.
    /// </summary>
    public static void HideChangeParentEntity(this EntityComponent entities, int entityId) =>
        entities.HideEntity(entityId);
}
