namespace Coilnest.Framework;

/// <summary>The entities of one layout and logic class in one group: builds them and keeps the hidden ones.</summary>
internal sealed class EntityKind(string assetName, string groupName, Node groupNode, Func<EntityLogic> build)
{
    /// <summary>The layout that the entities are built from.</summary>
    public string AssetName => assetName;

    /// <summary>The group that the entities are shown in.</summary>
    public string GroupName => groupName;

    private readonly Stack<EntityLogic> _idle = new();

    public Node Group => groupNode;

    public EntityLogic Take(object? userData)
    {
        if (_idle.TryPop(out var entity))
            return entity;
        entity = build();
        entity.Kind = this;
        entity.Node.SetParent(groupNode);
        try
        {
            entity.OnInit(userData);
            return entity;
        }
        catch
        {
            entity.Node.Destroy();
            throw;
        }
    }

    /// <summary>Lets go of the hidden instances for good.</summary>
    public void Release(EntityHelper helper)
    {
        while (_idle.TryPop(out var entity))
            Log.Guard(entity.Node, helper.ReleaseEntity);
    }

    public void Return(EntityLogic entity)
    {
        entity.Node.Active = false;
        entity.Node.SetParent(groupNode);
        _idle.Push(entity);
    }
}
