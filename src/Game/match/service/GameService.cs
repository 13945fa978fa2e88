namespace Coilnest.Game;

/// <summary>
/// The state of the current match, shared by the arena and the screens over it. Nothing of it is stored.
/// </summary>
public sealed partial class GameService : Singleton<GameService>
{
    /// <summary>Food and pick-ups keep this far from the arena's edge.</summary>
    private const float Boundaries = 20;

    /// <summary>The match service's own id, as the one who asks for the arena.</summary>
    private const int ArenaOwnerId = 100;

    /// <summary>For each place that has a celebration, whether it was shown in this match.</summary>
    private readonly Dictionary<int, bool> _milestones = new() { [1] = false, [3] = false, [5] = false, [10] = false };

    private bool _hasFirstKill;
    private bool _isMapRequested;
    private IReadOnlyList<ZKTestAIInfo>? _testAIInfos;

    /// <summary>The mode of the current or the next match, which <see cref="CurrentMode"/> sets.</summary>
    public GameMode mCurrentMode { get; private set; } = GameMode.Endless;

    /// <summary>The mode of the current or the next match. Setting it also picks its opponents' brackets.</summary>
    public GameMode CurrentMode
    {
        get => mCurrentMode;
        set => (mCurrentMode, _testAIInfos) = (value, null);
    }

    /// <summary>The opponent brackets of <see cref="CurrentMode"/>, by rising score.</summary>
    public IReadOnlyList<ZKTestAIInfo> mTestAIInfos =>
        _testAIInfos ??= [.. Tables.All<ZKTestAIInfo>().Where(row => row.GameMode == (int)mCurrentMode)];

    public StartGameBuff mStartGameBuff { get; private set; } = StartGameBuff.None;

    /// <summary>The player's snake while it is shown, which it still is for a moment after its death.</summary>
    public PlayerEntity? Player { get; set; }

    public bool IsPlayerDead => Player?.IsDead() ?? true;

    public bool IsInGame { get; set; }

    /// <summary>Snakes move, eat and come back only while this is set.</summary>
    public bool CanMove { get; set; }

    /// <summary>The very first match, entered straight from start-up with the tutorial.</summary>
    public bool IsFirstGame { get; set; }

    /// <summary>Where the joystick points: a unit vector, or zero to keep going.</summary>
    public Vector2 MoveDir { get; set; }

    /// <summary>The player's deaths in this match.</summary>
    public int CurrentDeadTimes { get; set; }

    /// <summary>Matches finished since start-up.</summary>
    public int PlayerGameNum { get; set; }

    /// <summary>Offers of a skin to try out since start-up; nothing counts them yet.</summary>
    public int ShowTryUseNum { get; set; }

    /// <summary>Seconds played in this match.</summary>
    public float PlayTime { get; set; }

    /// <summary>Uses of each item button in this match, by goods id.</summary>
    public Dictionary<int, int> RoundItemUse { get; } = [];

    /// <summary>Food that the player ate in this match, by its row.</summary>
    public Dictionary<int, int> EatAllFoodDic { get; } = [];

    public int FoodCount { get; set; }

    /// <summary>The nutrient bar's value, carried from the revive offer to the results.</summary>
    public float ManyFood { get; set; }

    /// <summary>TeamMode: the place of the player's team.</summary>
    public int mTeamRank { get; set; }

    /// <summary>Survival: the stage, which counts on past the last one.</summary>
    public int SurvivalStage { get; set; }

    /// <summary>Survival: the safe area's reach from its centre, in cells.</summary>
    public int CurrentMapWidth { get; set; }

    /// <inheritdoc cref="CurrentMapWidth"/>
    public int CurrentMapHeight { get; set; }

    public Vector2 CurrentMapCenterPos { get; set; }

    /// <summary>Survival: the round minimap while it is open.</summary>
    public MiniMapRoundForm? RoundMap { get; set; }

    /// <summary>Survival: the ring while it is shown.</summary>
    public BorderRoundEntity? RoundBorder { get; set; }

    /// <summary>The arena, from a step after <see cref="LoadMap"/> on. It serves every match.</summary>
    public MapEntity? mMapEntity { get; set; }

    /// <inheritdoc cref="mMapEntity"/>
    public MapEntity? MapEntity
    {
        get => mMapEntity;
        set => mMapEntity = value;
    }

    // The sides of the arena, of the room that heads must stay in, and of the room where food and pick-ups go. Only
    // SetMapPos and ChangeSnakeMoveBorder write them; the rest of the game reads the areas below.
    public float mMinPosX, mMaxPosX, mMinPosY, mMaxPosY;
    public float mSnakeMoveMinPosX, mSnakeMoveMaxPosX, mSnakeMoveMinPosY, mSnakeMoveMaxPosY;
    public float mFoodMinPosX, mFoodMaxPosX, mFoodMinPosY, mFoodMaxPosY;

    /// <summary>The arena, from edge to edge.</summary>
    public Rect MapArea => Rect.Between(new(mMinPosX, mMinPosY), new(mMaxPosX, mMaxPosY));

    /// <summary>What heads must stay within, outside Survival.</summary>
    public Rect SnakeArea =>
        Rect.Between(new(mSnakeMoveMinPosX, mSnakeMoveMinPosY), new(mSnakeMoveMaxPosX, mSnakeMoveMaxPosY));

