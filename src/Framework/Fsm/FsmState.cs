namespace Coilnest.Framework;

/// <summary>One state of a <see cref="Fsm"/>: entered, stepped while current, and left.</summary>
public abstract class FsmState
{
    /// <summary>The machine while this state is its current one; none once it has been left.</summary>
    internal Fsm? Owner { get; set; }

    /// <summary>The machine has made this its current state.</summary>
    protected internal virtual void OnEnter()
    {
    }

    /// <summary>A step while this is the current state.</summary>
    protected internal virtual void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }

    /// <summary>The machine has moved on, or shut down.</summary>
    protected internal virtual void OnLeave()
    {
    }

    /// <summary>
    /// Leaves this state and enters the given one before returning; does nothing once this state was left.
    /// </summary>
    protected void ChangeState(FsmState next) => Owner?.ChangeState(next);
}
