namespace Coilnest.Framework;

/// <summary>
/// The behaviour on a form's root node. An instance is initialised once and then serves many openings, so
/// <see cref="OnOpen"/> resets whatever an opening needs.
/// </summary>
public abstract class UIFormLogic : Behaviour
{
    /// <summary>Identifies the latest opening; it can still be read after the form has closed.</summary>
    public int SerialId { get; internal set; }

    public string UIFormAssetName { get; internal set; } = "";

    /// <summary>The group of the latest opening.</summary>
    public UIGroup? UIGroup { get; internal set; }

    public bool IsOpen { get; internal set; }

    internal bool PauseCoveredUIForm { get; set; }

    internal bool IsCovered { get; set; }

    internal bool IsPaused { get; set; }

    protected internal virtual void OnInit(object? userData)
    {
    }

    protected internal virtual void OnOpen(object? userData)
    {
    }

    protected internal virtual void OnClose(bool isShutdown, object? userData)
    {
    }

    /// <summary>Runs every frame while the form is open and not paused, even when its node is inactive.</summary>
    protected internal virtual void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }

    /// <summary>Another form of the group has opened over this one.</summary>
    protected internal virtual void OnCover()
    {
    }

    /// <summary>The last form that covered this one has closed.</summary>
    protected internal virtual void OnReveal()
    {
    }

    /// <summary>The form has a new place in its group; the oldest form has depth 1.</summary>
    protected internal virtual void OnDepthChanged(int uiGroupDepth, int depthInUIGroup)
    {
    }
}
