namespace Coilnest.Game;

/// <summary>The last procedure, current for the rest of the run: it starts the services.</summary>
public sealed class ProcedureMain : ProcedureBase
{
    protected override void OnEnter()
    {
        GameEntry.Platform.InitSdk(0);
        InitData();
    }

    /// <summary>Starts the services; each may rely on those before it.</summary>
    private void InitData()
    {
        PlayerService.Instance.LoadBodySprite();
        PropService.Instance.Init();
        ChallengeManager.Instance.InitManager(ChallengeManager.SystemType, SettingKeys.AchieveSystem);
        TaskService.Instance.Init();
        PlayerService.Instance.InitData();
        SDKManager.Instance.InitSDK();
        SkinService.Instance.Init();
        UnlockService.Instance.InitData();
        OnlineClock.Start();
        GameEntry.Event.Fire(this, UpdateResourceEventArgs.Create(UpdateResourceEventType.LoadResourceFinish));
    }
}
