namespace Coilnest.Game;

/// <summary>
/// What the player's snake and the computer's have in common. The entity's own node stays at the origin, so that every
/// position in it is a world position.
/// </summary>
public abstract partial class BaseCharacterEntity : Entity, SnakeInterface
{
    private const int BoundaryCheckInterval = 4;

    /// <summary>World units: more than any part moves in one step, at the highest speed with a boost.</summary>
    private const float StepTravelMargin = 1;

    private readonly List<SnakePart> _bodyList = [];
    private FakeAIData _unlisted = new();
    private Node _tailNode = null!;
    private Node _reaction = null!;
    private float _baseTurnSpeed;
    private int _boundaryCalls;
    private bool _isCollisionDue;
    private Rect _extent;
    private long _extentFrame = -1;

    protected BaseCharacterEntity()
    {
        Head = new(SnakePartKind.Head) { Owner = this };
        Tail = new() { Owner = this };
    }

    public abstract SnakeType Snaketype { get; }

    /// <summary>What this life was shown with; none when it was shown with data of another kind.</summary>
    public SnakeEntityDataNew? mSnakeEntityDataNew { get; private set; }

    /// <summary>
    /// The roster record that this life plays for. A snake shown without one keeps a blank record of its own, of team
    /// 0, which nothing else reads.
    /// </summary>
    public FakeAIData Record => mSnakeEntityDataNew?.mFakeAIData ?? _unlisted;

    public SnakePart Head { get; }

    public SnakeTail Tail { get; }

    /// <summary>The node that carries the face, for whoever needs a node to follow.</summary>
    public Node mSnakeHead { get; private set; } = null!;

    public Vector2 HeadPosition => Head.BodyPosition;

    /// <summary>The unit vector along which the head moves.</summary>
    public Vector2 Heading => Head.RunTimeRotation;

    /// <summary>Never below 0.</summary>
    public float m_Score { get; private set; }

    /// <summary>The snake's thickness, from 1 to 4; most distances are measured in it.</summary>
    public float M_Scale { get; private set; }

    /// <summary>Boosting.</summary>
    public bool isSpeedUpMode { get; set; }

    /// <summary>World units a second, without the boost.</summary>
    public float MoveSpeed => (Mode == GameMode.SpeedMode ? Tuning.SnakeMoveSpeedMode : Tuning.SnakeMoveSpeed)
        + (HasBuff(Props.Speed) ? Tuning.PropOfSpeedUp : 0);

    /// <summary>How many times the score has slowed the snake's turning.</summary>
    public int TurnSpeedWeakTimes => SnakeGrowth.GetTurnSpeedWeakTimes(m_Score);

    /// <summary>Degrees for each sixtieth of a second.</summary>
    public float TurnSpeed => _baseTurnSpeed + (HasBuff(Props.Turning) ? Tuning.PropOfTurnSpeedUp : 0);

    protected static GameService Match => GameService.Instance;

    /// <summary>
    /// A box round every part, measured once a step, so that searches pass by the snakes that are far away. Snakes
    /// move one after another, so it is wider by what a part may travel within the step. The body update measures it
    /// on its way; a snake that did not move in this step is measured when it is searched.
    /// </summary>
    private Rect Extent
    {
        get
        {
            if (_extentFrame != Time.Frame)
                SetExtent(MeasureExtent());
            return _extent;
        }
    }

    protected static SDKManager Tuning => SDKManager.Instance;

    protected GameMode Mode { get; private set; }

    /// <summary>Seconds of boost since the last whole one.</summary>
    protected float SpeedUpTime { get; set; }

    private float StepLength => MoveSpeed * (isSpeedUpMode ? Tuning.SnakeSpeedUpTimes : 1) * Time.Delta;

    public int GetTeamId() => mSnakeEntityDataNew?.mFakeAIData.TeamType ?? 0;

    public Node GetSnakeHead() => mSnakeHead;

    public float GetRunTimeRotation() => mSnakeHead.Rotation;

    public float GetCurrentScaleStep() => Head.currentStep;

    /// <param name="isInit">The score that a new life starts with.</param>
    /// <param name="showHint">Whether the player's snake floats the change from its head.</param>
    public virtual void AddScore(float score, bool isInit = false, bool showHint = true)
    {
        m_Score = MathF.Max(0, m_Score + score);
        ChangeBodyLength(GetBodyLength());
        M_Scale = SnakeGrowth.GetScale(m_Score);
        _baseTurnSpeed = SnakeGrowth.GetTurnSpeed(m_Score);
        Record.Score = (int)m_Score;
    }

    /// <param name="foodNums">How many pieces the score comes from.</param>
    public virtual void EatFood(int foodNums, int score)
    {
        if (!Match.CanMove)
            return;
        PlayExpressionByType(ExpressionSceneType.Eat);
        AddScore(score, isInit: false, showHint: true);
    }

