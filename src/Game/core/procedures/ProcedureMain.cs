namespace Coilnest.Game;

/// <summary>The last procedure, current for the rest of the run: it starts the services.</summary>
public sealed class ProcedureMain : ProcedureBase
{
    protected override void OnEnter() => InitData();

    /// <summary>Starts the services; each may rely on those before it.</summary>
    private void InitData()
    {
        GameEntry.Event.Fire(this, UpdateResourceEventArgs.Create(UpdateResourceEventType.LoadResourceFinish));
    }
}
