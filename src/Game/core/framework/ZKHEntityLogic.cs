namespace Coilnest.Game;

/// <summary>
/// The stand-in logic of an entity whose own logic would be loaded after the build. No such logic exists here, so it
/// only places the entity as its data says.
/// </summary>
public sealed class ZKHEntityLogic : EntityLogic
{
    private ZKHEntityData? _data;

    /// <summary>The name of the logic that would be loaded.</summary>
    public string? LogicName { get; private set; }

    /// <summary>The loaded logic; there is never one.</summary>
    public static object? GetHotfixInstance() => null;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _data = userData as ZKHEntityData;
        if (_data is null)
        {
            Log.Error("Entity data is invalid.");
            return;
        }

        LogicName = _data.HotfixEntityName;
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Entity.Place(this, _data);
    }
}
