namespace Coilnest.Game;

/// <summary>Chooses between checking for updates and loading the assets where they lie.</summary>
public sealed class ProcedureSplash : ProcedureBase
{
    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (GameEntry.Base.EditorResourceMode)
            ChangeState<ProcedurePreload>();
        else
            ChangeState<ProcedureCheckVersion>();
    }
}
