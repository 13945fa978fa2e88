namespace Coilnest.Game;

/// <summary>
/// A computer's snake. Its temperament says how often it looks around and how early it dodges; when nothing threatens
/// it goes for food.
/// </summary>
public sealed partial class AIEntity : BaseCharacterEntity
{
    private const int BigSnakeScore = 100_000;
    private const int TeamScoreFactor = 4;
    private const float TeamRebornTime = 2;

    // The view check, in seconds.
    private const float FirstViewCheck = 1;
    private const float ViewCheckWhileInside = 5;
    private const float ViewCheckWhileOutside = 2;
    private const float LongestOutside = 10;

    private ZKAItypeInfo _temperament = null!;
    private bool _isOutside;
    private float _nextViewCheck;
    private float _insideTime;

    public override SnakeType Snaketype => SnakeType.AI;

    private static Vector2 CameraPosition => Stage.Current.Camera.Node.Position;

    private SnakeNameTag NameTag => field ??= Node.Find<SnakeNameTag>("NameTag");

    public override void AddScore(float score, bool isInit = false, bool showHint = true) =>
        base.AddScore(Mode == GameMode.TeamMode && !isInit ? score * TeamScoreFactor : score, isInit, showHint);

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        _temperament = FindTemperament(Record.AIType);
        Node.Name = $"{_temperament.AIType}_{Id}";
        NameTag.Show(Record.Name);
        (_isOutside, _insideTime, _nextViewCheck) = (false, Time.Now, Time.Now + FirstViewCheck);
        ResetMind();
    }

    /// <summary>Any snake that goes above the least of giants leaves room for a giant when it goes.</summary>
    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        if (Record.Score > BigSnakeScore)
            FakeAIManager.Instance.HasBigSnake = false;
    }

    /// <summary>While one giant is about, any other starts no larger than the least of giants.</summary>
    protected override int GetStartScore()
    {
        var roster = FakeAIManager.Instance;
        bool isBigSnake = Record.Score >= BigSnakeScore && !roster.HasBigSnake;
        roster.HasBigSnake |= isBigSnake;
        return isBigSnake ? Record.Score : Math.Min(Record.Score, BigSnakeScore);
    }

    protected override SnakeSkin ChooseSkin()
    {
        var faces = Tables.All<ZKFaceInfo>().Where(face => face.IsSell).ToList();
        return SnakeSkin.Of(SkinService.Instance.GetSkinInfoById(Record.SkinId), Rng.Pick(faces).Id);
    }

    protected override bool IsDeadly(SnakePart part) => true;

    public override void EatProp(int propID, float scale = 1)
    {
        base.EatProp(propID, scale);
        if (IsOwnProp(propID) && propID is Props.Speed or Props.ScoreMultiplier or Props.Magnet or Props.Turning)
            StartProp(propID, Tables.Row<ZKPropInfo>(propID)?.Duration ?? 0);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (IsDead() || !Match.CanMove || !Match.IsInGame)
            return;
        CheckOtherSnakeBody();
        CheckBoundaries();
        CheckView();

        // Far from the player nobody would see it move, so it does not.
        if (IsDead() || _isOutside)
            return;
        Think();
        if (_moveDirection != Vector2.Zero)
            RotateToDirection(_moveDirection);
        AdvanceWithBoost();
        CtrlBodyAndTailUpdate();
    }

    /// <summary>Dies, and comes back later through the roster.</summary>
    public override void Dead()
    {
        if (IsDead())
            return;
        base.Dead();
        NameTag.Hide();
        float delay = (float)SnakeBodyList.Count / Time.StepsPerSecond + Mode switch
        {
            GameMode.TeamMode => TeamRebornTime,
            GameMode.Survival => Tuning.AIRebornTimeInSurvival,
            _ => Tuning.AIRebornTime,
        };
        if (Mode == GameMode.TeamMode)
            FakeAIManager.Instance.TeamRebornAI(Record.ID, delay);
        else
            FakeAIManager.Instance.RebornAI(Record.ID, delay);
    }

    private static ZKAItypeInfo FindTemperament(int id)
    {
        if (Tables.Row<ZKAItypeInfo>(id) is { } row)
            return row;
        ZKDebug.Error($"错误：未找到AI类型信息：{id}");
        return Tables.All<ZKAItypeInfo>()[0];
    }

    /// <summary>A snake that stays far from the player dies, to come back nearer.</summary>
    private void CheckView()
    {
        if (Mode is GameMode.Survival or GameMode.TeamMode || Time.Now <= _nextViewCheck)
            return;

        _isOutside = !IsInView(Head) && !IsInView(Tail) && !SnakeBodyList.Exists(IsInView);
        _nextViewCheck = Time.Now + (_isOutside ? ViewCheckWhileOutside : ViewCheckWhileInside);
        if (!_isOutside)
            _insideTime = Time.Now;
        else if (Time.Now - _insideTime > LongestOutside)
            Dead();

        static bool IsInView(SnakePart part) =>
            Vector2.Distance(part.BodyPosition, CameraPosition) < 2 * Tuning.AIBackRadius;
    }

    /// <summary>A boost costs the computer nothing, and lasts a second unless it is renewed.</summary>
    private void AdvanceWithBoost()
    {
        // It flees at speed only once it is facing away from the danger.
        if (_isFleeing)
            (isSpeedUpMode, SpeedUpTime) = (Vector2.Dot(Heading, _moveDirection) > 0, 0);

        Advance();
        if (!isSpeedUpMode)
            return;
        SpeedUpTime += Time.Delta;
        if (SpeedUpTime >= 1)
            (SpeedUpTime, isSpeedUpMode, _isFleeing) = (0, false, false);
    }
}
