namespace Coilnest.Game;

/// <summary>The show data of an entity whose logic would be loaded after the build, by name.</summary>
public sealed class ZKHEntityData : EntityData
{
    /// <summary>The name of the entity's logic.</summary>
    public string? HotfixEntityName { get; set; }

    /// <summary>What the loaded logic would be handed.</summary>
    public object? UserData { get; set; }

    public override void Clear()
    {
        base.Clear();
        HotfixEntityName = null;
        UserData = null;
    }
}
