namespace Coilnest.Framework;

/// <summary>
/// The behaviour on an entity's root node. An instance is initialised once and then serves many showings, so
/// <see cref="OnShow"/> resets whatever a showing needs.
/// </summary>
public abstract class EntityLogic : Behaviour
{
    /// <summary>The id of the latest showing.</summary>
    public int Id { get; internal set; }

    /// <summary>True from just before <see cref="OnShow"/> until just before <see cref="OnHide"/>.</summary>
    public bool IsShown { get; internal set; }

    /// <summary>Where the entity rests between showings.</summary>
    internal EntityKind? Kind { get; set; }

    protected internal virtual void OnInit(object? userData)
    {
    }

    protected internal virtual void OnShow(object? userData)
    {
    }

    protected internal virtual void OnHide(bool isShutdown, object? userData)
    {
    }

    protected internal virtual void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }
}
