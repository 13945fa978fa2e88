namespace Coilnest.Game;

/// <summary>
/// The last snake wins. In each cycle a smaller safe area is announced and the ring closes in on it, while the
/// opponents who are not on the arena drop out one by one.
/// </summary>
public sealed class SurvivalGame : GameBase
{
    // The thinning before the first stage, which has no row.
    private const int OpeningRosterSize = 90;
    private const float OpeningMinAiReduce = 1.5f;
    private const float OpeningMaxAiReduce = 3;

    private bool _isShowSafeArea;
    private bool _isBeginReduce;
    private ZKSurvivalGameInfo? _stage;

    public override GameMode GameMode => GameMode.Survival;

    /// <summary>Seconds into the cycle of a new safe area and its shrink, counted while snakes may move.</summary>
    public float SurvivalTime { get; private set; }

    /// <summary>Seconds until the next opponent who is not on the arena may drop out.</summary>
    public float AiReduceCountDown { get; private set; }

    private static SDKManager Tuning => SDKManager.Instance;

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        base.Update(elapseSeconds, realElapseSeconds);
        if (!Match.CanMove)
            return;

        SurvivalTime += elapseSeconds;
        if (SurvivalTime >= Tuning.SafeAreaShowCountDown && !_isShowSafeArea)
            ShowNextArea();
        else if (SurvivalTime >= Tuning.SafeAreaReduceCountDown && !_isBeginReduce)
            BeginReduce();
        else if (SurvivalTime >= Tuning.SafeAreaReduceCountDown + Tuning.SafeAreaShowCountDown)
            BeginCycle();

        if (AiReduceCountDown <= 0)
            ThinRoster();
        if (AiReduceCountDown > 0)
            AiReduceCountDown -= elapseSeconds;
    }

    protected override void InitGame()
    {
        BeginCycle();
        AiReduceCountDown = Rng.Range(2, 4);
        (Match.CurrentMapWidth, Match.CurrentMapHeight) = (Tuning.MapHorizontalCount, Tuning.MapVerticalCount);
        Match.CurrentMapCenterPos = Vector2.Zero;
        Match.SurvivalStage = 0;
        base.InitGame();
    }

    /// <summary>A new start also starts the stages afresh, which the round minimap is to show at once.</summary>
    protected override void OnBattleEventArgs(object? sender, GameEventArgs e)
    {
        base.OnBattleEventArgs(sender, e);
        if (IsReStart(e))
            ZKNotification.PushNow(this, EventId_MiniMap, Notice.MiniMapRefreshData);
    }

    private void BeginCycle() => (SurvivalTime, _isShowSafeArea, _isBeginReduce) = (0, false, false);

    private void ShowNextArea()
    {
        _stage = Tables.Row<ZKSurvivalGameInfo>(++Match.SurvivalStage);
        if (_stage == null)
            return;

        _isShowSafeArea = true;
        var slack = new Vector2(Match.CurrentMapWidth - _stage.Width, Match.CurrentMapHeight - _stage.Height);
        Match.CurrentMapCenterPos =
            ArenaGrid.RandomPointIn(Rect.Around(Match.CurrentMapCenterPos, 2 * slack * ArenaGrid.CellSize));
        (Match.CurrentMapWidth, Match.CurrentMapHeight) = ((int)_stage.Width, (int)_stage.Height);
        GameEntry.Event.Fire(this, new MiniMapEventArgs(MiniMapEventType.ShowSafe));
    }

    private void BeginReduce()
    {
        _isBeginReduce = true;
        GameEntry.Event.Fire(this, new SafeAreaReduceEventArgs(Match.CurrentMapCenterPos));
        GameEntry.Event.Fire(this, new MiniMapEventArgs(MiniMapEventType.ReduceSafe));
    }

    private void ThinRoster()
    {
        if (Match.SurvivalStage == 0)
            ThinRoster(OpeningRosterSize, OpeningMinAiReduce, OpeningMaxAiReduce);
        else if (_stage != null)
            ThinRoster(_stage.TargetAiNum, _stage.MinAiReduce, _stage.MaxAiReduce);
    }

    private void ThinRoster(int targetSize, float minWait, float maxWait)
    {
        if (FakeAIManager.Instance.FakeAIDataList.Count > targetSize)
            FakeAIManager.Instance.ReduceAICount();
        AiReduceCountDown = Rng.Range(minWait, maxWait);
    }
}
