namespace Coilnest.Framework;

/// <summary>One phase of the application. The current one moves on by <see cref="ChangeState{T}"/>.</summary>
public abstract class ProcedureBase
{
    internal ProcedureComponent? Owner { get; set; }

    protected internal virtual void OnEnter()
    {
    }

    protected internal virtual void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }

    protected internal virtual void OnLeave()
    {
    }

    /// <summary>Leaves this procedure and enters a new one of that type before returning.</summary>
    protected void ChangeState<T>() where T : ProcedureBase, new() => Owner?.StartProcedure(new T());
}