    /// <summary>
    /// The parts near a point: head, tail, then the segments. An invincible snake has none. The list is the snake's own,
    /// and is filled afresh at the next call.
    /// </summary>
    /// <param name="dis">The squared distance.</param>
    public List<SnakePart> GetSnakeBody(Vector2 pos, float dis)
    {
        _bodyList.Clear();
        if (IsInvincible || !Extent.Grow(MathF.Sqrt(dis)).Contains(pos))
            return _bodyList;
        AddIfNear(Head);
        AddIfNear(Tail);
        foreach (var segment in SnakeBodyList)
            AddIfNear(segment);
        return _bodyList;

        void AddIfNear(SnakePart part)
        {
            if (Vector2.DistanceSquared(part.BodyPosition, pos) <= dis)
                _bodyList.Add(part);
        }
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        mSnakeHead = Node.Find("SnakeHead");
        _tailNode = Node.Find("SnakeTail");
        _reaction = Node.Find("Reaction");
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        ZKNotification.AddNotification(EventId_Battle, OnEvent);
        mSnakeEntityDataNew = userData as SnakeEntityDataNew;
        if (mSnakeEntityDataNew == null)
            _unlisted = new();
        Mode = Match.CurrentMode;
        (m_Score, M_Scale, SpeedUpTime) = (0, 1, 0);
        (isSpeedUpMode, m_Dead, value, hideValue) = (false, false, 0, 1);
        currentExpression = ExpressionSceneType.Idle;
        mBodyBlock.Clear();
        mHeadBlock.Clear();
        mTailBlock.Clear();
        ResetProps();

        (Head.BodyPosition, Head.RunTimeRotation, _extentFrame) = (Node.Position, mSnakeHead.Up, -1);
        Node.Position = Vector2.Zero;
        ResetBody();
        AddScore(GetStartScore(), isInit: true, showHint: false);
        if (Snaketype == SnakeType.PLAYER)
            ShowInitBody();
        WearSkin(ChooseSkin());
        PlaceHeadAndTail();

        // At the start of a match everybody gets this together, when the loading screen goes.
        if (Match.CanMove)
            Arrive(Props.Invincibility);
        Match.AddSnake(this);
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        ZKNotification.RemoveNotification(EventId_Battle, OnEvent);
        Match.RemoveSnake(this);
        if (!isShutdown)
            ClearAllBody(isPos: false);
        _bodyPos.Clear();
        TakeOffSkin();
        CancelProps();
        ResetProps();
    }

    /// <summary>What every living snake does in a step; each kind then moves itself while the match is on.</summary>
    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (m_Dead)
            return;
        UpdateIdleExpression(elapseSeconds);
        Grow();
    }

    protected abstract SnakeSkin ChooseSkin();

    protected virtual int GetStartScore() => Record.Score;

    /// <summary>Whether running into this part of another team's snake kills.</summary>
    protected abstract bool IsDeadly(SnakePart part);

    protected virtual void OnEvent(object? sender, GameEventArgs e)
    {
        if (e is ZKEventArgs { EventType: Notice.EatInvincibleProp, UserData: int propId })
            Arrive(propId);
    }

    protected void Advance() => Head.BodyPosition += Heading * StepLength;

    public void RotateToDirection(Vector2 dir)
    {
        float maxStep = TurnSpeed * Time.StepsPerSecond * Time.Delta;
        mSnakeHead.Rotation = Angles.MoveTowards(mSnakeHead.Rotation, Angles.Facing(dir), maxStep) % 360;
        Head.RunTimeRotation = mSnakeHead.Up;
    }

    /// <summary>On every second call, dies of a deadly part within reach of the head and credits its owner.</summary>
    protected void CheckOtherSnakeBody()
    {
        if (IsInvincible)
            return;
        _isCollisionDue = !_isCollisionDue;
        if (_isCollisionDue || FindKiller() is not { } killer)
            return;
        killer.PlayExpressionByType(ExpressionSceneType.Kill);
        killer.AddKillNums();
        Dead();
    }

    /// <summary>Dies outside the arena, tested on every fourth call. In Survival the ring does that instead.</summary>
    public virtual void CheckBoundaries()
    {
        if (Mode == GameMode.Survival || ++_boundaryCalls < BoundaryCheckInterval)
            return;
        _boundaryCalls = 0;
        CheckArea();
    }

    protected void CheckArea()
    {
        if (!Match.SnakeArea.Contains(HeadPosition))
            Dead();
    }

    private void SetExtent(Rect extent) => (_extent, _extentFrame) = (extent.Grow(StepTravelMargin), Time.Frame);

    private Rect MeasureExtent()
    {
        var (head, tail) = (Head.BodyPosition, Tail.BodyPosition);
        var (min, max) = (Vector2.Min(head, tail), Vector2.Max(head, tail));
        foreach (var segment in SnakeBodyList)
            (min, max) = (Vector2.Min(min, segment.BodyPosition), Vector2.Max(max, segment.BodyPosition));
        return Rect.Between(min, max);
    }

    private BaseCharacterEntity? FindKiller()
    {
        var touched = Match.GetEnemyBody(GetTeamId(), HeadPosition, M_Scale * M_Scale);
        BaseCharacterEntity? killer = null;
        for (int i = 0; i < touched.Count && killer == null; i++)
            killer = IsDeadly(touched[i]) ? touched[i].Owner : null;
        return killer;
    }
}