    /// <summary>Where food and pick-ups are placed.</summary>
    public Rect FoodArea => Rect.Between(new(mFoodMinPosX, mFoodMinPosY), new(mFoodMaxPosX, mFoodMaxPosY));

    /// <summary>When the lobby last opened, in epoch milliseconds.</summary>
    public long ShowHomeTime { get; set; }

    /// <summary>Merges since the last match began.</summary>
    public long MergeTimes { get; set; }

    public bool IsResultOpen => GameEntry.UI.HasUIForm(UIFormId.CountingForm);

    /// <summary>At start-up nothing moves, and no match has been played.</summary>
    public void Init() => (CanMove, PlayerGameNum, ShowTryUseNum) = (false, 0, 0);

    public void LoadMap()
    {
        if (_isMapRequested)
            return;
        _isMapRequested = true;
        GameEntry.Entity.ShowMapEntity(MapEntityData.Create(ArenaOwnerId, Vector2.Zero));
    }

    /// <summary>Takes the arena's half width and half height, and has the arena lay out its food within them.</summary>
    public void SetMapPos(float posX, float posY)
    {
        (mMinPosX, mMaxPosX, mMinPosY, mMaxPosY) = (-posX, posX, -posY, posY);
        (mSnakeMoveMinPosX, mSnakeMoveMaxPosX, mSnakeMoveMinPosY, mSnakeMoveMaxPosY) = (-posX, posX, -posY, posY);
        (mFoodMinPosX, mFoodMaxPosX) = (Boundaries - posX, posX - Boundaries);
        (mFoodMinPosY, mFoodMaxPosY) = (Boundaries - posY, posY - Boundaries);
        MapEntity?.InitFoodData();
    }

    /// <summary>Moves every side of <see cref="SnakeArea"/> inwards by this many units.</summary>
    public void ChangeSnakeMoveBorder(float ratio)
    {
        (mSnakeMoveMinPosX, mSnakeMoveMaxPosX) = (mSnakeMoveMinPosX + ratio, mSnakeMoveMaxPosX - ratio);
        (mSnakeMoveMinPosY, mSnakeMoveMaxPosY) = (mSnakeMoveMinPosY + ratio, mSnakeMoveMaxPosY - ratio);
    }

    public void SetStartGameBuff(StartGameBuff buff) => mStartGameBuff = buff;

    public void EnterGame()
    {
        (FoodCount, PlayTime) = (0, 0);
        EatAllFoodDic.Clear();
        Stage.Current.Camera.ShowsWorld = true;
        TimeStampManager.AddTimeStamp("StartGame");
    }

    public void ExitGame()
    {
        ZKDebug.Log("退出游戏");
        ClearSnake();
        MapService.Instance.Clear();
        MapEntity?.ExitGame();
        foreach (int item in PropType.MatchItems)
            SDKManager.Instance.GameEndItemUseCount(item);
    }

    /// <summary>Drops what an earlier match left pending: respawns, pick-up timers, the revive offer's delay.</summary>
    public void CancelPending()
    {
        GameTimer.CancelAll();
        Time.Scale = 1;
    }

    /// <summary>The only way in which the results open.</summary>
    public void ShowResultForm(FakeAIData data, bool isClickBackHome)
    {
        if (IsResultOpen)
            return;
        BattelMgr.Instance.CameraFollowCtrl.SetPlayer(null);
        if (data.Rank <= 0)
            data.SetRank(FakeAIManager.LastRank, init: true);
        data.IsClickBackHome = isClickBackHome;
        CloseMatchDialogs();
        GameEntry.UI.OpenUIForm(UIFormId.CountingForm, data);
    }

    /// <summary>The match is over, and so are the questions whether to leave it and whether to revive.</summary>
    public void CloseMatchDialogs()
    {
        GameEntry.UI.GetUIForm(UIFormId.BackHomeForm)?.Close();
        GameEntry.UI.GetUIForm(UIFormId.RebornForm)?.Close();
    }

    /// <summary>The player's next snake keeps what was eaten during the tutorial.</summary>
    public void GuideFinish()
    {
        if (Player != null)
            FakeAIManager.Instance.PlayerScore = (int)Player.m_Score;
    }

    public void StatisticsEatFood(int foodId)
    {
        EatAllFoodDic[foodId] = EatAllFoodDic.GetValueOrDefault(foodId) + 1;
        FoodCount++;
    }

    public int GetAllFoodNum() => EatAllFoodDic.Values.Sum();

    public string GetFoodType() => ((FoodType)PlayerService.Instance.UserData.FoodType).ToString();

    /// <summary>Lets the first kill and the good places be celebrated again.</summary>
    public void InitRankgData()
    {
        _hasFirstKill = false;
        foreach (int grade in _milestones.Keys)
            _milestones[grade] = false;
    }

    public void ShowFirstKill()
    {
        if (_hasFirstKill)
            return;
        _hasFirstKill = true;
        ZKNotification.Push(this, EventId_Battle, Notice.ShowAchievementTip, AchievementTips.FirstKill);
    }

    /// <summary>Whether reaching this place needs no celebration, or no further one.</summary>
    public bool GetAnimState(int grade) => _milestones.GetValueOrDefault(grade, true);

    public void ChangeState(int grade, bool state)
    {
        if (_milestones.ContainsKey(grade))
            _milestones[grade] = state;
    }

    public string GetParamValue(int id) => Tables.Row<ZKParamInfo>(id)?.Value ?? "";
}
