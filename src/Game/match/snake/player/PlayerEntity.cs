namespace Coilnest.Game;

/// <summary>The player's snake. It steers by the joystick and pays for its boost with score.</summary>
public sealed partial class PlayerEntity : BaseCharacterEntity
{
    private const int CellCheckInterval = 4;
    private const float EatSoundInterval = 0.15f;
    private const int FoodForSecondTip = 1;
    private const int FoodForThirdTip = 3;

    private readonly ScoreHint _gainHint = new(EntityTypes.GainNumber);
    private readonly ScoreHint _costHint = new(EntityTypes.CostNumber);
    private int _cellCalls;
    private int _tutorialFood;
    private float _nextEatSoundTime;
    private bool _isWinSurvival;
    private bool _ignoresCollisions;

    public override SnakeType Snaketype => SnakeType.PLAYER;

    /// <summary>Score gained since the match display last reported it to the tasks.</summary>
    public float m_CurrentScore { get; set; }

    /// <summary>Food eaten since the match display last reported it to the tasks.</summary>
    public int mFoodNum { get; set; }

    /// <summary>Where the player last steered; the head turns towards it and the arrow shows it.</summary>
    public Vector2 Course { get; private set; }

    private static CameraFollowCtrl Camera => BattelMgr.Instance.CameraFollowCtrl;

    public override void AddScore(float score, bool isInit = false, bool showHint = true)
    {
        if (score > 0 && m_MultiScore)
            score *= Tuning.PropOfMultiScore;

        if (score > 0 && !isInit)
        {
            m_CurrentScore += (int)score;
            _gainHint.Add((int)score, this, showHint);
        }
        else if (score < 0)
        {
            _costHint.Add(score, this, showHint);
        }

        base.AddScore(score, isInit, showHint);
    }

    public override void EatFood(int foodNums, int score)
    {
        if (!Match.CanMove)
            return;
        mFoodNum += foodNums;
        CountTutorialFood(foodNums);
        base.EatFood(foodNums, score);
        PlayerEatMusic();
    }

    /// <summary>A developer's switch: for the rest of this life, other snakes do not kill this one.</summary>
    public void ChangeInvincible()
    {
        _ignoresCollisions = !_ignoresCollisions;
        UIManager.Instance.ShowTip(MsgDialogData.Create(0, _ignoresCollisions ? "玩家开始无敌" : "玩家结束无敌"));
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Node.Name = $"Player_{Id}";
        (Course, m_CurrentScore, _streak) = (Heading, 0, 0);
        _isWinSurvival = _ignoresCollisions = false;
        _gainHint.Reset();
        _costHint.Reset();

        ZKNotification.AddNotification(EventId_Battle, EventHandle);
        Match.Player = this;
        Camera.SetPlayer(this);
        ZKNotification.Push(this, EventId_MiniMap, Notice.AddMark, Id);
        Match.MapEntity?.CheckPlayerPos(HeadPosition);
        GameEntry.Platform.LogNormal($"OnShow Player{Id}");
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        ZKNotification.RemoveNotification(EventId_Battle, EventHandle);
        if (Match.Player == this)
        {
            Match.Player = null;
            Camera.SetPlayer(null);
        }

        ZKNotification.Push(this, EventId_MiniMap, Notice.RemoveMark, Id);
        BattelMgr.Instance.RefreshData();
    }

    protected override SnakeSkin ChooseSkin()
    {
        var worn = SkinService.Instance.SnakeSkinData;
        if (Mode == GameMode.TeamMode)
            return SnakeSkin.Of(SkinService.Instance.GetSkinInfoById(Record.SkinId), worn.mFaceId);

        // A skin of the player's own making has colours but no row.
        var skin = SkinService.Instance.GetSkinDataById(worn.mSkinId, false);
        return SnakeSkin.Of(skin?.SkinInfo, worn.mFaceId) with { Colors = skin?.GetColorList() ?? [] };
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameEntry.Platform.LogNormal($"Player Destroy{Id}");
        if (SDKManager.Instance.DestoryCheck)
            SDKManager.Instance.FlushDestoryCheck();
    }

