namespace Coilnest.Framework;

/// <summary>The entity manager: shows pooled objects by id, and steps them in the order they were shown.</summary>
public sealed class EntityComponent(LayoutCatalog layouts, EventComponent events) : FrameworkComponent
{
    private readonly Dictionary<string, Node> _groups = [];
    private readonly Dictionary<(string Group, string Asset, Type Logic), EntityKind> _kinds = [];
    private readonly Dictionary<int, EntityLogic> _byId = [];
    private readonly List<EntityLogic> _shown = [];
    private readonly List<EntityLogic> _updating = [];
    private readonly List<Request> _loading = [];
    private int _pass;

    /// <summary>Lets go of the instances when the manager shuts down.</summary>
    public EntityHelper Helper { get; set; } = new();

    /// <summary>The shown entities, oldest first.</summary>
    public IReadOnlyList<EntityLogic> Entities => _shown;

    /// <summary>Adds a group whose entities lie under the node.</summary>
    public void AddEntityGroup(string name, Node node) => _groups.Add(name, node);

    public bool HasEntity(int entityId) => _byId.ContainsKey(entityId);

    /// <summary>Whether there is a layout to show entities of that asset with.</summary>
    public bool HasEntityAsset(string assetName) => layouts.Has(assetName);

    public EntityLogic? GetEntity(int entityId) => _byId.GetValueOrDefault(entityId);

    public bool IsLoadingEntity(int entityId) => IndexOfRequest(entityId) >= 0;

    /// <summary>
    /// Asks for an entity, which appears in the manager's next update. The logic is added to the layout's root unless
    /// the layout brings it. False (and a log line) when the request is refused. When there is no layout to build it
    /// from, or building it throws, a <see cref="ShowEntityFailureEventArgs"/> tells of it.
    /// </summary>
    public bool ShowEntity<TLogic>(int entityId, string assetName, string groupName, object? userData)
        where TLogic : EntityLogic, new()
    {
        if (HasEntity(entityId) || IsLoadingEntity(entityId))
            return Refuse(entityId, "the id is in use");
        if (!_groups.TryGetValue(groupName, out var group))
            return Refuse(entityId, $"there is no group '{groupName}'");
        if (!HasEntityAsset(assetName))
        {
            var reason = $"there is no layout for '{assetName}'";
            Announce(new(entityId, assetName, groupName, reason, userData));
            return Refuse(entityId, reason);
        }

        var key = (groupName, assetName, typeof(TLogic));
        if (!_kinds.TryGetValue(key, out var kind))
            _kinds[key] = kind = NewKind<TLogic>(assetName, groupName, group);
        _loading.Add(new Request(entityId, kind, userData, _pass));
        return true;
    }

    /// <summary>Hides the entity at once, or cancels it while it loads; nothing happens for an unknown id.</summary>
    public void HideEntity(int entityId, object? userData = null)
    {
        if (IndexOfRequest(entityId) is var index and >= 0)
            _loading.RemoveAt(index);
        else if (GetEntity(entityId) is { } entity)
            Hide(entity, isShutdown: false, userData);
    }

    /// <summary>Hides the entity at once, back under its group; nothing happens when it is not shown.</summary>
    public void HideEntity(EntityLogic entity, object? userData = null) => Hide(entity, isShutdown: false, userData);

    /// <summary>Hides every entity of a group, and cancels those that are loading.</summary>
    public void HideGroup(string groupName)
    {
        var group = _groups[groupName];
        _loading.RemoveAll(request => request.Kind.Group == group);
        foreach (var entity in _shown.FindAll(shown => shown.Kind?.Group == group))
            HideEntity(entity);
    }

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        // What these entities ask for as they appear waits for the next frame.
        var due = _pass++;
        while (_loading.Count > 0 && _loading[0].Pass == due)
        {
            var request = _loading[0];
            _loading.RemoveAt(0);
            Log.Guard(request, Show);
        }

        _updating.Clear();
        _updating.AddRange(_shown);
        foreach (var entity in _updating)
        {
            if (entity.IsShown)
                Log.Guard(entity, static shown => shown.OnUpdate(Time.Delta, Time.Step));
        }
    }

    public override void Shutdown()
    {
        while (_shown.Count > 0)
            Hide(_shown[0], isShutdown: true, null);
        _loading.Clear();
        foreach (var kind in _kinds.Values)
            kind.Release(Helper);
    }

    private EntityKind NewKind<TLogic>(string assetName, string groupName, Node group)
        where TLogic : EntityLogic, new() =>
        new(assetName, groupName, group, () =>
        {
            var node = layouts.Instantiate(assetName);
            return node.TryGet<TLogic>() ?? node.Attach<TLogic>();
        });

    private void Show(Request request)
    {
        EntityLogic entity;
        try
        {
            entity = request.Kind.Take(request.UserData);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            var kind = request.Kind;
            Announce(new(request.EntityId, kind.AssetName, kind.GroupName, exception.Message, request.UserData));
            return;
        }

        entity.Id = request.EntityId;
        entity.IsShown = true;
        _byId.Add(entity.Id, entity);
        _shown.Add(entity);
        entity.Node.Active = true;
        entity.OnShow(request.UserData);
    }

    private void Hide(EntityLogic entity, bool isShutdown, object? userData)
    {
        if (!entity.IsShown)
            return;
        entity.IsShown = false;
        _byId.Remove(entity.Id);
        _shown.Remove(entity);
        Log.Guard(() => entity.OnHide(isShutdown, userData));
        entity.Kind?.Return(entity);
    }

    private int IndexOfRequest(int entityId)
    {
        for (var i = 0; i < _loading.Count; i++)
        {
            if (_loading[i].EntityId == entityId)
                return i;
        }
        return -1;
    }

    private void Announce(ShowEntityFailureEventArgs failure) => events.Fire(this, failure);

    private static bool Refuse(int entityId, string reason)
    {
        Log.Error($"Can not show entity '{entityId}': {reason}.");
        return false;
    }

    private readonly record struct Request(int EntityId, EntityKind Kind, object? UserData, int Pass);
}
