/*
 * Brings the services up on entry, then passes each update to the current game. The event
 * subscription made on entry is what starts and ends matches, through OnGameStateChange. Leaving
 * ends a running match and drops that subscription.
 */
namespace Coilnest.Game;

/// <summary>The last procedure, current from then on: it starts the services and drives the matches.</summary>
public sealed partial class ProcedureMain : ProcedureBase
{
    public override bool UseNativeDialog => false;

    protected override void OnEnter()
    {
        GameEntry.Event.Subscribe(GameStateChangeEventArgs.EventId, OnGameStateChange);
        GameEntry.Platform.InitSdk(0);
        InitData();
    }

    /// <summary>
    /// Does nothing while _currentGame is null, as it is until a StartGame event finds a game for
    /// the mode.
    /// </summary>
    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) =>
        _currentGame?.Update(elapseSeconds, realElapseSeconds);

    protected override void OnLeave()
    {
        EndGame();
        ZKDebug.Log("ProcedureMain OnLeave", "FFCC00");
        GameEntry.Event.Unsubscribe(GameStateChangeEventArgs.EventId, OnGameStateChange);
    }

    /// <summary>Starts the services; each may rely on those before it.</summary>
    private void InitData()
    {
        PropService.Instance.Init();
        ChallengeManager.Instance.InitManager(ChallengeManager.SystemType, SettingKeys.AchieveSystem);
        TaskService.Instance.Init();
        PlayerService.Instance.InitData();
        SDKManager.Instance.InitSDK();
        SkinService.Instance.Init();
        GameService.Instance.Init();
        UnlockService.Instance.InitData();
        GameEntry.StartTimeRepeat();
        GameEntry.mApplicationQuit += RewardForm.PayOutAll;
        FakeAIManager.Instance.GetWebTime();
        MapService.Instance.FitShowMapSize(Stage.Current.Camera.Size);
        // Fired after the service calls above, so whoever hears that loading has finished finds
        // them already made.
        GameEntry.Event.Fire(this, UpdateResourceEventArgs.Create(UpdateResourceEventType.LoadResourceFinish));
        GameEntry.UI.OpenUIForm(UIFormId.AwardFlyingForm);
    }
}