    /// <summary>Head against head, it is the computer's snake that dies.</summary>
    protected override bool IsDeadly(SnakePart part) => part.Kind != SnakePartKind.Head;

    protected override void OnEvent(object? sender, GameEventArgs e)
    {
        base.OnEvent(sender, e);
        if (e is ZKEventArgs { EventType: Notice.EatInvincibleProp }
            && Match.mStartGameBuff == StartGameBuff.BetterVision)
        {
            EatProp(Props.Vision);
            Match.SetStartGameBuff(StartGameBuff.None);
        }
    }

    /// <summary>The player has given up from the pause dialog: the results open, and the snake lives on.</summary>
    public void EventHandle(object? sender, GameEventArgs e)
    {
        if (e is ZKEventArgs { EventType: Notice.ForcedDeath })
            Match.ShowResultForm(FakeAIManager.Instance.CurrentPlayerData, isClickBackHome: true);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (IsDead() || _isWinSurvival || !Match.CanMove)
            return;
        if (!_ignoresCollisions)
            CheckOtherSnakeBody();
        CheckPos();
        CheckBoundaries();
        if (IsDead())
            return;
        if (Mode == GameMode.Survival)
            RankInSurvival();

        if (isSpeedUpMode)
            PayForBoost();
        Advance();
        if (Match.MoveDir != Vector2.Zero)
            Course = Match.MoveDir;
        RotateToDirection(Course);
        CtrlBodyAndTailUpdate();
        Match.RoundMap?.SetMaskCenter(HeadPosition);
    }

    /// <summary>The player's snake is tested on every step, and not only on every fourth.</summary>
    public override void CheckBoundaries()
    {
        base.CheckBoundaries();
        if (Mode != GameMode.Survival && !IsDead())
            CheckArea();
    }

    /// <summary>Lets the window of shown food follow the head.</summary>
    public void CheckPos()
    {
        if (++_cellCalls < CellCheckInterval)
            return;
        _cellCalls = 0;
        Match.MapEntity?.CheckPlayerPos(HeadPosition);
    }

    private void RankInSurvival()
    {
        var roster = FakeAIManager.Instance.FakeAIDataList;
        Record.SetRank(roster.Count, init: false);
        _isWinSurvival = roster is [{ IsPlayer: true }];
        if (_isWinSurvival)
            Match.ShowResultForm(Record, isClickBackHome: false);
    }

    /// <summary>Each full second of boost is charged, however many presses it took.</summary>
    private void PayForBoost()
    {
        SpeedUpTime += Time.Delta;
        if (SpeedUpTime < 1)
            return;
        SpeedUpTime = 0;
        AddScore(-Math.Clamp(Tuning.SpeedUpDeductionFactor * m_Score, 1, Tuning.SpeedUpDeductionMax), false, true);
    }

    public void PlayerEatMusic()
    {
        if (Time.Now < _nextEatSoundTime)
            return;
        _nextEatSoundTime = Time.Now + EatSoundInterval;
        GameEntry.Sound.PlaySoundById(Sounds.Eat);
    }

    private void CountTutorialFood(int foodNums)
    {
        if (PlayerService.Instance.GetNoviceGuide() || !PlayerService.Instance.mStartGuide)
            return;
        int before = _tutorialFood;
        _tutorialFood += foodNums;
        // A first bite of several pieces passes the eating tip by, which the tips can do without. The boost tip leads
        // to the last one and the end of the tips, so a bite that carries the count past it shows it all the same.
        if (_tutorialFood == FoodForSecondTip)
            GameEntry.Event.Fire(this, new GuideEventArgs(GuideType.Tip2));
        else if (before < FoodForThirdTip && _tutorialFood >= FoodForThirdTip)
            GameEntry.Event.Fire(this, new GuideEventArgs(GuideType.Tip3));
    }
}
