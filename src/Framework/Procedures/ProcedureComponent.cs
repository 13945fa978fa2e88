namespace Coilnest.Framework;

/// <summary>The state machine of the application's procedures.</summary>
public sealed class ProcedureComponent : FrameworkComponent
{
    public ProcedureBase? CurrentProcedure { get; private set; }

    /// <summary>Leaves the current procedure, if any, and enters the given one.</summary>
    public void StartProcedure(ProcedureBase procedure)
    {
        Leave();
        CurrentProcedure = procedure;
        procedure.Owner = this;
        procedure.OnEnter();
    }

    public override void Update(float elapseSeconds, float realElapseSeconds) =>
        CurrentProcedure?.OnUpdate(elapseSeconds, realElapseSeconds);

    public override void Shutdown() => Leave();

    private void Leave()
    {
        if (CurrentProcedure is not { } left)
            return;
        CurrentProcedure = null;

        // A late callback of a procedure that was left must not move the machine.
        left.Owner = null;
        left.OnLeave();
    }
}
