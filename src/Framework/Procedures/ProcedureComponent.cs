namespace Coilnest.Framework;

/// <summary>
/// The application's procedures: one state machine of the <see cref="FsmComponent"/>, which steps it.
/// </summary>
public sealed class ProcedureComponent(FsmComponent fsm) : FrameworkComponent
{
    private const string MachineName = "Procedure";

    private readonly Fsm _machine = fsm.CreateFsm(MachineName);

    /// <summary>The procedure entered last; none before the first and after a shutdown.</summary>
    public ProcedureBase? CurrentProcedure => _machine.CurrentState as ProcedureBase;

    /// <summary>Leaves the current procedure, if any, and enters the given one.</summary>
    public void StartProcedure(ProcedureBase procedure) => _machine.ChangeState(procedure);
}
