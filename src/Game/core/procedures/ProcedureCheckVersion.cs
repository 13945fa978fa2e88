namespace Coilnest.Game;

/// <summary>Makes sure that the assets are current. A build that carries all of them has nothing to check.</summary>
public sealed class ProcedureCheckVersion : ProcedureBase
{
    protected override void OnEnter()
    {
        if (GameEntry.Resource.ResourceMode == ResourceMode.Package)
            ChangeState<ProcedurePreload>();
        else
            GameEntry.Base.Fail($"The resource mode {GameEntry.Resource.ResourceMode} is not supported.");
    }
}
