namespace Coilnest.Framework;

/// <summary>One phase of the application. The current one moves on by <see cref="ChangeState{T}"/>.</summary>
public abstract class ProcedureBase : FsmState
{
    /// <summary>Whether the procedure runs before the forms are there, so that its dialogs are built in.</summary>
    public virtual bool UseNativeDialog => true;

    /// <summary>Leaves this procedure and enters a new one of that type before returning.</summary>
    protected void ChangeState<T>() where T : ProcedureBase, new() => ChangeState(new T());
}
