namespace Coilnest.Game;

/// <summary>Entity ids, and hiding entities that hang under others.</summary>
public static class EntityExtensionBase
{
    private static readonly Scoped<int> LastSerialId = new(() => EntityExtension.PlayerEntityId);

    /// <summary>A fresh entity id: -2, -3 and so on.</summary>
    public static int GenerateSerialId() => --LastSerialId.Value;

    /// <summary>
    /// Hides an entity wherever it hangs: attached to another, under another node or in its group. The entity
    /// component puts it back under its group as it hides it.
    /// </summary>
    public static void HideEntity(EntityComponent entities, Entity entity) => entities.HideEntity(entity);

    /// <summary>Takes an entity off the one it is attached to, and hides it.</summary>
    public static void DetachAndHideEntity(this EntityComponent entities, int entityId) =>
        entities.HideEntity(entityId);

    /// <summary>Hides an entity that hangs under another node; hiding puts it back under its group.</summary>
    public static void HideChangeParentEntity(this EntityComponent entities, int entityId) =>
        entities.HideEntity(entityId);
}
